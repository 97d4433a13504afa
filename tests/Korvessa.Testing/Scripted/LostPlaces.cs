using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;
using R3;

namespace Korvessa.Testing.Scripted;

/// <summary>
/// Loses, on the way to the table, where the tiles lie that a broadcast shows: in the first broadcasts in which another
/// seat discards a tile that the table does not have in that seat's hand, and would have been told to put there. The
/// server's discard then names a tile that the table cannot take from that seat. The broadcasts may be those that reach a
/// table which is live, or those that reach one which is still catching up with the server's record of the hand.
/// </summary>
/// <remarks>It hears each broadcast before any table opened after it does.</remarks>
public sealed class LostPlaces : IDisposable
{
    private readonly int times;
    private readonly bool whileCatchingUp;
    private readonly IDisposable listening;
    private readonly List<(int Seat, int Tile, int Before)> losses = [];

    /// <param name="times">How many broadcasts lose their places.</param>
    /// <param name="whileCatchingUp">
    /// They are broadcasts that reach a table still catching up with the server, rather than one that has caught up.
    /// </param>
    public LostPlaces(int times = 1, bool whileCatchingUp = false) =>
        (this.times, this.whileCatchingUp, listening) = (
            times,
            whileCatchingUp,
            Room.Instance.onActSubject.Subscribe(Lose)
        );

    /// <summary>
    /// The first seat whose discard came without its place, the server's tile, and how many it had discarded before.
    /// </summary>
    public (int Seat, int Tile, int Before)? Lost => losses.Count > 0 ? losses[0] : null;

    /// <summary>The table on the stage, if any.</summary>
    public static MahjongManager? Table => Stage.Scene.Children.OfType<MahjongManager>().FirstOrDefault();

    /// <summary>The tile that the table, caught up, shows for the first discard; null until it shows one.</summary>
    public int? Shown => ShownFor(Lost);

    /// <summary>Every loss has been made, and the table shows a discard for the last.</summary>
    public bool HasShownAll => losses.Count == times && ShownFor(losses[^1]) is not null;

    /// <summary>The server's record of the hand that the table is dealt, once the server has told how it ended.</summary>
    public ReproductionKyokuData? Ending { get; private set; }

    public void Dispose() => listening.Dispose();

    private static int? ShownFor((int Seat, int Tile, int Before)? lost) =>
        lost is { } seen
        && Table is { HasStarted: true, IsRestarting: false } table
        && table.AllPlayer[seen.Seat].State.Discards is var river
        && river.Count > seen.Before
            ? river[seen.Before].OriginalID
            : null;

    private void Lose(ActResponse news)
    {
        var ended = news.CommandList?.Select(ShownTiles.ReadRecord).OfType<string>().FirstOrDefault();
        if (ended is not null && ReproductionKyokuData.TryLoad(ended, out var record))
            Ending = record;
        if (
            losses.Count == times
            || Table is not { HasStarted: true } table
            || (table.IsRestarting || ReproductionManager.IsPlaying) != whileCatchingUp
            || news.CommandList is not { } entries
        )
            return;
        var actions = entries.Select(ReproductionAction.Parse).OfType<ReproductionAction>().ToList();
        var discard = actions.FirstOrDefault(action =>
            action is { actionType: NakiType.Dahai, haiOriginalIDList: [_] }
            && action.playerIndex != MahjongManager.UserIndex
            && !Holds(table, action, actions)
        );
        if (discard is null)
            return;
        entries.RemoveAll(entry => ShownTiles.ReadPlaces(entry) is not null);
        losses.Add((discard.playerIndex, discard.haiOriginalIDList[0], DiscardsBefore(table, discard)));
    }

    /// <summary>
    /// The seat holds the tile when it discards it, on the table as it stands. A table catching up has yet to play the
    /// hand that far, so it is played there apart, from that table's wall, with what the record and the broadcast hold
    /// before the discard.
    /// </summary>
    private bool Holds(MahjongManager table, ReproductionAction discard, IEnumerable<ReproductionAction> alongside)
    {
        var seat = table.Hand.Table.Seats[discard.playerIndex];
        if (whileCatchingUp)
        {
            if (!ReproductionKyokuData.TryLoad(ReproductionManager.Data.GetStringFormat(), out var record))
                return true;
            record.startYamaHaiOriginalIDList = [.. table.Hand.Table.Record.startYamaHaiOriginalIDList];
            record.recordReproductionList =
            [
                .. record
                    .recordReproductionList.Concat(alongside)
                    .Where(action => action.paifuIndex < discard.paifuIndex),
            ];
            var play = new RecordedPlay(record);
            var hand = play.CreateHand();
            play.CatchUp(hand);
            seat = hand.Table.Seats[discard.playerIndex];
        }
        return seat.GetAllTeHai().Exists(hai => hai.OriginalID == discard.haiOriginalIDList[0]);
    }

    /// <summary>
    /// How many tiles the seat had discarded before this one. A table catching up has yet to show some of them, but
    /// the record that it plays holds them all.
    /// </summary>
    private int DiscardsBefore(MahjongManager table, ReproductionAction discard) =>
        whileCatchingUp
            ? ReproductionManager.Data.recordReproductionList.Count(action =>
                action is { actionType: NakiType.Dahai or NakiType.Reach }
                && action.playerIndex == discard.playerIndex
                && action.paifuIndex < discard.paifuIndex
            )
            : table.AllPlayer[discard.playerIndex].State.Discards.Count;
}
