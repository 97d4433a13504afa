using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Storage;
using static Korvessa.Rules.Settings.SettingManagerBase;

namespace Korvessa.Client.App.Startup;

/// <summary>What is done once for each version of the game, after a login.</summary>
public static class VersionActionManager
{
    /// <summary>A new player starts with the effects on. One who has played before keeps their choices.</summary>
    public static void Update(bool isRegister)
    {
        var version = ApplicationExtensions.Version;
        if (isRegister && ApplicationExtensions.CompareVersion(version, SaveData.LastVersionAction) == 1)
        {
            SaveData.GameEffect = SaveData.TapEffect = SaveData.SelectHaiMark = true;
            SaveData.GameEffectDefault = SaveData.TapEffectDefault = SaveData.SelectHaiMarkDefault = ON;
        }

        SaveData.LastVersionAction = version;
    }
}
