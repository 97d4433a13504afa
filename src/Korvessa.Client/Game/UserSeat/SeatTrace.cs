/*
 * Writes short marks to the host's trace as the seat is asked, shows and answers a question, most
 * of them ending in the seat's turn count.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>What the user was offered and did about riichi and calls, for defect reports.</summary>
internal sealed class SeatTrace(SeatState seat, IUserSeatHost host)
{
    public void Asked(Question question)
    {
        if (question.Offers.Contains(NakiType.Reach))
            WriteWithTurn("立直判定");
    }

    public void Shown(Question question)
    {
        if (question.Offers.Contains(NakiType.Reach))
            host.Trace("立直ボタンon");
    }

    public void Answered(Question question, ReproductionAction action)
    {
        var type = action.actionType;
        // An empty tile list means riichi was only declared; with a tile, the riichi discard
        // itself is being made.
        if (type == NakiType.Reach)
            WriteWithTurn(action.haiOriginalIDList is [] ? "naki_reach" : "thisTurnReach");
        else if (type == question.PassType || type == NakiType.Dahai && question.Kind == QuestionKind.Options)
            WriteWithTurn("nakiPass");
    }

    public void ReachCancelled() => WriteWithTurn("naki_reachCancel");

    /// <summary>
    /// The turn number follows the mark directly, so turn 7 gives "nakiPass7"; the invariant format
    /// keeps it the same under every culture.
    /// </summary>
    private void WriteWithTurn(string what) => host.Trace(FormattableString.Invariant($"{what}{seat.TurnCount}"));
}
