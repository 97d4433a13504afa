using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game;

/// <summary>The table's line to the match server. Every action, the user's too, takes effect only when it is relayed.</summary>
public interface IOnlineTable
{
    /// <summary>Calls back once, in a later frame, with the seat's relayed action of that step and of one of the types.</summary>
    /// <returns>Withdraws the wait, if it is still pending.</returns>
    IDisposable ActionReceiveWait(int seat, int step, IReadOnlyList<NakiType> types, Action<ReproductionAction> finish);

    /// <param name="sub">It is only the discard that the user would make if time ran out.</param>
    void ActionSend(ReproductionAction action, bool sub);

    /// <summary>Blocks the user's hand while a discard is on its way.</summary>
    void SetOnlineFilter(bool value);

    /// <summary>The connection is being restored, or the table is catching up.</summary>
    bool IsReconnecting();

    /// <summary>The replay of a hand that was joined midway has caught up.</summary>
    void ComeBackFinish();

    /// <summary>The user has asked for the next hand.</summary>
    void OnlineNextKyokuWait();

    /// <summary>Adds a line to the online log.</summary>
    void Note(string line);
}
