using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>
/// The user's line to the match server. What is sent takes effect when the server's action comes back and is given to
/// the hand; the seat then finds its question closed.
/// </summary>
public interface IOnlineSeatLink
{
    bool IsReconnecting { get; }

    /// <summary>
    /// The server has already told how this question was answered, or has gone past it: a table that is catching up
    /// meets questions that are no longer the user's to answer.
    /// </summary>
    bool IsAnswered(Question question);

    /// <summary>The seconds of thinking time left at which the gauge warns; 0 for never.</summary>
    int LifeTimeAttentionTime { get; }

    /// <param name="sub">A tentative discard: what the server plays if the time runs out.</param>
    void ActionSend(ReproductionAction action, bool sub);

    /// <summary>Keeps the pointer from the table while a discard is on its way.</summary>
    void SetOnlineFilter(bool value);
}
