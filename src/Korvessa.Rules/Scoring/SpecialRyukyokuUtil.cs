using System.Collections.Immutable;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Scoring;

/// <summary>The tests for abortive draws. Whether the table plays with each is for the caller to check.</summary>
public static class SpecialRyukyokuUtil
{
    /// <summary>The sprite of each draw's banner, indexed by <see cref="RyukyokuType"/>.</summary>
    public static ImmutableArray<string> RyukyokuSpriteStrings { get; } =
    ["ryukyoku", "tx_su-hu-renda", "tx_kyuusyukyuuhai", "tx_yoninri-ti", "tx_santyaho-", "tx_su-kaikan"];

    /// <summary>Whether the discard just logged was the fourth of one wind in an uninterrupted first go-around.</summary>
    public static bool SuFuRenda(ITableView table)
    {
        if (
            table.CurrentSeat.Fan != Fan.Pe
            || table.Seats.Any(seat => seat.TurnCount > 1)
            || table.PlayLog.Any(play => play.IsCall)
        )
            return false;
        var discards = table
            .PlayLog.Where(play => play.playLogType == PlayLogType.Dahai)
            .Select(play => play.hai)
            .ToList();
        return discards is [{ HaiType: HaiType.FanPai } first, _, _, _]
            && discards.TrueForAll(hai => hai.Id == first.Id);
    }

    /// <summary>Whether the seat may abort the hand now: nine kinds on its first draw, before any call.</summary>
    public static bool KyushuKyuhai(ITableView table, ISeatView seat) =>
        new PlayHistory(table, seat).IsOnFirstDraw && IsKyushuKyuhai(seat);

    /// <summary>Whether the seat holds nine different terminals and honours, or more.</summary>
    public static bool IsKyushuKyuhai(ISeatView seat) =>
        seat.GetAllTeHai().Where(hai => hai.IsYaochu()).DistinctBy(hai => hai.Id).Count() >= 9;

    /// <summary>Whether four kans have been made, and not all by one seat.</summary>
    public static bool SukanNagare(ITableView table)
    {
        var kans = table.Seats.Select(seat => seat.Melds.Count(meld => meld is Kantsu)).ToList();
        return kans.Sum() >= 4 && kans.Count(count => count > 0) > 1;
    }
}
