/*
 * Turns the inputs and results of a hand-value estimate into text, one row to a line.
 * HandValueEstimate calls it inside a null-conditional invoke, so without a debug callback none of
 * these strings are built. Features shows the measurements and Values the han made from them, and
 * both pass their rows to Lines.
 */
namespace Korvessa.Cpu.Value;

/// <summary>The workings of a hand-value estimate, for the debug log.</summary>
internal static class EstimatePrintout
{
    /// <summary>
    /// The readings give amounts of tiles, the kinds give rates from 0 to 1: a finished haku
    /// triplet shows as 3, a finished sanshoku as 1.
    /// </summary>
    public static string Features(ReadingFeatures readings, CountFeatures kinds)
    {
        var tiles = readings.Best;
        return Lines(
            ("ankoCountMax", tiles.Anko),
            ("kantsuCountMax", tiles.Kantsu),
            ("shuntsuCountMax", tiles.Shuntsu),
            ("kotsuCountMax", tiles.Kotsu),
            ("ryanmenTatsuAble", readings.RyanmenTatsuAble),
            ("notYakuhaiJanto", readings.NotYakuhaiJanto),
            ("jikaze", readings.Jikaze),
            ("bakaze", readings.Bakaze),
            ("haku", readings.Haku),
            ("hatsu", readings.Hatsu),
            ("chun", readings.Chun),
            ("chinitsuMax", tiles.Chinitsu),
            ("ittuMax", tiles.Ittsu),
            ("sanshokuDojunMax", kinds.SanshokuDojun),
            ("sanshokuDoukokuMax", kinds.SanshokuDoukoku),
            ("number2_8Max", tiles.Simples),
            ("number1_9Max", tiles.Terminals),
            ("number123_789Max", tiles.Outside),
            ("fanSpread", kinds.FanSpread),
            ("sangenSpread", kinds.SangenSpread),
            ("fanCountMax", tiles.Winds),
            ("sangenCountMax", tiles.Dragons),
            ("ipeiMax", kinds.Ipei),
            ("doraCountMax", tiles.Dora)
        );
    }

    /// <summary>
    /// Each yaku is worked out as it is read, some from the live ReadingFeatures, so call this
    /// before those are cleared for another hand.
    /// </summary>
    public static string Values(YakuValues yaku) =>
        Lines(
            ("pinfuV", yaku.Pinfu),
            ("tanyaoV", yaku.Tanyao),
            ("ipeiV", yaku.Ipei),
            ("hakuV", yaku.Haku),
            ("hatsuV", yaku.Hatsu),
            ("chunV", yaku.Chun),
            ("jikazeV", yaku.Jikaze),
            ("bakazeV", yaku.Bakaze),
            ("chantaV", yaku.Chanta),
            ("honrotoV", yaku.Honroto),
            ("sanshokuDojunV", yaku.SanshokuDojun),
            ("ittsuV", yaku.Ittsu),
            ("toitoiV", yaku.Toitoi),
            ("sanshokuDoukokuV", yaku.SanshokuDoukoku),
            ("sanankouV", yaku.Sanankou),
            ("sankantsuV", yaku.Sankantsu),
            ("shosangenV", yaku.Shosangen),
            ("ryanpeiV", yaku.Ryanpei),
            ("junchanV", yaku.Junchan),
            ("honitsuV", yaku.Honitsu),
            ("chinitsuV", yaku.Chinitsu),
            ("suankoV", yaku.Suanko),
            ("daisangenV", yaku.Daisangen),
            ("tuisoV", yaku.Tuiso),
            ("shosushiV", yaku.Shosushi),
            ("chirotoV", yaku.Chiroto),
            ("sukantsuV", yaku.Sukantsu),
            ("doraV", yaku.Dora)
        );

    /// <summary>
    /// Invariant formatting keeps the decimal point whatever the system's language: 0.5 prints as
    /// haku⇒0.5. Every row ends in a line break, the last one too.
    /// </summary>
    private static string Lines(params (string Name, float Value)[] rows) =>
        string.Concat(rows.Select(row => FormattableString.Invariant($"{row.Name}⇒{row.Value}\n")));
}
