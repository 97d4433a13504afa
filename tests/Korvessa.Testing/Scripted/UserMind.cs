using Korvessa.Client.Game;
using Korvessa.Client.Table.Controls;
using Korvessa.Client.Table.Results;
using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
using Korvessa.Engine.Input;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Testing.Scripted;

/// <summary>Decides, as the computer would, what a user at the table clicks next.</summary>
public class UserMind(Random random)
{
    private static readonly string[] WaysOn = [CommonTexts.Next, ResultTexts.NextHand, ResultTexts.FinalResults];
    private static readonly string[] Assists =
    [
        ControlTexts.AutoAgari,
        ControlTexts.NoCalls,
        ControlTexts.AutoTsumogiri,
    ];

    /// <summary>
    /// What the user means to answer, and whether they will think better of it. Both are drawn once a question, so
    /// that the draws do not hang on how many frames pass before the controls can be reached.
    /// </summary>
    private (Question Question, ReproductionAction Answer, bool Reconsiders)? intent;

    public AIParameterTable Brains { get; init; } = AIParameterTable.Default;

    /// <summary>From 0.</summary>
    public int Level { get; init; }

    /// <summary>How often the user takes an offer blindly, thinks better of a choice, or flips an assist.</summary>
    public double Whim { get; init; }

    /// <summary>Null while there is nothing to click.</summary>
    public Node? NextTarget()
    {
        if (Stage.Scene.Children.OfType<MahjongManager>().FirstOrDefault() is not { HasStarted: true } director)
            return null;
        if (director.Results is { } results)
            return LabelOf(results, WaysOn);
        if (director.User.Player.Question is not { } question)
            return null;

        if (!ReferenceEquals(intent?.Question, question))
        {
            intent = (question, Choose(question, director.Hand.Table), Fancies(Whim));
            if (Fancies(Whim / 4))
                return LabelOf(director.View.AssistBar, Assists[random.Next(Assists.Length)]);
        }
        return ControlFor(intent.Value.Answer, question, director);
    }

    private ReproductionAction Choose(Question question, TableState table)
    {
        if (question.Offers.Count == 0 || !Fancies(Whim))
            return new CpuPlayer(table, Brains.GetAIParaMeters(Level), random).Answer(question).Drain();
        var pick = random.Next(question.Offers.Count + 1);
        return pick < question.Offers.Count ? question.Take(question.Offers[pick]) : question.Pass();
    }

    private Node? ControlFor(ReproductionAction answer, Question question, MahjongManager director)
    {
        var controls = director.User.Player.Controls;
        if (controls.MeldChoice.Active)
        {
            var cancel = LabelOf(controls.MeldChoice, CommonTexts.Cancel);
            return ThinksBetter(cancel) ? cancel : LabelOf(controls.MeldChoice, CommonTexts.Confirm);
        }
        var reachCancel = question.IsReachDeclared ? LabelOf(controls.ReachCancel, ControlTexts.ReachCancel) : null;
        if (ThinksBetter(reachCancel))
            return reachCancel;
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

    /// <summary>Whether the user goes back on the question's choice with this control, once it can be clicked.</summary>
    private bool ThinksBetter(Label? control)
    {
        if (intent is not { Reconsiders: true } now || control is null || !Pointer.CanReach(control))
            return false;
        intent = now with { Reconsiders = false };
        return true;
    }

    private static Label? LabelOf(Node within, params string[] keys) =>
        within.FindAll<Label>().LastOrDefault(label => keys.Any(key => label.Text == Localization.GetText(key)));

    private bool Fancies(double chance) => chance > 0 && random.NextDouble() < chance;
}
