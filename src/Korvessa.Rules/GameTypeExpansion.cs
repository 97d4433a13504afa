using Korvessa.Rules.Wording;

namespace Korvessa.Rules;

/// <summary>The names of the kinds of match, in the current language.</summary>
public static class GameTypeExpansion
{
    public static string GetName(this GameType gameType) =>
        gameType switch
        {
            GameType.Tonpu => RulesText.Get(GameTypeTexts.Tonpu),
            GameType.Hanchan => RulesText.Get(GameTypeTexts.Hanchan),
            GameType.SanmaHanchan => RulesText.Get(GameTypeTexts.SanmaHanchan),
            _ => "",
        };

    /// <summary>The short name, without the word for "match".</summary>
    public static string GetNameWithoutBattle(this GameType gameType) =>
        gameType switch
        {
            GameType.Tonpu => RulesText.Get(GameTypeTexts.TonpuShort),
            GameType.Hanchan => RulesText.Get(GameTypeTexts.HanchanShort),
            GameType.SanmaHanchan => RulesText.Get(GameTypeTexts.SanmaHanchanShort),
            _ => "",
        };
}
