using Korvessa.Client.App.Languages;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Sprites;

/// <summary>The online grades' names, as their badges show them.</summary>
public static class GradeName
{
    public const int FirstDan = 10;

    /// <summary>Kyu count down from 10 to 1; dan then count up, in kanji numerals where the language has them.</summary>
    public static string Of(int grade)
    {
        var dan = grade - FirstDan + 1;
        return dan switch
        {
            < 1 => Localization.Format(ArtTexts.Kyu, FirstDan - grade),
            1 => Localization.GetText(ArtTexts.FirstDan),
            _ when Localization.CurrentLanguage == LANGUAGE.English => Localization.Format(ArtTexts.Dan, dan),
            _ => Localization.Format(ArtTexts.Dan, Kansuji.Of(dan)),
        };
    }
}
