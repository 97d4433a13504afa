using System.Diagnostics.CodeAnalysis;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>The battle pass in the lobby: loads the season, drives the gauge, and claims rewards.</summary>
public sealed class BattlePassManager : Behaviour
{
    private const BattlePassRateGetType DebugGain = (BattlePassRateGetType)(-1);

    private readonly OnlineHomeManager lobby;
    private readonly BattlePassPopUpController popUps;

    /// <summary>Until this visit's reply is in, the season that is held is an earlier visit's.</summary>
    private bool hasSeason;

    public BattlePassManager(OnlineHomeManager lobby)
    {
        this.lobby = lobby;
        Gauge = new BattlePassGauge(OpenScreen) { Active = false };
        popUps = lobby.Pages.Add(new BattlePassPopUpController(IsLobbyCovered, over: Gauge) { IgnoresPointer = true });
        Screen = lobby.Pages.Add(new BattlePassDialog(this));
    }

    /// <summary>A developer has added points, and the lobby's checks should run again.</summary>
    public event Action? DebugReloaded;

    /// <summary>The account's season as the server last sent it. It outlives the lobby.</summary>
    public static BattlePassJson? BattlePassJson => ProgressionAccount.Current.Season;

    /// <summary>The points of the last match, while the player has not been told of them. The season's total includes them.</summary>
    public static int PendingGain =>
        OnlineHomeManager.OnlineJsonData?.battlePassGetRates?.Sum(gain => gain.get_rate) ?? 0;

    public BattlePassGauge Gauge { get; }

    public BattlePassDialog Screen { get; }

    /// <summary>In debug mode, stands in for the progress that the server sends.</summary>
    public BattlePassSeasonUserDataDto? DebugUserData { get; set; }

    public int DebugAddPoint { get; set; } = 1;

    public static void GetSeason(Action<bool> result)
    {
        if (string.IsNullOrEmpty(User.Current.GenerateId))
        {
            result(false);
            return;
        }

        var account = ProgressionAccount.Current;
        new GetSeasonDataRequest(OldSeason: false).Post(reply =>
        {
            account.Season = reply ?? account.Season;
            result(reply is not null);
        });
    }

    public static void GetReward(int id, Action<BattlePassRewardJson?> result)
    {
        if (string.IsNullOrEmpty(User.Current.GenerateId))
            result(null);
        else
            new GetRewardRequest(id).Post(result);
    }

    /// <summary>Mirrors a reward that the server has booked. The pass gives neither tickets nor its own points.</summary>
    public static void BattlePassRewardFrontApply(BattlePassRewardDto reward)
    {
        if (
            reward.IsWearable
            || reward.IsTimed
            || reward.item_type is RewardType.Coin or RewardType.IconPoint or RewardType.DegreePoint
        )
            Balances.Mirror(reward.item_type, reward.item_volume);
        else
            Log.Error($"unsuppurt type {reward.item_type}");
    }

    public static void JsonDelete() => ProgressionAccount.Current.Season = null;

    /// <summary>Loads the season. A failure leads back to the title, and <paramref name="finish"/> is not called.</summary>
    public void SetUp(bool reloadBattlePassLayout, Action finish)
    {
        lobby.Loading.Active = true;
        GetSeason(isLoaded =>
        {
            if (IsDestroyed)
                return;
            lobby.Loading.Active = false;
            if (isLoaded && BattlePassJson is { } season)
            {
                Present(season, reloadBattlePassLayout);
                finish();
            }
            else
            {
                lobby.ErrorReturn();
            }
        });
    }

    public void GetRewardRequest(BattlePassRewardDto reward)
    {
        lobby.Loading.Active = true;
        GetReward(
            reward.id,
            reply =>
            {
                lobby.Loading.Active = false;
                if (reply?.getReward is { } granted)
                    Receive(granted);
                else
                    lobby.ErrorReturn();
            }
        );
    }

    /// <param name="waitMax">The seconds that the gauge takes.</param>
    public void BattlePassGaugeUpdate(int fromRate, int toRate, float waitMax)
    {
        Gauge.Active = BattlePassJson is { IsActive: true };
        if (Gauge.Active)
            Gauge.SetUp(fromRate, toRate, waitMax);
    }

    /// <summary>Tells of the last match's points, once, while the gauge runs up by them.</summary>
    public void BattlePassGaugeCheck()
    {
        if (BattlePassJson is not { IsActive: true, userData: { } user })
            return;
        if (OnlineHomeManager.OnlineJsonData is not { battlePassGetRates: [_, ..] gains } state)
        {
            BattlePassGaugeUpdate(user.rate, user.rate, 0);
            return;
        }

        var (seconds, gained) = (gains.Count, PendingGain);
        popUps.SetPopUp(gains);
        if (gains.Exists(gain => gain.type < 0))
            user.rate += gained;
        else
            state.battlePassGetRates = null;
        BattlePassGaugeUpdate(user.rate - gained, user.rate, seconds);
    }

    /// <summary>Plays a gain that the server knows nothing of.</summary>
    [SuppressMessage("Naming", "CA1707", Justification = "A debug command, named like the others in the debug menu.")]
    public void Debug_Add()
    {
        Screen.Close();
        if (OnlineHomeManager.OnlineJsonData is { } state)
            (state.battlePassGetRates ??= []).Add(new() { type = DebugGain, get_rate = DebugAddPoint });
        SetUp(reloadBattlePassLayout: false, () => DebugReloaded?.Invoke());
    }

    internal void OpenHelp() => Show(new BattlePassHelpDialog());

    protected override void OnUpdate()
    {
        if (
            !hasSeason
            || lobby.MatchingEnd
            || BattlePassJson is not { IsActive: true } season
            || season.GetRestTime() > 0
        )
            return;
        JsonDelete();
        OnlineHomeManager.Title();
    }

    /// <summary>One reward for a kind: its first, holding the amounts of all.</summary>
    private bool IsLobbyCovered() => lobby.FindAll<Node>().Any(node => node is Dialog or Page);

    private void OpenScreen() => Screen.SetUp();

    private void Present(BattlePassJson season, bool opensScreen)
    {
        hasSeason = true;
        if (MahjongDebugManager.DebugMode && DebugUserData is not null)
            season.userData = DebugUserData;
        var before = (season.userData?.rate ?? 0) - PendingGain;
        BattlePassGaugeUpdate(before, before, 0);
        PayLeftOvers(season);

        if (!season.IsActive || (!opensScreen && SaveData.BattlePassHelp))
            return;
        OpenScreen();
        if (opensScreen)
            return;
        SaveData.BattlePassHelp = true;
        OpenHelp();
    }

    /// <summary>
    /// Mirrors and shows what the server has granted for an ended season. The ladder's list is read first. A nil row
    /// stands for nothing.
    /// </summary>
    private void PayLeftOvers(BattlePassJson season)
    {
        List<BattlePassRewardDto> ladder = [.. season.getOldSeasonReward?.OfType<BattlePassRewardDto>() ?? []];
        List<BattlePassRewardDto> bonus = [.. season.getOldSeasonRewardAdditional?.OfType<BattlePassRewardDto>() ?? []];
        (season.getOldSeasonReward, season.getOldSeasonRewardAdditional) = (null, null);
        ladder.ForEach(BattlePassRewardFrontApply);
        bonus.ForEach(BattlePassRewardFrontApply);
        if (bonus.Count > 0)
            Show(new BattlePassSeasonEndRewardDialog(additional: true, PassRewards.Merged(bonus)));
        if (ladder.Count > 0)
            Show(new BattlePassSeasonEndRewardDialog(additional: false, PassRewards.Merged(ladder)));
    }

    private void Receive(BattlePassRewardDto reward)
    {
        if (BattlePassJson is { } season)
            (season.battlePassGetRewardList ??= []).Add(new() { reward_id = reward.id });
        BattlePassRewardFrontApply(reward);
        if (!IsDestroyed)
            Show(new BattlePassRewardDialog(lobby, reward, isWorn => AfterReward(reward, isWorn)));
    }

    private void AfterReward(BattlePassRewardDto reward, bool isWorn)
    {
        if (!isWorn)
        {
            OpenScreen();
            return;
        }

        var what = Localization.GetText(reward.item_type == RewardType.Degree ? RewardTexts.Degree : RewardTexts.Icon);
        TempDialog.Show(default, Caption.Format(RewardTexts.Worn, what), OpenScreen);
    }

    /// <summary>Opens a dialog for one use, under the lobby's loading cover.</summary>
    private void Show(Dialog dialog)
    {
        dialog.Closed += dialog.Destroy;
        lobby.Pages.Add(dialog).Open();
    }
}
