using Korvessa.Client.App.Settings.RuleRows;
using Korvessa.Client.Online.Friends;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Online.Lobby.Guide;

/// <summary>The rules of ranked tables, for four players or for three.</summary>
public sealed class OnlineRuleDialog : Sheet
{
    public OnlineRuleDialog(bool sanmaMode)
        : base(GuideTexts.RankedRules) => Add(Scroll()).Add(Describe(sanmaMode));

    /// <summary>Shows the rules of the table that the player is at: a friend room's own, or else the ranked ones.</summary>
    /// <param name="friendRules">The friend room's rules; null at a ranked table.</param>
    public static void OpenForTable(bool isSanma, FriendGameSettingData? friendRules)
    {
        if (friendRules is { } rule)
            FriendGameSettingManager.Open(rule, changeAble: false);
        else
            new OnlineRuleDialog(isSanma).Open();
    }

    internal static Node[] Describe(bool sanmaMode) =>
        [
            new Card { new CaptionLabel(sanmaMode ? GuideTexts.RulesOfThree : GuideTexts.RulesOfFour, Theme.Prose) },
            new RankedSheet(OnlineRules.Of(sanmaMode ? GameType.SanmaHanchan : GameType.Tonpu).ToIndices())
            {
                ChangeAble = false,
            },
        ];

    /// <summary>Only the rules of the match itself, without its length: the other groups are all off.</summary>
    private sealed class RankedSheet(int[] indices)
        : RuleSheet([
            SettingType.BattleType,
            .. SettingManagerBase
                .All.Where(setting => setting.Group != SettingGroup.Match)
                .Select(setting => setting.Type),
        ])
    {
        public override int GetKey(SettingType type) => indices[(int)type];

        public override void ValueChenge(SettingType type, int index) { }
    }
}
