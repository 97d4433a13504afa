/*
 * Decides whether furiten forbids a ron, returning the first reason that applies: a winning
 * discard, then a pass in the same go-around, then a win missed after riichi. A tsumo, or a table
 * whose rules allow furiten wins, is never refused here.
 */
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Wording;

namespace Korvessa.Rules.Scoring;

/// <summary>Furiten: a seat that has thrown away or let pass one of its winning tiles may not win by ron.</summary>
internal static class Furiten
{
    public static WinRefusal Judge(
        IReadOnlyList<IHai> haiList,
        IHai last,
        ISeatView seat,
        ITableView table,
        AgariType agariType
    )
    {
        if (agariType != AgariType.Ron || table.Rules.FuritenAgari)
            return WinRefusal.None;
        if (FindWinningDiscard(haiList, seat) is { } discard)
            return Refuse(WinRefusal.DiscardFuriten, seat, "捨て牌によるフリテン", discard);
        if (seat.DoujunFuriten)
            return Refuse(WinRefusal.DoujunFuriten, seat, "同巡内のフリテン", last);
        if (new PlayHistory(table, seat).MissedRonInReach)
            return Refuse(WinRefusal.ReachFuriten, seat, "立直後の見逃しによるフリテン", last);
        return WinRefusal.None;
    }

    /// <summary>
    /// Tries each discard as the completing tile in place of the claimed one, so any wait found
    /// among the discards blocks the ron. The hand must therefore come without its winning tile.
    /// </summary>
    private static IHai? FindWinningDiscard(IReadOnlyList<IHai> haiList, ISeatView seat) =>
        seat.Discards.FirstOrDefault(discard => ShantenUtil.IsComplete(haiList, discard, seat.Melds));

    private static WinRefusal Refuse(WinRefusal refusal, ISeatView seat, string reason, IHai tile)
    {
        // The check avoids building the message when debugging is off.
        if (RulesDebug.IsOn)
            RulesDebug.Print($"{WinTrace.NameOf(seat)} {reason} {tile.HaiName}");
        return refusal;
    }
}
