using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;
using Korvessa.Rules.Settings;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.App.Settings;

/// <summary>The stored rules for offline play. A rule is kept as an index into its list of values, called its key.</summary>
public static class SettingManager
{
    public const string PrefsKey = "Setting";
    public const string OrientationKey = "Orientation";

    private const string TimeIntervalKey = "TimeInterval";

    /// <summary>A copy of the rules as they are set now, for a game to keep.</summary>
    public static RuleValues CurrentRules =>
        RuleValues.FromIndices([.. SettingManagerBase.All.Select(setting => GetKey(setting.Type))]);

    /// <summary>The stored index; the default when there is none, or one that the rule does not have.</summary>
    public static int GetKey(SettingType type)
    {
        var setting = SettingManagerBase.Get(type);
        var index = Store.GetInt(PrefsKey + type, setting.DefaultIndex);
        return setting.HasIndex(index) ? index : setting.DefaultIndex;
    }

    public static void SetKey(SettingType type, int index) => Saving.SetInt(PrefsKey + type, index);

    /// <summary>The value that the stored index selects.</summary>
    public static int GetNowType(SettingType type) => SettingManagerBase.Get(type).ValueAt(GetKey(type));

    public static int GetCpuLevel(int player) =>
        player is >= 0 and <= 3 ? GetKey(SettingType.Player0_CPULevel + player) : 0;

    /// <summary>The replay speed, as an index into the replay player's speeds.</summary>
    public static int GetTimeInterval() => Store.GetInt(TimeIntervalKey, 1);

    public static void SetTimeInterval(int index) => Saving.SetInt(TimeIntervalKey, index);

    /// <summary>Puts rules, sound and options back to their defaults. The time gauge and the language stay.</summary>
    public static void InitializeSetting()
    {
        foreach (var setting in SettingManagerBase.All)
            SetKey(setting.Type, setting.DefaultIndex);

        if (SoundManager.Mute.Se || SoundManager.Mute.Bgm)
        {
            SoundManager.Mute.Se = SoundManager.Mute.Bgm = false;
            SoundManager.PlaySe(Sound.Name.button);
        }

        SaveData.NakiHaiStayKawa = false;
        SaveData.DoraMark = false;
        SaveData.TsumoGiriMark = false;
        SaveData.ShantenDisplay = false;
        SaveData.SingleTapDahai = false;
        SaveData.GameEffect = SaveData.GameEffectDefault == SettingManagerBase.ON;
        SaveData.TapEffect = SaveData.TapEffectDefault == SettingManagerBase.ON;
        SaveData.SelectHaiMark = SaveData.SelectHaiMarkDefault == SettingManagerBase.ON;
        SaveData.ReachInfoButton = true;
        SaveData.GameBGM = 0;
        SaveData.GameBackGround = SaveData.GameBackGroundDefault;
        SaveData.FrameRate = true;
        FPSManager.SetUp();
    }

    /// <summary>Rules, sound and options as one line, for a backup or a move to another device.</summary>
    public static string GetInheritanceString() => SettingTransfer.Write();

    /// <summary>Applies what it understands of such a line and ignores the rest.</summary>
    public static void SetInheritanceString(string? data)
    {
        SettingTransfer.Apply(data);
        FPSManager.SetUp();
    }
}
