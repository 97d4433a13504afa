using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>The questions that the hand is waiting on. Answers come in any order and are recorded as they come.</summary>
internal sealed class Inquiry(TableState table)
{
    private readonly Decision?[] decisions = new Decision?[table.Seats.Count];

    /// <summary>Replaced rather than changed, so that a caller may answer while it walks the list.</summary>
    public IReadOnlyList<Question> Open { get; private set; } = [];

    /// <summary>What a seat answered to the last question put to it.</summary>
    public Decision this[SeatState seat] => decisions[seat.Index]!;

    public HandEvent Ask(params IReadOnlyList<Question> questions)
    {
        Open = questions;
        return new HandEvent.Asked(questions);
    }

    public bool Answer(ReproductionAction action)
    {
        if (Concerned(action) is not { } question)
            return false;
        if (question.Decide(action) is not { } decision)
            return false;

        if (decision.Type == NakiType.Dahai && question.HasOptionsOpen)
            table.Write(question.Action(NakiType.BeforeNakiPass, []));
        if (decision.BelongsInRecord)
            table.Write(question.Record(decision));
        Close(question, decision);
        return true;
    }

    public bool WithdrawReach()
    {
        if (Open is not [{ IsReachDeclared: true } question])
            return false;
        Close(question, Decision.Withdrawal);
        return true;
    }

    // Every answer passes through here, so the open list is walked without closures or enumerators.
    private Question? Concerned(ReproductionAction action)
    {
        for (var i = 0; i < Open.Count; i++)
        {
            if (Open[i].Concerns(action))
                return Open[i];
        }
        return null;
    }

    private void Close(Question question, Decision decision)
    {
        decisions[question.Seat] = decision;
        List<Question> rest = new(Open.Count - 1);
        for (var i = 0; i < Open.Count; i++)
        {
            if (Open[i].Seat != question.Seat)
                rest.Add(Open[i]);
        }
        Open = rest;
    }
}
