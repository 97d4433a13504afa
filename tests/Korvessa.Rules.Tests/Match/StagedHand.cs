using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Match;

/// <summary>A hand from a fixed wall in which every seat passes and discards what it draws, unless told otherwise.</summary>
internal sealed class StagedHand
{
    /// <param name="hands">By seat, separated by blanks; "?" for a hand that does not matter.</param>
    public StagedHand(MatchState match, string hands, string draws, HandOptions? options = null)
    {
        // The indicators point to kinds that no staged hand scores with.
        var wall = new FixedWall(match.Rules).Draws(draws).Dora("6z").Ura("6z");
        foreach (var (seat, tiles) in hands.Split(' ').Index().Where(hand => hand.Item != "?"))
            wall.Hand(seat, tiles);
        Flow = new HandFlow(match, wall.Build(), options);
    }

    public StagedHand(RuleValues rules, string hands, string draws)
        : this(MatchState.Start(rules), hands, draws) { }

    public HandFlow Flow { get; }
    public TableState Table => Flow.Table;
    public List<HandEvent> Events { get; } = [];

    /// <summary>The record as seat, type and step, such as "0 Tsumo 0, 0 Dahai 1".</summary>
    public string Steps =>
        string.Join(
            ", ",
            Table.Record.recordReproductionList.Select(action =>
                $"{action.playerIndex} {action.actionType} {action.paifuIndex}"
            )
        );

    public static RuleValues With(params SettingType[] settings) =>
        settings.Aggregate(RuleValues.Default, (rules, setting) => rules.With(setting, true));

    /// <summary>Plays on until such a question is open.</summary>
    public Question Until(Func<Question, bool> isWanted)
    {
        while (true)
        {
            Events.AddRange(Flow.AdvanceToQuestion());
            Assert.True(Flow.Outcome is null, $"The hand ended without the question: {Steps}");
            if (Flow.OpenQuestions.FirstOrDefault(isWanted) is { } question)
                return question;
            AnswerByDefault();
        }
    }

    public Question UntilOffered(int seat, NakiType type) =>
        Until(question => question.Seat == seat && question.Offers.Contains(type));

    public Question UntilTurnOf(int seat) => Until(question => question.Seat == seat && question.Discards.Count > 0);

    /// <summary>Plays on until the seat has drawn the tile.</summary>
    public Question UntilDrawn(int seat, string tile) =>
        Until(question => question.Seat == seat && question.From is null && question.Hai?.ToString() == tile);

    public StagedHand Take(int seat, NakiType type) => Answer(UntilOffered(seat, type).Take(type));

    public StagedHand Decline(int seat, NakiType type) => Answer(UntilOffered(seat, type).Pass());

    public StagedHand Discard(int seat, string tile)
    {
        var question = UntilTurnOf(seat);
        return Answer(question.Discard(question.Discards.Last(hai => hai.ToString() == tile)));
    }

    /// <summary>Declares riichi at the first chance, with the tile just drawn.</summary>
    public StagedHand Reach(int seat)
    {
        var question = UntilOffered(seat, NakiType.Reach);
        return Answer(question.DiscardWithReach(question.Hai!));
    }

    public StagedHand Answer(ReproductionAction action)
    {
        Assert.True(Flow.Answer(action), $"{action} was refused after {Steps}");
        return this;
    }

    public (HandResult Result, HandOutcome Outcome) Finish()
    {
        while (Flow.Outcome is null)
        {
            AnswerByDefault();
            Events.AddRange(Flow.AdvanceToQuestion());
        }
        return (Flow.Result!, Flow.Outcome);
    }

    private void AnswerByDefault()
    {
        foreach (var question in Flow.OpenQuestions)
            Answer(question.Default);
    }
}
