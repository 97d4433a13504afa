using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Engine.Hosting;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Languages;

/// <summary>The choice of the display language: from the system's culture at the first start, then by the player.</summary>
public static class Language
{
    public const LANGUAGE DefaultLanguage = LANGUAGE.English;

    private static readonly string[] TraditionalChineseCultures = ["zh-CHT", "zh-Hant", "zh-TW", "zh-HK", "zh-MO"];

    public static IReadOnlyList<LANGUAGE> All { get; } = Enum.GetValues<LANGUAGE>();

    public static LANGUAGE NowLanguage => Localization.CurrentLanguage;

    /// <summary>
    /// Takes the language kept from an earlier run, so that a player's choice lasts; with none kept, the language of
    /// the system's culture.
    /// </summary>
    public static void SetLanguage()
    {
        var cultureName = Runtime.Culture.Name;
        Log.Info($"currentCultureName:{cultureName}");
        var kept = (LANGUAGE)SaveData.LanguageKey;
        Change(Enum.IsDefined(kept) ? kept : OfCulture(cultureName));
        Runtime.Preferences.Save();
    }

    /// <summary>Switches the language. Texts that a screen set by hand stay as they are until it is loaded again.</summary>
    public static void Change(LANGUAGE language)
    {
        SaveData.LanguageKey = (int)language;
        Localization.Initialize(language);
    }

    /// <summary>The language in which the game starts under a culture. Japanese is left for the player to pick.</summary>
    public static LANGUAGE OfCulture(string name) =>
        name switch
        {
            _ when name.Contains("en") => LANGUAGE.English,
            _ when MahjongDebugManager.DebugMode && name.Contains("jp") => LANGUAGE.Japanese,
            _ when TraditionalChineseCultures.Any(name.Contains) => LANGUAGE.Taiwanese,
            _ when name.Contains("zh") => LANGUAGE.Chinese,
            _ => DefaultLanguage,
        };

    /// <summary>The suffix of the current language's own assets, such as "en" or "_en". Japanese has none.</summary>
    public static string GetLocalizeCode(bool isUnderbar = false)
    {
        var code = NowLanguage switch
        {
            LANGUAGE.English => "en",
            LANGUAGE.Chinese => "cn",
            LANGUAGE.Taiwanese => "tw",
            _ => "",
        };
        return isUnderbar && code.Length > 0 ? $"_{code}" : code;
    }

    /// <summary>What a language calls itself.</summary>
    public static string GetLanguageText(LANGUAGE language) =>
        language switch
        {
            LANGUAGE.Japanese => "日本語",
            LANGUAGE.Chinese => "简体中文",
            LANGUAGE.Taiwanese => "繁體中文",
            _ => "English",
        };

    public static string GetDateString(LANGUAGE language, DateTime date) =>
        language == LANGUAGE.Japanese ? $"{date.Year}/{date.Month}/{date.Day}" : $"{date.Month}/{date.Day}/{date.Year}";
}
