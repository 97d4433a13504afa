/*
 * Converts the measured progress of a hand into expected han for each yaku. Every property divides
 * a tile amount, or a ready-made rate, by what the finished yaku needs and sends it through the
 * RRRs curve; Closed and Kuisagari adjust for an open hand. HandValueEstimate then picks and adds
 * the values that can go together. Nothing is cached, so each read computes afresh.
 */
namespace Korvessa.Cpu.Value;

/// <summary>The han that each yaku is expected to bring: nearly nothing until the hand is close to it.</summary>
internal readonly struct YakuValues(ReadingFeatures readings, CountFeatures counts, bool isMenzen, bool kuitan)
{
    /// <summary>What a certain yakuman counts for.</summary>
    public const float YakumanHan = 8;

    private const float WholeHand = 14;
    private const float FourGroups = 12;
    private const float ThreeGroups = 9;
    private const float OneGroup = 3;
    private const float CurveBase = 1000;

    /// <summary>
    /// A copy taken at construction, whereas the wind, dragon and pinfu figures are read live from
    /// readings; use the values before readings is cleared or added to.
    /// </summary>
    private readonly TileTally tiles = readings.Best;

    /// <summary>
    /// The full 16 is 12 sequence tiles, 2 for the pair and 2 for the two-sided wait. With 11.1
    /// sequence tiles and both extras, 15.1 / 16 gives about 0.68 han.
    /// </summary>
    public float Pinfu =>
        Closed(RRRs(1, 2 * readings.NotYakuhaiJanto + tiles.Shuntsu + 2 * readings.RyanmenTatsuAble, FourGroups + 4));
    public float Tanyao => isMenzen || kuitan ? RRRs(1, tiles.Simples, WholeHand) : 0;
    /// <summary>
    /// Rates from CountFeatures already run from 0 to 1, so they need no maximum.
    /// </summary>
    public float Ipei => Closed(RRRs(1, counts.Ipei));
    /// <summary>
    /// A pair weighing 2.025 of 3 gives about 0.11 han, a triplet the whole han.
    /// </summary>
    public float Haku => RRRs(1, readings.Haku, OneGroup);
    public float Hatsu => RRRs(1, readings.Hatsu, OneGroup);
    public float Chun => RRRs(1, readings.Chun, OneGroup);
    public float Jikaze => RRRs(1, readings.Jikaze, OneGroup);
    public float Bakaze => RRRs(1, readings.Bakaze, OneGroup);
    public float Chanta => RRRs(Kuisagari(2), tiles.Honors + tiles.Outside, WholeHand);
    public float Honroto => RRRs(2, tiles.Honors + tiles.Terminals, WholeHand);
    public float SanshokuDojun => RRRs(Kuisagari(2), counts.SanshokuDojun);
    public float Ittsu => RRRs(Kuisagari(2), tiles.Ittsu, ThreeGroups);
    /// <summary>
    /// The pair counts among the triplet tiles too, which is how four triplets reach 14.
    /// </summary>
    public float Toitoi => RRRs(2, tiles.Kotsu, WholeHand);
    public float SanshokuDoukoku => RRRs(2, counts.SanshokuDoukoku);
    public float Sanankou => RRRs(2, tiles.Anko, ThreeGroups);
    public float Sankantsu => RRRs(2, tiles.Kantsu, ThreeGroups);
    public float Shosangen => RRRs(2, counts.SangenSpread);
    public float Ryanpei => RRRs(3, counts.Ryanpei);
    public float Junchan => RRRs(Kuisagari(3), tiles.Outside, WholeHand);
    public float Honitsu => RRRs(Kuisagari(3), tiles.Honors + tiles.Chinitsu, WholeHand);
    public float Chinitsu => RRRs(Kuisagari(6), tiles.Chinitsu, WholeHand);
    /// <summary>
    /// The yakuman values matter only at the full 8, where the estimate returns its yakuman result;
    /// anything less is left out of the han.
    /// </summary>
    public float Suanko => Closed(RRRs(YakumanHan, tiles.Anko, FourGroups));
    public float Daisangen => RRRs(YakumanHan, counts.SangenSpread);
    public float Tuiso => RRRs(YakumanHan, tiles.Honors, WholeHand);
    public float Shosushi => RRRs(YakumanHan, counts.FanSpread);
    public float Chiroto => RRRs(YakumanHan, tiles.Terminals, WholeHand);
    public float Sukantsu => RRRs(YakumanHan, tiles.Kantsu, FourGroups);
    /// <summary>
    /// Bypasses the curve, since tiles in unfinished groups were already weighed by chance.
    /// </summary>
    public float Dora => tiles.Dora;

    /// <summary>The curve from progress to han: each third of the way that is still missing divides the han by ten.</summary>
    private static float RRRs(float han, float count, float max = 1) =>
        (count / max) switch
        {
            >= 1 => han,
            > 0 and var progress => MathF.Pow(CurveBase, progress) / CurveBase * han,
            _ => 0,
        };

    private float Closed(float han) => isMenzen ? han : 0;

    /// <summary>A yaku that loses one han when the hand is open.</summary>
    private int Kuisagari(int closedHan) => isMenzen ? closedHan : closedHan - 1;
}
