using Korvessa.Client.Game.UserSeat;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game;

/// <summary>The table's line to the match server. Every action, the user's too, takes effect only when it is relayed.</summary>
public interface IOnlineTable : IOnlineSeatLink
{
    /// <summary>
    /// Calls back once with the seat's relayed action of that step and of one of the types: at once for one that has
    /// already come, else in a later frame.
    /// </summary>
    /// <returns>Withdraws the wait, if it is still pending.</returns>
    IDisposable ActionReceiveWait(int seat, int step, IReadOnlyList<NakiType> types, Action<ReproductionAction> finish);

    /// <summary>
    /// The server has gone past a chance that the table offered another seat only because it cannot see that seat's
    /// tiles: the seat was never asked, and so passes.
    /// </summary>
    bool HasPassedOver(Question question);

    /// <summary>
    /// The server's answer does not fit this table, which has gone out of step with it. The table is dealt again from
    /// the server's copy of the hand and caught up with it, as a table that comes back mid-hand is, so that it shows
    /// no move that the server did not make.
    /// </summary>
    /// <returns>False when the table cannot be put right this way, and has to go on as best it can.</returns>
    bool PutRight();

    /// <summary>
    /// Puts the server's record of a hand that has just been settled in place of the table's own, which knew only the
    /// user's tiles. Nothing changes if the server has not sent it.
    /// </summary>
    void TakeRefereeRecord(ReproductionKyokuData shown);

    /// <summary>The replay of a hand that was joined midway has caught up.</summary>
    void ComeBackFinish();

    /// <summary>The user has asked for the next hand.</summary>
    void OnlineNextKyokuWait();

    /// <summary>Adds a line to the online log.</summary>
    void Note(string line);
}
