/*
 * Shows a friend room's rules as a sheet whose rows read and write the setting indices of the
 * FriendGameSettingData it is given. Edits go straight into that object, so its owner sees them
 * without a result being handed back. When ChangeAble is false, ValueChenge drops them.
 */
using Korvessa.Client.App.Settings.RuleRows;
using Korvessa.Rules.Settings;
using static Korvessa.Rules.Settings.SettingType;

namespace Korvessa.Client.Online.Friends;

/// <summary>A friend room's rules, which it edits in place unless they are only shown.</summary>
public sealed class FriendGameSettingManager(FriendGameSettingData settingData)
    : RuleSheet(Player0_CPULevel, Player1_CPULevel, Player2_CPULevel, Player3_CPULevel, Local_Parenchan)
{
    public static void Open(FriendGameSettingData settingData, bool changeAble)
    {
        var page = new Sheet(FriendTexts.RoomRules);
        page.Add(Page.Scroll()).Add(new FriendGameSettingManager(settingData) { ChangeAble = changeAble });
        page.Open();
    }

    public override int GetKey(SettingType type) => settingData.settingVaules[(int)type];

    public override void ValueChenge(SettingType type, int index)
    {
        if (ChangeAble)
            settingData.Change(type, index);
    }
}
