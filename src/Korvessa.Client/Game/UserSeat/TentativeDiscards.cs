using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>
/// Tells the match server which tile is selected, so that it discards that one if the user's time runs out. A pointer
/// that slides along the hand sends nothing until it rests.
/// </summary>
/// <param name="openTurn">The question that a discard would answer now, if there is one.</param>
internal sealed class TentativeDiscards(IOnlineSeatLink link, Func<Question?> openTurn) : Behaviour
{
    private const float RestSeconds = 0.35f;

    private Routine? resting;
    private string lastSent = "";

    /// <summary>The server holds a riichi tile: if the time ran out, it would declare the riichi.</summary>
    private bool holdsReach;

    public void SendAfterRest(IHai hai)
    {
        resting?.Stop();
        // A riichi that the user has taken back must not wait for the pointer to rest.
        if (holdsReach && openTurn() is { IsReachDeclared: false })
            Send(hai);
        else
            resting = this.After(RestSeconds, () => Send(hai));
    }

    /// <summary>
    /// Tells the selection even if it was told before: what was told while the connection was down never arrived, and a
    /// riichi taken back meanwhile would otherwise still be the server's to declare.
    /// </summary>
    public void SendAgain(IHai hai)
    {
        lastSent = "";
        Send(hai);
    }

    public void Send(IHai hai)
    {
        resting?.Stop();
        if (openTurn() is not { } question || question.Discard(hai) is var action && !question.Accepts(action))
            return;
        var text = action.GetStringFormat();
        if (text == lastSent)
            return;
        (lastSent, holdsReach) = (text, action.actionType == NakiType.Reach);
        link.ActionSend(action, sub: true);
    }
}
