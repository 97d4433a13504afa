using System.Diagnostics.CodeAnalysis;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Online.Friends;

/// <summary>A friend room's rules, and a request to create or enter it.</summary>
public sealed class FriendGameSettingData
{
    public bool create { get; set; }
    public string roomName { get; set; } = "";
    public string passWord { get; set; } = "";
    public int cpuCount { get; set; }

    /// <summary>An index into <see cref="ThinkingTime.Choices"/>.</summary>
    public int timeRule { get; set; }

    /// <summary>The index of each setting's value.</summary>
    public int[] settingVaules { get; private set; } = [.. SettingManagerBase.DefaultKeyIndexOnline];

    public RuleValues Rules => OnlineRules.FromIndices(settingVaules);

    /// <summary>The rules of a rule text, or null when it is none.</summary>
    public static FriendGameSettingData? Convert(string? custamRule) =>
        RuleText.Read(custamRule) is { } indices ? new() { settingVaules = indices } : null;

    /// <summary>The values of the indices. One that is out of range is replaced by its default.</summary>
    public static int[] ConvertIndexToData(IReadOnlyList<int> settingIndex, IReadOnlyList<int> defaultIndex)
    {
        var indices = SettingManagerBase.All.Select(
            (setting, i) => setting.HasIndex(settingIndex[i]) ? settingIndex[i] : defaultIndex[i]
        );
        var rules = OnlineRules.FromIndices([.. indices]);
        return [.. SettingManagerBase.All.Select(setting => rules[setting.Type])];
    }

    /// <summary>For a developer who has values and wants their indices: one line for each setting.</summary>
    [SuppressMessage("Naming", "CA1707", Justification = "A debug command, named like the others in the debug menu.")]
    public static string DefautSettingConvertString_Debug(IReadOnlyList<int> data) =>
        string.Concat(
            SettingManagerBase.All.Select(
                (setting, i) =>
                    setting.IndexOf(data[i]) is >= 0 and var index
                        ? $"{RecordNumbers.Write(index)},\n"
                        : $"error {RecordNumbers.Write(i)},\n"
            )
        );

    public string GetStringFormat() => RuleText.Write(settingVaules);

    /// <returns>False, with nothing changed, when the text is no rule text.</returns>
    public bool SetStringFormat(string? data)
    {
        if (RuleText.Read(data) is not { } indices)
            return false;
        settingVaules = indices;
        return true;
    }

    public void ToHanchan() =>
        Change(SettingType.BattleType, OnlineRules.Of(GameType.Hanchan).ToIndices()[(int)SettingType.BattleType]);

    /// <summary>Replaces every rule with the three-player preset.</summary>
    public void ToSanma() => settingVaules = OnlineRules.Of(GameType.SanmaHanchan).ToIndices();

    public bool IsHanchan() => !Rules.IsTonpu;

    public bool IsSanma() => Rules.IsSanma;

    public void Change(SettingType type, int value) => settingVaules[(int)type] = value;

    public void SetInfo(bool create, string roomName, string passWord, int cpuCount, int timeRule) =>
        (this.create, this.roomName, this.passWord, this.cpuCount, this.timeRule) = (
            create,
            roomName,
            passWord,
            cpuCount,
            timeRule
        );
}
