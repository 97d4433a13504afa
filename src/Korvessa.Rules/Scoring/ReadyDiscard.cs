using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Scoring;

/// <summary>A discard that leaves a seat's hand ready, and what the hand then waits on.</summary>
/// <param name="WinningIds">The winning kinds, ascending.</param>
/// <param name="IsFuriten">One of them is among the seat's discards, this one included.</param>
public sealed record ReadyDiscard(IHai Hai, List<MachiInfo> Waits, List<int> WinningIds, bool IsFuriten)
{
    /// <summary>What the seat would wait on after discarding this tile of its hand.</summary>
    public static ReadyDiscard Of(ISeatView seat, IHai hai)
    {
        var waits = ShantenUtil.GetMachiList(seat.GetAllTeHai(), seat.Melds, hai);
        var winningIds = KindsOf(waits);
        return new(hai, waits, winningIds, MahjongUtil.DahaiFuritenCheck(seat, winningIds, hai).Count > 0);
    }

    /// <summary>The kinds that complete any of these waits, ascending.</summary>
    public static List<int> KindsOf(IEnumerable<MachiInfo> waits) =>
        [.. waits.SelectMany(wait => wait.Hai).Select(tile => tile.Id).Distinct().Order()];

    /// <summary>One for each kind whose discard leaves the seat ready.</summary>
    public static IEnumerable<ReadyDiscard> FindAll(ISeatView seat) =>
        ShantenUtil
            .GetReachMoveAble(seat.GetAllTeHai(), seat.Melds)
            .DistinctBy(hai => hai.Id)
            .Select(hai => Of(seat, hai))
            .Where(discard => discard.WinningIds.Count > 0);
}
