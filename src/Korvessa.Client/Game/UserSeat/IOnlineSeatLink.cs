using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>
/// The user's line to the match server. What is sent takes effect when the server's action comes back and is given to
/// the hand; the seat then finds its question closed.
/// </summary>
public interface IOnlineSeatLink
{
    bool IsReconnecting { get; }

    /// <summary>The seconds of thinking time left at which the gauge warns; 0 for never.</summary>
    int LifeTimeAttentionTime { get; }

    /// <param name="sub">A tentative discard: what the server plays if the time runs out.</param>
    void ActionSend(ReproductionAction action, bool sub);

    /// <summary>Keeps the pointer from the table while a discard is on its way.</summary>
    void SetOnlineFilter(bool value);
}
