/*
 * Keeps a text key and a katakana reading for each ordinary yaku, side by side in one switch.
 * GetName passes the key to RulesText, so its result follows the language, while GetNameKana
 * returns the fixed reading with no lookup. Both go through Naming, so they always agree on which
 * values have a name.
 */
using Korvessa.Rules.Wording;

namespace Korvessa.Rules.Yaku;

/// <summary>The names of the ordinary yaku. A value that names no yaku has the empty text.</summary>
public static class YakuNameExtentions
{
    /// <summary>The name in the current language.</summary>
    public static string GetName(this YakuName yakuName) => Naming(yakuName) is var (key, _) ? RulesText.Get(key) : "";

    /// <summary>How the Japanese name is read, in katakana.</summary>
    public static string GetNameKana(this YakuName yakuName) => Naming(yakuName)?.Kana ?? "";

    /// <summary>
    /// Null marks a value without an arm. The positional pattern in GetName does not match null,
    /// and the ?. in GetNameKana passes it on, so both end in the empty text. For example, Haku
    /// gives the key "626" and the reading ハク: GetName looks up 626, and GetNameKana returns ハク as
    /// it is. Jikaze, Bakaze and Renpu have arms here too, although their classes override Text
    /// with the name of the wind.
    /// </summary>
    private static (string Key, string Kana)? Naming(YakuName yakuName) =>
        yakuName switch
        {
            YakuName.Reach => (YakuTexts.Reach, "リーチ"),
            YakuName.DoubleReach => (YakuTexts.DoubleReach, "ダブルリーチ"),
            YakuName.RinshanKaiho => (YakuTexts.RinshanKaiho, "リンシャンカイホウ"),
            YakuName.Haitei => (YakuTexts.Haitei, "ハイテイラオユエ"),
            YakuName.Houtei => (YakuTexts.Houtei, "ホウテイラオユイ"),
            YakuName.Chankan => (YakuTexts.Chankan, "チャンカン"),
            YakuName.Ippatsu => (YakuTexts.Ippatsu, "イッパツ"),
            YakuName.Tanyao => (YakuTexts.Tanyao, "タンヤオ"),
            YakuName.MenzenTsumo => (YakuTexts.MenzenTsumo, "メンゼンツモ"),
            YakuName.Pinfu => (YakuTexts.Pinfu, "ピンフ"),
            YakuName.Ipeiko => (YakuTexts.Ipeiko, "イーペイコー"),
            YakuName.Haku => (YakuTexts.Haku, "ハク"),
            YakuName.Hatsu => (YakuTexts.Hatsu, "ハツ"),
            YakuName.Chun => (YakuTexts.Chun, "チュン"),
            YakuName.Jikaze => (YakuTexts.Jikaze, "ジカゼハイ"),
            YakuName.Bakaze => (YakuTexts.Bakaze, "バカゼハイ"),
            YakuName.Renpu => (YakuTexts.Renpu, "レンプウハイ"),
            YakuName.Chanta => (YakuTexts.Chanta, "チャンタ"),
            YakuName.Honitsu => (YakuTexts.Honitsu, "ホンイーソー"),
            YakuName.Honrohtoh => (YakuTexts.Honrohtoh, "ホンロウトウ"),
            YakuName.Sanshokudohjun => (YakuTexts.Sanshokudohjun, "サンショクドウジュン"),
            YakuName.Ikkitsukan => (YakuTexts.Ikkitsukan, "イッキツウカン"),
            YakuName.Toitoiho => (YakuTexts.Toitoiho, "トイトイホー"),
            YakuName.Sanshokudohko => (YakuTexts.Sanshokudohko, "サンショクドウコウ"),
            YakuName.Sananko => (YakuTexts.Sananko, "サンアンコウ"),
            YakuName.Sankantsu => (YakuTexts.Sankantsu, "サンカンツ"),
            YakuName.Shosangen => (YakuTexts.Shosangen, "ショウサンゲン"),
            YakuName.Chitoitsu => (YakuTexts.Chitoitsu, "チートイツ"),
            YakuName.Ryanpeiko => (YakuTexts.Ryanpeiko, "リャンペイコー"),
            YakuName.Junchan => (YakuTexts.Junchan, "ジュンチャン"),
            YakuName.Chinitsu => (YakuTexts.Chinitsu, "チンイーソー"),
            YakuName.IsoSanshun => (YakuTexts.IsoSanshun, "イーソーサンシュン"),
            YakuName.SanRenko => (YakuTexts.SanRenko, "サンレンコウ"),
            _ => null,
        };
}
