using Korvessa.Cpu.Attack;
using Korvessa.Rules.Analysis;

namespace Korvessa.Cpu.Value;

/// <summary>Guesses the han that a hand will have when it wins, from how far it has come towards each yaku.</summary>
public static class HandValueEstimate
{
    /// <param name="combList">The hand's readings, called melds included.</param>
    /// <param name="shanten">The hand's shanten. Readings more than one step behind it are ignored.</param>
    /// <param name="debug">Takes two texts: the features measured, and the value of each yaku.</param>
    public static GetPointCarelessResult GetPointCareless(
        TileWorth worth,
        IReadOnlyList<MentsuCombination> combList,
        TileCounts counts,
        int shanten,
        HoraTargetMode targetMode,
        bool isMenzen,
        bool isReached,
        Action<string>? debug = null
    ) => GetPointCareless(new(worth, counts), combList, shanten, targetMode, isMenzen, isReached, debug);

    /// <param name="readings">Measures the readings; what it measured before is forgotten.</param>
    internal static GetPointCarelessResult GetPointCareless(
        ReadingFeatures readings,
        IReadOnlyList<MentsuCombination> combList,
        int shanten,
        HoraTargetMode targetMode,
        bool isMenzen,
        bool isReached,
        Action<string>? debug = null
    )
    {
        if (targetMode == HoraTargetMode.kokushimuso)
            return default;

        readings.Clear();
        for (var i = 0; i < combList.Count; i++)
        {
            if (combList[i].GetShanten() <= WorstReading(shanten))
                readings.Add(combList[i]);
        }
        var worth = readings.Worth;
        var kinds = new CountFeatures(readings.Counts, worth.IsSanma);
        var yaku = new YakuValues(readings, kinds, isMenzen, worth.Kuitan);
        debug?.Invoke(EstimatePrintout.Features(readings, kinds));
        debug?.Invoke(EstimatePrintout.Values(yaku));

        if (
            Max(yaku.Suanko, yaku.Daisangen, yaku.Tuiso, yaku.Shosushi, yaku.Chiroto, yaku.Sukantsu)
            >= YakuValues.YakumanHan
        )
            return new(GetPointCarelessResult.Yakuman, yaku.Dora);

        var anyShape =
            (isReached ? 1 : 0)
            + Max(yaku.Honitsu, yaku.Chinitsu)
            + Max(yaku.Chanta, yaku.Junchan, yaku.Honroto, yaku.Tanyao);
        var han = targetMode switch
        {
            HoraTargetMode.mentsu4 => anyShape + GroupYaku(yaku) + yaku.Dora,
            HoraTargetMode.chitoitsu => anyShape + SevenPairs(shanten) + yaku.Dora,
            _ => 0,
        };
        return new(han, yaku.Dora);
    }

    /// <summary>The highest shanten of a reading that the estimate looks at.</summary>
    internal static int WorstReading(int shanten) => shanten + 1;

    /// <summary>A hand is built of sequences or of triplets, so only the better family counts.</summary>
    private static float GroupYaku(in YakuValues yaku)
    {
        var sequences = yaku.Pinfu + yaku.Ryanpei + Max(yaku.Ipei, yaku.Ryanpei) + yaku.SanshokuDojun + yaku.Ittsu;
        var triplets = yaku.Toitoi + yaku.SanshokuDoukoku + yaku.Sanankou + yaku.Sankantsu + yaku.Shosangen;
        return Max(sequences, triplets) + yaku.Haku + yaku.Hatsu + yaku.Chun + yaku.Jikaze + yaku.Bakaze;
    }

    private static float SevenPairs(int shanten) =>
        shanten switch
        {
            ShantenUtil.Agari => 2,
            ShantenUtil.Tenpai => 1,
            _ => 0.5f,
        };

    private static float Max(params ReadOnlySpan<float> values)
    {
        var largest = 0f;
        foreach (var value in values)
            largest = Math.Max(largest, value);
        return largest;
    }
}
