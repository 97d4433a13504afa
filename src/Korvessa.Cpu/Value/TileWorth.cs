using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Value;

/// <summary>What tiles are worth to one seat, given its winds, the dora turned so far and the table's rules.</summary>
public sealed class TileWorth(ISeatView seat, ITableView table)
{
    /// <summary>Small enough that a tile's own worth only ever breaks a tie between discards.</summary>
    private const float KeepScale = 0.001f;
    private const int FeaturePerHan = 2;
    private const int SuitCount = (int)HaiType.Sangen + 1;

    private readonly int seatWind = HaiId.Of(HaiType.FanPai, (int)seat.Fan + 1);
    private readonly int roundWind = HaiId.Of(HaiType.FanPai, (int)table.Ba + 1);

    internal bool IsSanma { get; } = table.Rules.IsSanma;

    internal bool Kuitan { get; } = table.Rules.Kuitan;

    /// <summary>How reluctant the seat is to part with a tile.</summary>
    public float GetHaiPoint(IHai hai)
    {
        var kind = hai switch
        {
            { HaiType: HaiType.FanPai } => (IsRoundWind(hai) ? 1 : 0) + (IsSeatWind(hai) ? 1.1f : 0),
            { HaiType: HaiType.Sangen } => 1.2f,
            { HaiType: HaiType.Manzu, Number: 1 or 9 } when IsSanma => 0.5f,
            { Number: 1 or 9 } => 1.3f,
            { Number: 2 or 8 } => 1.4f,
            { Number: 3 or 7 } => 1.5f,
            _ => 1.6f,
        };
        return (DoraCount(hai) + kind) * KeepScale;
    }

    /// <summary>A coarse score of how far a hand leans to a flush, to simples, to dora and to its own winds.</summary>
    /// <param name="minS">Readings of a higher shanten are ignored. With none left, the score is 0.</param>
    public float GetFeatureValue(IReadOnlyList<MentsuCombination> combList, int minS = int.MaxValue)
    {
        // The score counts tiles, not groups, and every reading of a hand holds the same tiles.
        if (FirstWithin(combList, minS) is not { } any)
            return 0;

        // The look-ahead asks this for every draw that it tries, so it walks the reading without gathering its tiles.
        Span<int> suits = stackalloc int[SuitCount];
        var score = 0;
        foreach (var group in any.MentsuList)
            score += Score(group.HaiList, suits);
        foreach (var candidate in any.MentsuKouhoList)
            score += Score(candidate.HaiList, suits);
        score += Score(any.Amari, suits);

        var largestSuit = 0;
        foreach (var count in suits)
            largestSuit = Math.Max(largestSuit, count);
        return score + 2 * largestSuit;
    }

    private static MentsuCombination? FirstWithin(IReadOnlyList<MentsuCombination> readings, int shanten)
    {
        for (var i = 0; i < readings.Count; i++)
        {
            if (readings[i].GetShanten() <= shanten)
                return readings[i];
        }
        return null;
    }

    /// <summary>The score of some tiles, which are also counted by suit.</summary>
    private int Score(List<IHai> tiles, Span<int> suits)
    {
        var score = 0;
        foreach (var hai in tiles)
        {
            suits[(int)hai.HaiType]++;
            var han = DoraCount(hai) + (IsSeatWind(hai) ? 1 : 0) + (IsRoundWind(hai) ? 1 : 0);
            score += FeaturePerHan * han + (hai.IsRoutou() ? 0 : 1);
        }
        return score;
    }

    internal bool IsDora(IHai hai) => DoraCount(hai) > 0;

    internal bool IsSeatWind(IHai hai) => hai.Id == seatWind;

    internal bool IsRoundWind(IHai hai) => hai.Id == roundWind;

    /// <summary>An honour whose triplet is a yaku.</summary>
    internal bool IsYakuhai(IHai hai) => hai.HaiType == HaiType.Sangen || IsSeatWind(hai) || IsRoundWind(hai);

    /// <summary>Counted afresh from the few dora, which stay as they are while the seat thinks.</summary>
    private int DoraCount(IHai hai)
    {
        var count = hai.IsAka ? 1 : 0;
        var dora = table.Dora;
        for (var i = 0; i < dora.Count; i++)
            count += dora[i].Id == hai.Id ? 1 : 0;
        return count;
    }
}
