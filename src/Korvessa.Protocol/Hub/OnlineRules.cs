using Korvessa.Rules;
using Korvessa.Rules.Settings;

namespace Korvessa.Protocol.Hub;

/// <summary>The rules of online tables.</summary>
public static class OnlineRules
{
    private const int HalfGameRounds = 2;

    /// <summary>The rules of a ranked table, which are also a friend room's presets.</summary>
    public static RuleValues Of(GameType gameType) =>
        gameType switch
        {
            GameType.Hanchan => RuleValues.DefaultOnline.With(SettingType.BattleType, HalfGameRounds),
            GameType.SanmaHanchan => Of(GameType.Hanchan)
                .With(SettingType.Sanma, on: true)
                .With(SettingType.Kuikae, on: true)
                .With(SettingType.NagashiMangan, on: true),
            _ => RuleValues.DefaultOnline,
        };

    /// <summary>
    /// A friend room's own rules. Eight dealer wins in a row never count: a hand record does not say how many there were.
    /// </summary>
    public static RuleValues FromIndices(IReadOnlyList<int> indices) =>
        RuleValues.FromIndices(indices).With(SettingType.Local_Parenchan, on: false);
}
