/*
 * Loads one online ranking at a time and fills the board with it. Opening goes through OpenInit,
 * which sets type, mode and game type and selects the current period; TabChenge turns a tab into
 * an event number; GetOnlineRanking sends the request and its reply ends in OpenRanking. Pick-up
 * mode differs in that the lobby state supplies the ranking type, and a due reward is claimed with
 * the same request. Rows and the profile dialog read RankingType, GameType or Ranking back from
 * this page, so these must be set before the board is refilled.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Net;
using Korvessa.Client.Online.Lobby;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using static Korvessa.Client.App.Storage.Preferences;
using static Korvessa.Protocol.Rankings.OnlineRankingJson;

namespace Korvessa.Client.Online.Rankings;

/// <summary>
/// The page that shows one ranking of one game type; hidden until it is opened. In pick-up mode it shows the ranking
/// that the server features in a period, and collects the reward for the last one.
/// </summary>
public sealed class OnlineRankingManager : Page
{
    /// <summary>
    /// Key of the saved flag that OpenRanking reads; under another key the reward list would open
    /// by itself once more.
    /// </summary>
    public const string FirstOpenPickUpOnlineSave = "FirstOpenPickUp_OnlineSave";

    /// <summary>The user number by which the player asks for their own profile.</summary>
    private const int Myself = -1;

    private readonly Tabs tabs;
    private readonly Tabs pickUpTabs;
    private readonly RankingHeading heading;
    private readonly RankingBoard<OnlineRankingNode> board;
    private readonly RankingSuccssiveDialog rankingSuccssiveDialog;
    private readonly RankingRewardViewDialog rankingRewardViewDialog = [];
    private readonly RankingRewardDialog rankingRewardDialog = [];
    /// <summary>
    /// Replaced whole by OpenRanking. The board's callback reads the field by index, so the list
    /// must be in place before ShowRows and Refill.
    /// </summary>
    private List<RankingDto> rows = [];

    public OnlineRankingManager()
        : base(default, back: () => { })
    {
        (Active, IsFloating) = (false, true);
        BackButton.Clicked += () => Active = false;

        // The order must match OnlineRankingTab, because a tab's index is cast to that enum. The
        // pick-up tabs take the first two names, which keep the indexes 0 and 1.
        Caption[] names = [RankingTexts.LastMonth, RankingTexts.ThisMonth, RankingTexts.AllTime, RankingTexts.Earlier];
        tabs = new Tabs(names, changed: tab => TabChenge((OnlineRankingTab)tab));
        pickUpTabs = new Tabs(names[..2], changed: tab => TabChenge((OnlineRankingTab)tab));
        heading = new RankingHeading(OpenRewardViewDialog, () => TabChenge(OnlineRankingTab.EarlierPeriods));
        // A listed row's rank is its place in the filtered list: index 0 is shown as rank 1.
        board = new(() => new OnlineRankingNode(this), (index, row) => row.SetInfo(rows[index], index + 1))
        {
            Grow = 1,
        };
        rankingSuccssiveDialog = new RankingSuccssiveDialog(OpenRankingFromSuccssive) { Grow = 1 };
        Add([tabs, pickUpTabs, heading, board, rankingSuccssiveDialog]);

        Profile = new OnlineUserProfileDialog(this);
        // The player may have changed their name, icon or title there.
        Profile.Closed += RefillRows;
        AddPart(rankingRewardViewDialog);
        AddPart(rankingRewardDialog);
    }

    public OnlineUserProfileDialog Profile { get; }

    /// <summary>
    /// In pick-up mode TabChenge overwrites this with the type that the server features in the
    /// chosen period. A value below 0 means that nothing is featured.
    /// </summary>
    public OnlineRankingType RankingType { get; private set; }

    public GameType GameType { get; private set; }

    public bool IsPickUp { get; private set; }

    /// <summary>The reply on show; null after a failure.</summary>
    public OnlineRankingJson? Ranking { get; private set; }

    /// <summary>Null once the lobby has dropped its state, on its way back to the title.</summary>
    private OnlineJsonData? State => OnlineHomeManager.OnlineJsonData?.Get(GameType);

    /// <summary>
    /// Stays true until CollectReward clears lc. Meanwhile it forces the last period's tab and
    /// makes the request ask for the reward.
    /// </summary>
    private bool IsClaimDue => IsPickUp && State?.lc == 1;

    public void Open(OnlineRankingType type, GameType gameType) => OpenInit(type, isPickUp: false, gameType);

    public void OpenPickUp(GameType gameType) => OpenInit(OnlineRankingType.None, isPickUp: true, gameType);

    public void OpenFromProflie(OnlineRankingType type) => Open(type, GameType);

    /// <summary>Shows the player's own profile without the page.</summary>
    public void OpenOwnProfile(GameType gameType)
    {
        (GameType, RankingType, Ranking) = (gameType, OnlineRankingType.None, null);
        // Ranking was cleared above, so closing the profile makes RefillRows return at once
        // instead of filling a hidden board.
        OpenProfile(Myself, listedName: null, isUser: true);
    }

    internal void OpenProfile(OnlineRankingNode node)
    {
        // A row that was never filled has no Dto, and a click on it does nothing. The player's own
        // row asks with Myself instead of the listed user number.
        if (node.Dto is { } row)
            OpenProfile(node == board.OwnRow ? Myself : row.userId, row.name, node.IsUser);
    }

    private void OpenProfile(int userId, string? listedName, bool isUser)
    {
        // Copied because the property can change before the reply arrives; the profile must be
        // labelled with the game type that was asked for.
        var gameType = GameType;
        LoadEffect.Show();
        new GetUserOnlineRequest(userId, gameType).Post(reply =>
        {
            // Closed before the checks, so a failed reply or a destroyed page does not leave the
            // load effect up.
            LoadEffect.Close();
            if (reply?.userOnline is null || IsDestroyed)
                return;
            Profile.SetInfo(reply, listedName, isUser, gameType);
            Profile.Open();
        });
    }

    private void OpenInit(OnlineRankingType type, bool isPickUp, GameType gameType)
    {
        (RankingType, IsPickUp, GameType) = (type, isPickUp, gameType);
        (tabs.Active, pickUpTabs.Active) = (!isPickUp, isPickUp);
        TitleLabel.Color = isPickUp ? Theme.Gold : Theme.Ivory;
        heading.ShowGame(SpriteManager.GetRateIcon(gameType), gameType.GetName());
        BringToFront();
        // Without lobby state the page stays hidden, and TabChenge below returns without a
        // request.
        Active = State is not null;
        TabChenge(OnlineRankingTab.CurrentPeriod);
    }

    private void TabChenge(OnlineRankingTab tab)
    {
        if (State is not { } state)
            return;
        // A due reward belongs to the last period, so whichever tab was asked for gives way to
        // that one until the claim is done.
        if (IsClaimDue)
            tab = OnlineRankingTab.LastPeriod;
        // The featured type can differ between periods: pt is the current one's, lpt the last
        // one's.
        if (IsPickUp)
            RankingType = tab == OnlineRankingTab.CurrentPeriod ? state.pt : state.lpt;

        (IsPickUp ? pickUpTabs : tabs).Selected = (int)tab;
        TitleLabel.Caption = RankingType < 0 ? RankingTexts.PickUp : RankingType.NameKey();
        heading.Rewards.Active = IsPickUp && RankingType >= 0;
        heading.OtherPeriod.Active = false;

        // With eventId 12, the last period asks for event 11 and the current one for 12. All time
        // also passes 12, but with the all flag set.
        if (tab == OnlineRankingTab.EarlierPeriods)
            ShowPeriods(state.eventId);
        else
            GetOnlineRanking(
                state.eventId - (tab == OnlineRankingTab.LastPeriod ? 1 : 0),
                tab == OnlineRankingTab.AllTime
            );
    }

    private void ShowPeriods(int runningEventId)
    {
        heading.ShowPeriod(default);
        (board.Active, rankingSuccssiveDialog.Active) = (false, true);
        rankingSuccssiveDialog.Create(runningEventId, OnlinePeriod.First(GameType));
    }

    /// <summary>
    /// TabChenge hid OtherPeriod when the list of periods opened; it comes back once a period is
    /// picked, while the selected tab stays the same.
    /// </summary>
    private void OpenRankingFromSuccssive(int eventId)
    {
        heading.OtherPeriod.Active = true;
        GetOnlineRanking(eventId, all: false);
    }

    private void GetOnlineRanking(int eventId, bool all)
    {
        heading.ShowPeriod(
            all ? RankingTexts.AllTime : RankingSuccssiveDialog.NameOf(eventId, OnlinePeriod.First(GameType))
        );
        (board.Active, rankingSuccssiveDialog.Active) = (true, false);
        board.ShowLoading();
        // Arrived turns the pointer on again, so it has to run on failure too, with a null reply.
        // With no featured ranking it runs at once on an empty reply, which leads to the NoPickUp
        // text.
        Body.IgnoresPointer = true;

        // Only the pick-up mode shows a reward, so only it asks for one.
        if (IsPickUp && RankingType < 0)
            Arrived(new OnlineRankingJson());
        else
            new GetOnlineRankingRequest(eventId, all, RankingType, IsClaimDue, GameType).Post(Arrived);

        void Arrived(OnlineRankingJson? reply)
        {
            if (IsDestroyed)
                return;
            (Ranking, Body.IgnoresPointer) = (reply, false);
            // The retry repeats the same event and flag. The claim is still due then, because lc
            // is cleared only after a reply has come.
            if (reply is null)
                board.ShowFailed(() => GetOnlineRanking(eventId, all));
            else if (!IsClaimDue || CollectReward(reply))
                OpenRanking(reply);
        }
    }

    /// <summary>A claim that brings nothing closes the page again.</summary>
    private bool CollectReward(OnlineRankingJson reply)
    {
        // Cleared before the reward is shown, so the other tab becomes reachable and the next
        // request claims nothing. The result of RewardCheck sets Active and is also returned:
        // false hides the page and skips OpenRanking.
        State?.lc = 0;
        return Active = rankingRewardDialog.RewardCheck(reply.pr, reply.myRank, GameType.GetName());
    }

    private void OpenRanking(OnlineRankingJson reply)
    {
        // A missing list counts as empty; null entries and those that CheckEffective rejects for
        // this type are left out.
        rows = [.. (reply.rankingDtoList ?? []).Where(row => row?.CheckEffective(RankingType) == true)];
        // Without lobby state the minimum is 0, which a player without an entry also meets. With a
        // minimum of 50, 49 games are too few and 50 are enough.
        var minimum = State?.kyokuMin ?? 0;
        var whyEmpty = RankingType < 0 ? RankingTexts.NoPickUp : RankingTexts.NobodyRanked;
        board.ShowRows(rows.Count, whyEmpty, minimum, hasEnoughGames: (reply.myRankingDto?.kyoku ?? 0) >= minimum);
        RefillRows();

        // The flag counts as true until it is first saved, so the reward list opens by itself only
        // on the first pick-up ranking that loads.
        if (IsPickUp && Store.GetFlag(FirstOpenPickUpOnlineSave, true))
        {
            Saving.SetFlag(FirstOpenPickUpOnlineSave, false);
            OpenRewardViewDialog();
            // A reward just won is read first.
            rankingRewardDialog.BringToFront();
        }
    }

    private void RefillRows()
    {
        // Null after a failed request or OpenOwnProfile, when there is nothing to fill.
        if (Ranking is not { } ranking)
            return;
        board.Refill();
        // The player's own row stands outside the list and is filled separately. Without an entry
        // it gets an empty one, and only pick-up mode gives it a reward.
        board.OwnRow.SetInfo(
            ranking.myRankingDto ?? new(),
            ranking.myRank,
            IsPickUp ? ranking.pr?.RewardFor(ranking.myRank) : null
        );
    }

    private void OpenRewardViewDialog() => rankingRewardViewDialog.Open(Ranking?.pr?.prl);
}
