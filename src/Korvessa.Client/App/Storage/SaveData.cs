using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Online;
using Korvessa.Engine.Hosting;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.App.Storage;

/// <summary>
/// The player's small local values. The keys are odd in places, but existing profiles depend on them. An option with
/// a "Default" twin follows the twin until the player sets it. Balances belong to the server and are only remembered
/// for the signed-in account.
/// </summary>
public static class SaveData
{
    public const string GameBGMInheritanceTag = "GBgm";
    public const string GameBackGroundInheritanceTag = "GBack";
    public const string SingleTapDahaiDefaultInheritanceTag = "STDe";
    public const string GameBackGroundDefaultInheritanceTag = "GBackDe";
    public const string OrientationDefaultInheritanceTag = "ODe";

    private const string DeviceIdKey = "DeviceIdSave";
    private const int FirstIcon = 1;
    private const int AiIconCount = 34;

    /// <summary>The language chosen at the last start.</summary>
    public static int LanguageKey
    {
        get => Store.GetInt("LanguageKeySaveKey", -1);
        set => Store.SetInt("LanguageKeySaveKey", value);
    }

    /// <summary>Not 0 once the review prompt has been answered.</summary>
    public static int AppRateFlg
    {
        get => Store.GetInt("AppRateFlgSave");
        set => Store.SetInt("AppRateFlgSave", value);
    }

    /// <summary>Counts towards the review prompt after a game.</summary>
    public static int AppRateCount
    {
        get => Store.GetInt("AppRateCountSave");
        set => Store.SetInt("AppRateCountSave", value);
    }

    /// <summary>Counts towards the review prompt on the title screen.</summary>
    public static int AppTitleRateCount
    {
        get => Store.GetInt("AppTitleRateCountSave");
        set => Store.SetInt("AppTitleRateCountSave", value);
    }

    public static string UserName
    {
        get => Store.GetString("UserNameSave");
        set => Store.SetString("UserNameSave", value);
    }

    /// <summary>The data of the result graph.</summary>
    public static string RecordGrapthData
    {
        get => Store.GetString("RecordGrapthDataSave");
        set => Store.SetString("RecordGrapthDataSave", value);
    }

    /// <summary>The interrupted offline game; empty when there is none.</summary>
    public static string RestartHalfwayData
    {
        get => Store.GetString("RestartHalfwaySave");
        set => Saving.SetString("RestartHalfwaySave", value);
    }

    public static bool HaveTimeGauge
    {
        get => Store.GetFlag("HaveTimeGaugeSave", true);
        set => Saving.SetFlag("HaveTimeGaugeSave", value);
    }

    /// <summary>A called tile stays drawn in the river that it was taken from.</summary>
    public static bool NakiHaiStayKawa
    {
        get => Store.GetFlag("NakiHaiRemoveKawaSave");
        set => Saving.SetFlag("NakiHaiRemoveKawaSave", value);
    }

    public static bool DoraMark
    {
        get => Store.GetFlag("DoraMarkSave");
        set => Saving.SetFlag("DoraMarkSave", value);
    }

    /// <summary>A tile discarded straight after its draw is marked.</summary>
    public static bool TsumoGiriMark
    {
        get => Store.GetFlag("TsumoGiriMarkSave");
        set => Saving.SetFlag("TsumoGiriMarkSave", value);
    }

    public static bool ShantenDisplay
    {
        get => Store.GetFlag("ShantenDisplaySave");
        set => Saving.SetFlag("ShantenDisplaySave", value);
    }

    /// <summary>One tap discards a tile, rather than two.</summary>
    public static bool SingleTapDahai
    {
        get => Store.GetFlag("SingleTapDahaiSave", SingleTapDahaiDefault == 1);
        set => Saving.SetFlag("SingleTapDahaiSave", value);
    }

    public static int SingleTapDahaiDefault
    {
        get => Store.GetInt("SingleTapDahaiDefaultSave");
        set => Saving.SetInt("SingleTapDahaiDefaultSave", value);
    }

    /// <summary>Calls and wins are shown with their full effects.</summary>
    public static bool GameEffect
    {
        get => Store.GetFlag("GameEffectSave", GameEffectDefault == 1);
        set => Saving.SetFlag("GameEffectSave", value);
    }

    public static int GameEffectDefault
    {
        get => Store.GetInt("GameEffectDefaultSave");
        set => Saving.SetInt("GameEffectDefaultSave", value);
    }

    public static bool TapEffect
    {
        get => Store.GetFlag("TapEffectSave", TapEffectDefault == 1);
        set => Saving.SetFlag("TapEffectSave", value);
    }

    public static int TapEffectDefault
    {
        get => Store.GetInt("TapEffectDefaultSave");
        set => Saving.SetInt("TapEffectDefaultSave", value);
    }

    /// <summary>The selected tile of the hand is marked.</summary>
    public static bool SelectHaiMark
    {
        get => Store.GetFlag("SelectHaiMarkSave", SelectHaiMarkDefault == 1);
        set => Saving.SetFlag("SelectHaiMarkSave", value);
    }

    public static int SelectHaiMarkDefault
    {
        get => Store.GetInt("SelectHaiMarkDefaultSave");
        set => Saving.SetInt("SelectHaiMarkDefaultSave", value);
    }

    public static bool ReachInfoButton
    {
        get => Store.GetFlag("ReachInfoButtonSave", true);
        set => Saving.SetFlag("ReachInfoButtonSave", value);
    }

    /// <summary>True for the full frame rate, false to save power.</summary>
    public static bool FrameRate
    {
        get => Store.GetFlag("FrameRateSave", true);
        set => Saving.SetFlag("FrameRateSave", value);
    }

    /// <summary>The app version whose migration ran last.</summary>
    public static string LastVersionAction
    {
        get => Store.GetString("LastVersionActionSave");
        set => Store.SetString("LastVersionActionSave", value);
    }

    /// <summary>The online room being played; empty when there is none.</summary>
    public static string RoomIdSave
    {
        get => Store.GetString("Room.RoomIdSaveKey.");
        set => Store.SetString("Room.RoomIdSaveKey.", value);
    }

    /// <summary>A random value, drawn once, by which the server can bar this profile from online play.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Store.HasKey(DeviceIdKey))
                Saving.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Store.GetString(DeviceIdKey);
        }
    }

    public static string FriendRoomNameSave
    {
        get => Store.GetString("FriendRoomNameSaveKey");
        set => Store.SetString("FriendRoomNameSaveKey", value);
    }

    public static string FriendPasswordSave
    {
        get => Store.GetProtectedString("FriendPasswordSaveKey");
        set => Store.SetProtectedString("FriendPasswordSaveKey", value);
    }

    public static string FriendSettingRuleSave
    {
        get => Store.GetString("FriendSettingRuleSaveKey");
        set => Saving.SetString("FriendSettingRuleSaveKey", value);
    }

    public static int FriendPlayerCountSetting
    {
        get => Store.GetInt("FriendPlayerCountSettingSave", 2);
        set => Store.SetInt("FriendPlayerCountSettingSave", value);
    }

    public static int FriendTimeRuleSetting
    {
        get => Store.GetInt("FriendTimeRuleSettingSave");
        set => Store.SetInt("FriendTimeRuleSettingSave", value);
    }

    public static string DailyChallengeData
    {
        get => Store.GetString("DailyChallengeSave");
        set => Saving.SetString("DailyChallengeSave", value);
    }

    public static bool DailyChallengeIsStarted
    {
        get => Store.GetFlag("DailyChallengeIsStartedSave");
        set => Saving.SetFlag("DailyChallengeIsStartedSave", value);
    }

    /// <summary>The player has dealt in during the daily challenge game.</summary>
    public static bool DailyChallengeHoujuFlag
    {
        get => Store.GetFlag("DailyChallengeHoujuFlagSave");
        set => Saving.SetFlag("DailyChallengeHoujuFlagSave", value);
    }

    /// <summary>The first-run dialog is due.</summary>
    public static bool DefaultSettingOpen
    {
        get => Store.GetFlag("DefaultSettingOpenSave");
        set => Saving.SetFlag("DefaultSettingOpenSave", value);
    }

    /// <summary>The player has been through the first-run dialog, which therefore is never due again.</summary>
    public static bool DefaultSettingDone
    {
        get => Store.GetFlag("DefaultSettingDoneSave");
        set => Saving.SetFlag("DefaultSettingDoneSave", value);
    }

    public static int GameBGM
    {
        get => Store.GetInt("GameBGMSave");
        set => Saving.SetInt("GameBGMSave", value);
    }

    /// <summary>The table cloth. A restored backup may hold any number.</summary>
    public static int GameBackGround
    {
        get => Store.GetInt("GameBackGroundSave", GameBackGroundDefault);
        set => Saving.SetInt("GameBackGroundSave", value);
    }

    public static int GameBackGroundDefault
    {
        get => Store.GetInt("GameBackGroundDefaultSave");
        set => Saving.SetInt("GameBackGroundDefaultSave", value);
    }

    /// <summary>Only carried along in backups.</summary>
    public static int OrientationDefault
    {
        get => Store.GetInt("OrientationDefaultSave");
        set => Saving.SetInt("OrientationDefaultSave", value);
    }

    /// <summary>Rounded, so the page reopens at its top (1) or its bottom (0).</summary>
    public static float OnlineHomeScrollVerticalPosition
    {
        get => Store.GetFloat("OnlineHomeScrollVerticalPositionSave", 1);
        set => Store.SetFloat("OnlineHomeScrollVerticalPositionSave", MathF.Round(value));
    }

    /// <summary>The hint about choosing between two rewards has been shown.</summary>
    public static bool BattlePassOrHelp
    {
        get => Store.GetFlag("BattlePassOrHelpSave");
        set => Saving.SetFlag("BattlePassOrHelpSave", value);
    }

    /// <summary>The battle pass help has been shown.</summary>
    public static bool BattlePassHelp
    {
        get => Store.GetFlag("BattlePassHelpSave");
        set => Saving.SetFlag("BattlePassHelpSave", value);
    }

    /// <summary>1 or more once the player has asked for the account to be deleted.</summary>
    public static int AccountDeleteRequest
    {
        get => Store.GetInt("AccountDeleteRequestSaveKey");
        set => Store.SetInt("AccountDeleteRequestSaveKey", value);
    }

    public static string AccountRemoveRequestGenerateId
    {
        get => Store.GetProtectedString(ServerKeys.Of("AccountRemoveRequestGenerateIdSaveKey"));
        set => Store.SetProtectedString(ServerKeys.Of("AccountRemoveRequestGenerateIdSaveKey"), value);
    }

    // The balances and looks are the server's: they live with the signed-in account, not in the store, and whoever
    // learns a new value writes it there.
    public static int Coin => Account.Coin;

    /// <summary>A coin balance has arrived from the server.</summary>
    public static bool IsCoin => Account.IsCoin;

    public static int UserIcon => Account.UserIcon;

    /// <summary>An icon number has arrived from the server.</summary>
    public static bool IsUserIcon => Account.IsUserIcon;

    /// <summary>The number of the player's title.</summary>
    public static int UserDegree => Account.UserDegree;

    public static int IconPoint => Account.IconPoint;

    public static int DegreePoint => Account.DegreePoint;

    /// <summary>How many more shares earn a bonus.</summary>
    public static int TwitterRest => Account.TwitterRest;

    private static AccountState Account => AccountState.Current;

    /// <summary>Whether the player has seen a news item.</summary>
    public static bool GetNewsWatch(int id) => Store.GetFlag(NewsKey(id));

    public static void SetNewsWatch(int id) => Saving.SetFlag(NewsKey(id), true);

    /// <summary>The name to show for a player, who may have none.</summary>
    public static string NameCheck(string? name) =>
        PlayerNames.GetUserNameFormat(name, PlayerNames.DefaultRankingUserName);

    /// <summary>Gives each seat of a computer game an icon unlike the others' and the player's own.</summary>
    public static void SetAiIconSave(int playerCount, Random random)
    {
        int[] icons = [.. Enumerable.Range(FirstIcon, AiIconCount).Where(icon => icon != UserIcon)];
        random.Shuffle(icons);
        ComputerIcons.Current.Icons = icons[..playerCount];
    }

    /// <summary>The icon drawn for a seat, or 0 when there is no such seat.</summary>
    public static int GetAiIconSave(int playerIndex)
    {
        var icons = ComputerIcons.Current.Icons;
        if (playerIndex >= 0 && playerIndex < icons.Length)
            return icons[playerIndex];
        Log.Info($"error playerIndex{playerIndex}");
        return 0;
    }

    private static string NewsKey(int id) => FormattableString.Invariant($"NewsWatchSave{id}");
}
