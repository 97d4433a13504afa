using Korvessa.Rules.Settings;

namespace Korvessa.Client.App.Settings.RuleRows;

/// <summary>The rules of matches against the computer, which are kept in the preferences.</summary>
public sealed class StoredRuleSheet : RuleSheet
{
    public override int GetKey(SettingType type) => SettingManager.GetKey(type);

    public override void ValueChenge(SettingType type, int index) => SettingManager.SetKey(type, index);
}
