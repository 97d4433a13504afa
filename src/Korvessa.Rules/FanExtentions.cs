using Korvessa.Rules.Wording;

namespace Korvessa.Rules;

/// <summary>The names of the winds and the labels of hands, in the current language.</summary>
public static class FanExtentions
{
    private static readonly string[] NameKeys = [WindTexts.Ton, WindTexts.Nan, WindTexts.Sha, WindTexts.Pe];

    private static readonly string[] GlobalNameKeys =
    [
        WindTexts.TonGlobal,
        WindTexts.NanGlobal,
        WindTexts.ShaGlobal,
        WindTexts.PeGlobal,
    ];

    private static readonly string[] KanaNames = ["トン", "ナン", "シャー", "ペー"];

    public static string GetName(this Fan fan) => RulesText.Get(NameKeys[(int)fan]);

    /// <summary>The wind as the name of a seat, in banners and results.</summary>
    public static string GetNameGlobal(this Fan fan) => RulesText.Get(GlobalNameKeys[(int)fan]);

    public static string GetNameKana(this Fan fan) => KanaNames[(int)fan];

    /// <summary>The wind that has this name in the current language, or East when none has.</summary>
    public static Fan Parse(string name) => Enum.GetValues<Fan>().FirstOrDefault(fan => fan.GetName() == name);

    /// <summary>
    /// The label of a hand, such as "East 2" or "東二局", followed by its counters when there are any:
    /// "East 3, 1 honba", "東三局 一本場".
    /// </summary>
    public static string GetKyokuName(this Fan fan, int kyoku, int honba = 0)
    {
        var language = RulesText.Language;
        var hand = language == LANGUAGE.English ? $"{fan.GetName()} {kyoku}" : $"{fan.GetName()}{Kansuji.Of(kyoku)}局";
        return honba > 0 ? hand + Counters(honba, language) : hand;
    }

    private static string Counters(int honba, LANGUAGE language) =>
        language switch
        {
            LANGUAGE.English => $", {honba} honba",
            LANGUAGE.Chinese => $" {Kansuji.Of(honba)}本场",
            _ => $" {Kansuji.Of(honba)}本場",
        };
}
