namespace Korvessa.Rules.Settings;

/// <summary>The tab of the rule screens under which a setting is listed.</summary>
public enum SettingGroup
{
    Match,
    Opponents,
    LocalYaku,
    DoubleYakuman,
    AbortiveDraws,
}
