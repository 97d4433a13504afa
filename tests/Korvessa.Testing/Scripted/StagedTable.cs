using Korvessa.Client.Table;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Testing.Scripted;

/// <summary>A table view on the stage with no director: its hand is played by a simple habit, as far as is asked.</summary>
public sealed class StagedTable
{
    public static readonly RuleValues Rules = RuleValues.Default.With(SettingType.Akadora, true);

    public StagedTable(ScriptedGame game, MatchState match, IReadOnlyList<int> wall, int viewer = 0)
    {
        Hand = new HandFlow(match, wall);
        View = game.Show(new TableView(Hand.Table, viewer));
    }

    /// <summary>The first hand of a match, with seat 0 dealing.</summary>
    public StagedTable(ScriptedGame game, FixedWall wall, int viewer = 0)
        : this(game, MatchState.Start(Rules), wall.Build(), viewer) { }

    public HandFlow Hand { get; }

    public TableView View { get; }

    /// <summary>Which offers are taken. By default, none.</summary>
    public Func<Question, NakiType, bool> Takes { get; set; } = (_, _) => false;

    /// <summary>Whether seats work towards a ready hand, instead of throwing whatever they draw.</summary>
    public bool Builds { get; set; }

    public static FixedWall Wall() => new(Rules);

    /// <summary>Plays on, with no frame in between, to the next such event.</summary>
    public T PlayTo<T>(Func<T, bool>? which = null)
        where T : HandEvent
    {
        while (true)
        {
            foreach (var question in Hand.OpenQuestions.ToList())
                Hand.Answer(AnswerTo(question));
            if (Hand.Advance() is T happened && which?.Invoke(happened) != false)
                return happened;
        }
    }

    private ReproductionAction AnswerTo(Question question)
    {
        foreach (var offer in question.Offers.Where(offer => Takes(question, offer)))
            return question.Candidates(offer) is [var meld, ..] ? question.Take(offer, meld) : question.Take(offer);
        if (!Builds || question.Discards.Count == 0)
            return question.Default;

        var seat = Hand.Table.Seats[question.Seat];
        return question.Discard(question.Discards.OrderBy(ShantenWithout).ThenBy(hai => !hai.IsYaochu()).First());

        int ShantenWithout(IHai hai) =>
            ShantenUtil.GetBestShantenAll(
                HaiUtility.RemoveHai(seat.GetAllTeHai(), [hai]),
                seat.Melds,
                CombSearchType.Full
            );
    }
}
