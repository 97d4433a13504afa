using System.Globalization;
using System.Runtime.InteropServices;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Platforms;

/// <summary>What the game says about the machine that it runs on. None of it identifies the machine.</summary>
public static class DeviceInfo
{
    /// <summary>The languages that the service knows by their English names.</summary>
    private const string NamedLanguages =
        "af ar eu be bg ca cs da nl en et fo fi fr de el he hu is id it ja ko lv lt pl pt ro ru sk sl es sv th tr uk vi";

    public static string Model => RuntimeInformation.RuntimeIdentifier;

    /// <summary>The system's name and version, such as "Ubuntu 24.04 LTS".</summary>
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The English name of the system's language, such as "Japanese" or "ChineseSimplified", or "Unknown".</summary>
    public static string SystemLanguage =>
        Runtime.Culture.TwoLetterISOLanguageName switch
        {
            "zh" when Runtime.Culture.Name == "zh" => "Chinese",
            "zh" when Language.OfCulture(Runtime.Culture.Name) == LANGUAGE.Taiwanese => "ChineseTraditional",
            "zh" => "ChineseSimplified",
            "no" or "nb" or "nn" => "Norwegian",
            "sr" or "hr" or "bs" => "SerboCroatian",
            var code when NamedLanguages.Split(' ').Contains(code) => CultureInfo.GetCultureInfo(code).EnglishName,
            _ => "Unknown",
        };
}
