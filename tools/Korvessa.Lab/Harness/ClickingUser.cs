/*
 * Plays the client through its visible controls. PlayUntil repeats Act, which looks for the node
 * to click next and otherwise lets a frame pass. Results come before an open question; a question
 * is decided once, kept in the intent, and then turned into a control on each act until it is
 * gone. Whim adds random detours from that path.
 */
using Korvessa.Client.Game;
using Korvessa.Client.Table.Controls;
using Korvessa.Client.Table.Results;
using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
using Korvessa.Engine.Routines;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Lab.Harness;

/// <summary>A user who thinks like the computer, but has only the mouse to play with.</summary>
public sealed class ClickingUser(ScriptedGame game, Random random)
{
    private static readonly string[] WaysOn = [CommonTexts.Next, ResultTexts.NextHand, ResultTexts.FinalResults];
    private static readonly string[] Assists =
    [
        ControlTexts.AutoAgari,
        ControlTexts.NakiSkip,
        ControlTexts.AutoTsumogiri,
    ];

    /// <summary>
    /// Kept with its question, so that later acts on the same question follow one decision.
    /// </summary>
    private (Question Question, ReproductionAction Answer)? intent;

    public AIParameterTable Brains { get; init; } = AIParameterTable.Default;

    /// <summary>From 0.</summary>
    public int Level { get; init; }

    /// <summary>How often the user takes an offer blindly, thinks better of a choice, or flips an assist.</summary>
    public double Whim { get; init; }

    /// <summary>Plays, and clicks through the results, until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = 600)
    {
        for (var end = Clock.RealTime + seconds; !condition(); Act())
        {
            if (Clock.RealTime > end)
                throw new TimeoutException($"The game is stuck. It shows: {string.Join(" | ", game.Texts)}");
        }
    }

    /// <summary>Runs one frame, with a click in it if there is something to click.</summary>
    public void Act()
    {
        // A target that cannot be reached yet costs a plain frame and is looked up afresh on the
        // next act.
        if (NextTarget() is { } target && game.CanReach(target))
            game.Click(target);
        else
            game.Step();
    }

    private Node? NextTarget()
    {
        if (Stage.Scene.Children.OfType<MahjongManager>().FirstOrDefault() is not { HasStarted: true } director)
            return null;
        if (director.Results is { } results)
            return LabelOf(results, WaysOn);
        if (director.User.Player.Question is not { } question)
            return null;

        // Compared by reference, as a new question object calls for a new choice. Choosing on
        // every act would draw new random numbers and could change the answer halfway through its
        // clicks.
        if (!ReferenceEquals(intent?.Question, question))
        {
            intent = (question, Choose(question, director.Hand.Table));
            // Rolled once per question: a Whim of 0.2 gives a chance of 0.05. The intent is
            // already set, so the answer follows on a later act.
            if (Fancies(Whim / 4))
                return LabelOf(director.View.AssistBar, Assists[random.Next(Assists.Length)]);
        }
        return ControlFor(intent.Value.Answer, question, director);
    }

    private ReproductionAction Choose(Question question, TableState table)
    {
        if (question.Offers.Count == 0 || !Fancies(Whim))
            return new CpuPlayer(table, Brains.GetAIParaMeters(Level), random).Answer(question).Drain();
        // The extra number stands for passing, so with two offers 0 and 1 take one and 2 passes,
        // each equally likely.
        var pick = random.Next(question.Offers.Count + 1);
        return pick < question.Offers.Count ? question.Take(question.Offers[pick]) : question.Pass();
    }

    private Node? ControlFor(ReproductionAction answer, Question question, MahjongManager director)
    {
        var controls = director.User.Player.Controls;
        // An open meld choice must be settled first. Cancelling keeps the intent, so if the
        // question stays open the same answer is tried again.
        if (controls.MeldChoice.Active)
            return LabelOf(controls.MeldChoice, Fancies(Whim) ? CommonTexts.Cancel : CommonTexts.Confirm);
        if (question.IsReachDeclared && Fancies(Whim))
            return LabelOf(controls.ReachCancel, ControlTexts.ReachCancel);
        // The answer names its tile by id, so the discard is looked up among those the question
        // allows; First throws if it is not there.
        return question.Kind switch
        {
            QuestionKind.Discard => director.View.Hand.Find(
                question.Discards.First(hai => hai.OriginalID == answer.haiOriginalIDList[0])
            ),
            QuestionKind.Stop => LabelOf(
                director,
                answer.actionType == NakiType.AgaridomeYes ? ControlTexts.AgariDomeYes : ControlTexts.AgariDomeNo
            ),
            _ => controls.NakiButton[answer.actionType],
        };
    }

    /// <summary>
    /// Gives null when no label shows any of the texts, and Act then just runs a frame.
    /// </summary>
    private static Label? LabelOf(Node within, params string[] keys) =>
        within.FindAll<Label>().LastOrDefault(label => keys.Any(key => label.Text == Localization.GetText(key)));

    /// <summary>
    /// A chance of 0 draws no random number, so without whims the computer's choices have the
    /// random sequence to themselves.
    /// </summary>
    private bool Fancies(double chance) => chance > 0 && random.NextDouble() < chance;
}
