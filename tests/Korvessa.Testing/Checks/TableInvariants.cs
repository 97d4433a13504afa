using Korvessa.Rules.Analysis;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Testing.Checks;

/// <summary>What must hold of any table, worked out without the match core's own reasoning.</summary>
public static class TableInvariants
{
    /// <summary>Holds after every event from the deal on.</summary>
    /// <remarks>It runs after every event of every replay, so it counts in place rather than in new lists.</remarks>
    public static void Check(TableState table)
    {
        var (points, seats) = (table.KyotakuPoint, table.Seats);
        for (var index = 0; index < seats.Count; index++)
            points += seats[index].Point;
        foreach (var point in table.Match.PlayerPoint)
            points -= point;
        SelfPlayFault.Unless(points == table.Match.KyotakuPoint, "Points were made or lost.");

        Span<bool> placed = stackalloc bool[HaiKindTable.For(table.Rules.IsSanma).HaiAllCount];
        var isEachOnce = Place(table.Yama.Tiles, placed);
        for (var index = 0; index < seats.Count; index++)
        {
            var seat = seats[index];
            isEachOnce &= Place(seat.Hand, placed) & Place(seat.River, placed);
            isEachOnce &= seat.DrawnTile is not { } drawn || Place(drawn, placed);
            for (var meld = 0; meld < seat.Melds.Count; meld++)
                isEachOnce &= Place(seat.Melds[meld].HaiList, placed);
        }
        SelfPlayFault.Unless(isEachOnce && !placed.Contains(false), "A tile is missing, or in two places.");

        for (var index = 0; index < seats.Count; index++)
            SelfPlayFault.Unless(
                SizeOf(seats[index]) == Wall.TeHaiCount || seats[index] == table.CurrentPlayer && IsFull(seats[index]),
                "A hand has the wrong number of tiles."
            );
    }

    /// <summary>Marks the tiles' ids as placed.</summary>
    /// <returns>False if an id is not one of the set's, or was placed already.</returns>
    private static bool Place(IReadOnlyList<IHai> tiles, Span<bool> placed)
    {
        var isEachOnce = true;
        for (var index = 0; index < tiles.Count; index++)
            isEachOnce &= Place(tiles[index], placed);
        return isEachOnce;
    }

    private static bool Place(IHai hai, Span<bool> placed)
    {
        if ((uint)hai.OriginalID >= (uint)placed.Length || placed[hai.OriginalID])
            return false;
        return placed[hai.OriginalID] = true;
    }

    /// <summary>Holds of an answer just before it is given.</summary>
    public static void CheckAnswer(TableState table, Question question, ReproductionAction answer)
    {
        var seat = table.Seats[question.Seat];
        var type = answer.actionType;
        SelfPlayFault.Unless(
            type == NakiType.Dahai || type == question.PassType || question.Offers.Contains(type),
            $"{answer} was not offered."
        );
        if (type is NakiType.Dahai or NakiType.Reach)
        {
            var hai = Held(seat, answer.haiOriginalIDList[0]);
            SelfPlayFault.Unless(IsFull(seat), $"{answer} discards from a short hand.");
            SelfPlayFault.Unless(hai is { IsFixed: false }, $"{answer} discards a locked tile.");
            SelfPlayFault.Unless(!seat.IsReached || hai == seat.DrawnTile, $"{answer} changes a hand in riichi.");
        }
        if (type == NakiType.Ron)
            SelfPlayFault.Unless(table.Rules.FuritenAgari || !IsFuriten(table, seat), $"{answer} is a furiten ron.");
    }

    /// <summary>Everything about a table that play decides, as text to compare.</summary>
    /// <param name="viewer">
    /// The seat of an online table. It cannot tell whether another seat was offered a ron that it let go by, and so
    /// leaves that seat's furiten and passed rons out; it learns the other hands late, in another order; and it never
    /// learns which tile another seat drew when (nor so the tile that the log names with its own quad), only what that
    /// seat holds at the end.
    /// </param>
    public static string Describe(TableState table, int? viewer = null)
    {
        var plays = table.PlayLog.Where(play => IsSeen(play.player) || !IsPassedRon(play.playLogType));
        return string.Join(
            '\n',
            [
                $"{table.Step} {table.CurrentPlayer.Index} {table.KyotakuPoint} {Ids(table.DoraIndicators)}",
                Ids(table.Yama.Tiles),
                string.Join(
                    ' ',
                    plays.Select(play =>
                        IsSeen(play.player) || !NamesTheDraw(play.playLogType)
                            ? $"{play.player}{play.playLogType}{play.hai.OriginalID}"
                            : $"{play.player}{play.playLogType}"
                    )
                ),
                .. table.Seats.Select(seat =>
                    $"{seat.Point} {seat.IsReached} {IsSeen(seat.Index) && seat.DoujunFuriten} {seat.TurnCount} "
                    + $"{Ids(IsSeen(seat.Index) ? seat.GetAllTeHai() : seat.GetAllTeHai().OrderBy(hai => hai.OriginalID))} "
                    + $"{Ids(seat.Melds.SelectMany(meld => meld.HaiList))} "
                    + $"{Ids(seat.River)} {Ids(seat.GenbutsuHai)}"
                ),
            ]
        );

        bool IsSeen(int seat) => viewer is null || seat == viewer;

        static bool IsPassedRon(PlayLogType type) => type is PlayLogType.RonCancel or PlayLogType.RonReachImpossible;

        // A quad of the seat's own is logged with the tile that it drew last, which may stay in its hand.
        static bool NamesTheDraw(PlayLogType type) =>
            type is PlayLogType.Tsumo or PlayLogType.AnKan or PlayLogType.KaKan;
    }

    /// <summary>The concealed tile of this physical id, the drawn one included, looked up without a copy of the hand.</summary>
    private static IHai? Held(SeatState seat, int originalId)
    {
        for (var index = 0; index < seat.Hand.Count; index++)
        {
            if (seat.Hand[index].OriginalID == originalId)
                return seat.Hand[index];
        }
        return seat.DrawnTile?.OriginalID == originalId ? seat.DrawnTile : null;
    }

    private static string Ids(IEnumerable<IHai> tiles) => $"[{string.Join(',', tiles.Select(hai => hai.OriginalID))}]";

    private static int SizeOf(SeatState seat) =>
        seat.Hand.Count + (seat.DrawnTile is null ? 0 : 1) + 3 * seat.Melds.Count;

    private static bool IsFull(SeatState seat) => SizeOf(seat) == Wall.TeHaiCount + 1;

    /// <summary>The seat has discarded a tile that it waits on, or let one go by since its last turn or its riichi.</summary>
    private static bool IsFuriten(TableState table, SeatState seat)
    {
        var log = table.PlayLog.ToList();
        var mark = seat.IsReached ? PlayLogType.Reach : PlayLogType.Dahai;
        var since = log.FindLastIndex(play => play.player == seat.Index && play.playLogType == mark);
        var offeredNow = log.FindLastIndex(play => play.playLogType is PlayLogType.Dahai or PlayLogType.KaKan);
        var goneBy = log[(since + 1)..offeredNow].Where(play => play.playLogType == PlayLogType.Dahai);
        return seat
            .Discards.Concat(goneBy.Select(play => play.hai))
            .Any(hai => ShantenUtil.IsComplete(seat.Hand, hai, seat.Melds));
    }
}
