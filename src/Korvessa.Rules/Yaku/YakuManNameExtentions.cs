/*
 * Turns a yakuman value into its display name in two steps: a switch picks the text key, and
 * RulesText looks that key up. A value without a key skips the lookup.
 */
using Korvessa.Rules.Wording;

namespace Korvessa.Rules.Yaku;

/// <summary>The names of the yakuman.</summary>
public static class YakuManNameExtentions
{
    /// <summary>The name in the current language; the empty text for a value that names no yakuman.</summary>
    public static string GetName(this YakuManName yakuManName) =>
        KeyOf(yakuManName) is { } key ? RulesText.Get(key) : "";

    /// <summary>
    /// A new enum member needs an arm here, or it falls to the last one and shows as blank text
    /// with no error. The double forms have arms of their own because YakuManBase.YakuName can
    /// return them: a Suanko whose DoubleForm is set gets its name through SuankoTanki.
    /// </summary>
    private static string? KeyOf(YakuManName yakuManName) =>
        yakuManName switch
        {
            YakuManName.Kokushimuso => YakuTexts.Kokushimuso,
            YakuManName.Suanko => YakuTexts.Suanko,
            YakuManName.Churenpohtoh => YakuTexts.Churenpohtoh,
            YakuManName.Daisangen => YakuTexts.Daisangen,
            YakuManName.Tsuiso => YakuTexts.Tsuiso,
            YakuManName.Shosushi => YakuTexts.Shosushi,
            YakuManName.Daisushi => YakuTexts.Daisushi,
            YakuManName.Ryuiso => YakuTexts.Ryuiso,
            YakuManName.Chinrohtoh => YakuTexts.Chinrohtoh,
            YakuManName.Sukantsu => YakuTexts.Sukantsu,
            YakuManName.Tenho => YakuTexts.Tenho,
            YakuManName.Chiho => YakuTexts.Chiho,
            YakuManName.Renho => YakuTexts.Renho,
            YakuManName.Surenko => YakuTexts.Surenko,
            YakuManName.Parenchan => YakuTexts.Parenchan,
            YakuManName.Daisharin => YakuTexts.Daisharin,
            YakuManName.ShisanPuto => YakuTexts.ShisanPuto,
            YakuManName.SuankoTanki => YakuTexts.SuankoTanki,
            YakuManName.KokushimusoJusanmenMachi => YakuTexts.KokushimusoJusanmenMachi,
            YakuManName.JunseiChinrohtoh => YakuTexts.JunseiChinrohtoh,
            _ => null,
        };
}
