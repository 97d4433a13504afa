/*
 * Loads one tournament ranking at a time and shows it with its tabs, its list of earlier events
 * and its reward dialogs. The ways to open it meet in OpenInit, which sets mode and game length
 * and hands over to TabChenge; that picks the event and filter and starts a load, or lists the
 * earlier events. GetGetsureiKaiRanking posts the request, and OpenRanking fills the board from
 * the reply. The handlers read the mode, type and filter from shared fields when the reply comes,
 * so these must be set before a load starts.
 */
using System.Diagnostics.CodeAnalysis;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Help.Names;
using Korvessa.Client.Net;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Records;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using static Korvessa.Client.App.Storage.Preferences;
using static Korvessa.Protocol.Tournament.GetsureiKaiJson;
using static Korvessa.Protocol.Tournament.GetsureiKaiRankingJson;

namespace Korvessa.Client.Online.Tournament;

/// <summary>
/// The page that shows one ranking of one of the monthly tournament's game lengths; hidden until it is opened. Like
/// the online rankings it has a pick-up mode, which collects the reward of the last event's featured ranking. It needs
/// the tournament's state, and stays closed without it.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The enum and the field holding the current one share a name.")]
public sealed class GetsureiKaiRankingManager : Page
{
    [SuppressMessage("Naming", "CA1707", Justification = "Named as the saved-settings key it holds.")]
    public const string FirstOpenPickUp_GetsureiKaiSave = "FirstOpenPickUp_GetsureiKaiSave";

    /// <summary>The tabs of the normal mode, from left to right.</summary>
    public enum RankingTabType
    {
        /// <summary>The running event, with every player in it.</summary>
        all,

        /// <summary>The running event, with the players who have played enough games.</summary>
        normal,
        /// <summary>
        /// The event before the running one, again with only the players who have played enough
        /// games.
        /// </summary>
        lastTime,

        /// <summary>The list of earlier events.</summary>
        successive,
    }

    /// <summary>The pick-up mode shows the running event and the last one.</summary>
    private static readonly RankingTabType[] PickUpTabs = [RankingTabType.normal, RankingTabType.lastTime];

    private readonly Tabs tabs;
    private readonly Tabs pickUpTabs;
    private readonly RankingHeading heading;
    private readonly Button isAllText;
    private readonly RankingBoard<GetsureiKaiRankingNode> board;
    private readonly RankingSuccssiveDialog rankingSuccssiveDialog;
    private readonly RankingRewardViewDialog rankingRewardViewDialog = [];
    private readonly RankingRewardDialog rankingRewardDialog = [];
    /// <summary>
    /// The filtered rows on show. The board's fill callback indexes into this list, so it must be
    /// replaced before the board is given its new count.
    /// </summary>
    private List<RankingDto> rows = [];
    /// <summary>
    /// Asks for every player instead of only those with enough games, and spares the player's own
    /// row the minimum.
    /// </summary>
    private bool isAll = true;
    /// <summary>
    /// Set by the tabs that load an event. The list of earlier events leaves it as it was, so the
    /// mode button compares the event id as well.
    /// </summary>
    private bool isNowEventLoad = true;

    public GetsureiKaiRankingManager()
        : base(default, back: () => { })
    {
        (Active, IsFloating) = (false, true);
        // A lambda in the base call cannot refer to this instance, so the closing is attached
        // here. It only hides the page, which can be opened again.
        BackButton.Clicked += () => Active = false;

        // The captions must keep the order of RankingTabType, because the tab's index is cast
        // straight to it: index 2 is lastTime.
        tabs = new Tabs(
            [TournamentTexts.Everyone, RankingTexts.ThisMonth, RankingTexts.LastMonth, RankingTexts.Earlier],
            changed: tab => TabChenge((RankingTabType)tab)
        );
        // These indexes go through PickUpTabs instead: 0 is normal and 1 is lastTime.
        pickUpTabs = new Tabs(
            [RankingTexts.ThisMonth, RankingTexts.LastMonth],
            changed: tab => TabChenge(PickUpTabs[tab])
        );
        heading = new RankingHeading(OpenRewardViewDialog, () => TabChenge(RankingTabType.successive));
        isAllText = new Button(TournamentTexts.Standard, ChengeRankingMode)
        {
            Height = Theme.Target,
            MinWidth = 104,
            TextSize = 14,
        };
        heading.Add(isAllText);
        // A listed rank is the place in the filtered list, so index 0 is rank 1 and a dropped row
        // moves the later ones up. The player's own row takes its rank from the reply.
        board = new(() => new GetsureiKaiRankingNode(this), (index, row) => row.SetInfo(rows[index], index + 1))
        {
            Grow = 1,
        };
        rankingSuccssiveDialog = new RankingSuccssiveDialog(OpenRankingFromSuccssive) { Grow = 1 };
        Add([tabs, pickUpTabs, heading, board, rankingSuccssiveDialog]);
        AddPart(rankingRewardViewDialog);
        AddPart(rankingRewardDialog);
    }

    /// <summary>The name is asked for at most once a run of the account.</summary>
    public static bool nameRecommendFlag => OnlineAccount.Current.MayAskName;

    public OnlineRankingType RankingType { get; private set; }

    public RankingTabType rankingTabType { get; private set; }

    /// <summary>The east-only game's tournament, or the half game's.</summary>
    public bool TofuMode { get; private set; } = true;

    public bool IsPickUp { get; private set; }

    /// <summary>The reply on show; null after a failure.</summary>
    public GetsureiKaiRankingJson? Ranking { get; private set; }

    private static bool firstOpenPickUp_GetsureiKai
    {
        get => Store.GetFlag(FirstOpenPickUp_GetsureiKaiSave, true);
        set => Saving.SetFlag(FirstOpenPickUp_GetsureiKaiSave, value);
    }

    /// <summary>
    /// Looked up anew at each read by the current TofuMode, which must therefore be set first. It
    /// is null while no tournament is known.
    /// </summary>
    private GetsureiKaiJsonData? State => GetsureiKaiManager.GetsureiKaiJsonData?.Get(TofuMode);

    private GameType Length => TofuMode ? GameType.Tonpu : GameType.Hanchan;

    public void Open(OnlineRankingType type, bool tofuMode) => OpenInit(type, RankingTabType.all, false, tofuMode);

    /// <summary>
    /// The type passed here is not used: in pick-up mode TabChenge takes it from the state.
    /// </summary>
    public void OpenPickUp(bool tofuMode) => OpenInit(OnlineRankingType.None, RankingTabType.normal, true, tofuMode);

    /// <summary>
    /// A profile leads to the east-only tournament, among the players with enough games.
    /// </summary>
    public void OpenFromProflie(OnlineRankingType type) => OpenInit(type, RankingTabType.normal, false, true);

    public void OpenInit(OnlineRankingType type, RankingTabType tab, bool isPickUp, bool tofuMode)
    {
        if (!isPickUp)
            RankingType = type;
        (TofuMode, IsPickUp) = (tofuMode, isPickUp);
        (tabs.Active, pickUpTabs.Active) = (!isPickUp, isPickUp);
        TitleLabel.Color = isPickUp ? Theme.Gold : Theme.Ivory;
        heading.ShowGame(SpriteManager.GetRateIcon(Length), Length.GetName());
        BringToFront();
        // Without the state the page stays hidden, and TabChenge returns before it loads anything.
        Active = State is not null;
        TabChenge(tab);
    }

    public void TabChenge(RankingTabType t)
    {
        if (State is not { } state)
            return;
        rankingTabType = t;
        // While lc is 1 a reward is waiting to be collected, so the last event is shown whichever
        // tab was asked for. CollectReward sets lc to 0, after which both tabs work.
        if (IsPickUp && state.lc == 1)
            rankingTabType = RankingTabType.lastTime;
        // The running event's featured type is pt and the last one's is lpt. A negative type means
        // that nothing was featured: the title stays general, the rewards button is hidden and no
        // request is sent.
        if (IsPickUp)
            RankingType = (OnlineRankingType)(rankingTabType == RankingTabType.normal ? state.pt : state.lpt);

        if (IsPickUp)
            pickUpTabs.Selected = Array.IndexOf(PickUpTabs, rankingTabType);
        else
            tabs.Selected = (int)rankingTabType;
        heading.Rewards.Active = IsPickUp && RankingType >= 0;
        // Only a period picked from the list turns this button on again.
        heading.OtherPeriod.Active = false;
        TitleLabel.Caption = RankingType < 0 ? RankingTexts.PickUp : RankingType.NameKey();

        switch (rankingTabType)
        {
            case RankingTabType.all or RankingTabType.normal:
                (isNowEventLoad, isAll) = (true, rankingTabType == RankingTabType.all);
                RankingLoadStart(current: true);
                break;
            case RankingTabType.lastTime:
                (isNowEventLoad, isAll) = (false, false);
                RankingLoadStart(current: false);
                break;
            case RankingTabType.successive:
                // Earlier events are requested without the players short of games, and OpenRanking
                // must judge the player's own row by the same rule.
                isAll = false;
                ShowEvents(state.eventId);
                break;
        }
    }

    /// <summary>Switches the running event between everyone and the players who have played enough.</summary>
    public void ChengeRankingMode()
    {
        // Flipped before the load, which reads it. The selected tab stays as it is.
        isAll = !isAll;
        RankingLoadStart(current: true);
    }

    internal static void OpenProfile(GetsureiKaiRankingNode node)
    {
        // The web service has no tournament profile to ask for.
    }

    private void RankingLoadStart(bool current)
    {
        // Event ids run on by one, so with event 12 running the last one is 11.
        if (State is { } state)
            GetGetsureiKaiRanking(current ? state.eventId : state.eventId - 1, isAll, RankingType);
    }

    private void ShowEvents(int runningEventId)
    {
        heading.ShowPeriod(default);
        isAllText.Active = false;
        (board.Active, rankingSuccssiveDialog.Active) = (false, true);
        // With a first event of 5 and event 9 running, the list holds 8, 7, 6 and 5.
        rankingSuccssiveDialog.Create(runningEventId, GetsureiKaiRecord.ServerSaveGetsureiKaiEventEventID);
    }

    private void OpenRankingFromSuccssive(int eventId)
    {
        heading.OtherPeriod.Active = true;
        GetGetsureiKaiRanking(eventId, all: false, RankingType);
    }

    private void GetGetsureiKaiRanking(int eventId, bool all, OnlineRankingType type)
    {
        var first = GetsureiKaiRecord.ServerSaveGetsureiKaiEventEventID;
        // Periods are numbered from the first event, so an earlier id has no name: with a first
        // event of 5, event 4 would be number 0.
        heading.ShowPeriod(eventId >= first ? RankingSuccssiveDialog.NameOf(eventId, first) : default);
        // The button names the mode that a click leads to, not the one on show.
        isAllText.Caption = all ? TournamentTexts.Standard : TournamentTexts.Everyone;
        // ChengeRankingMode loads the running event, so the button is offered only while that
        // event is shown outside the pick-up mode.
        isAllText.Active = !IsPickUp && isNowEventLoad && eventId == State?.eventId;
        (board.Active, rankingSuccssiveDialog.Active) = (true, false);
        board.ShowLoading();
        // Blocks clicks in the body until Arrived lifts this, which it does for a failed reply
        // too.
        Body.IgnoresPointer = true;

        // Only the pick-up mode shows a reward, so only it asks for one.
        if (IsPickUp && type < 0)
            Arrived(new GetsureiKaiRankingJson());
        else
            new GetGetsureiKaiRankingFromEventIdAndTypeRequest(eventId, all, type, State?.lc ?? 0, !TofuMode).Post(
                Arrived
            );

        // Takes the reply, or null after a failure. When a reward is due, the board is filled only
        // if CollectReward finds one. A failure leaves lc at 1, so the retry claims again.
        void Arrived(GetsureiKaiRankingJson? reply)
        {
            // The page may have been destroyed while the request was under way.
            if (IsDestroyed)
                return;
            (Ranking, Body.IgnoresPointer) = (reply, false);
            if (reply is null)
                board.ShowFailed(() => GetGetsureiKaiRanking(eventId, all, type));
            else if (!(IsPickUp && State?.lc == 1) || CollectReward(reply))
                OpenRanking(reply);
        }
    }

    /// <summary>A claim that brings nothing closes the page again.</summary>
    private bool CollectReward(GetsureiKaiRankingJson reply)
    {
        // Cleared whatever the check finds, so that the next load neither claims again nor is
        // forced to the last event.
        State?.lc = 0;
        // The result also decides whether the page stays visible. It is false without a reward
        // block, for a rank below 1 or for a prize amount below 1.
        return Active = rankingRewardDialog.RewardCheck(reply.pr, reply.myRank, Length.GetName());
    }

    private void OpenRanking(GetsureiKaiRankingJson reply)
    {
        // A reply without the player's own row gets a blank one, so the pinned row can be filled.
        // Name and icon come from the local save.
        var own = reply.myRankingDto ??= new();
        (own.name, own.icon) = (SaveData.UserName, SaveData.UserIcon);
        // True when the running event is the first, as with both ids at 5: there is no last event
        // then, and rows in the reply are ignored.
        var noEarlierEvent =
            !isNowEventLoad
            && GetsureiKaiManager.GetsureiKaiJsonData?.eventId <= GetsureiKaiRecord.ServerSaveGetsureiKaiEventEventID;
        // Drops null rows, rows with a total score below 1 and rows that do not count for this
        // type.
        rows = noEarlierEvent
            ? []
            :
            [
                .. (reply.rankingDtoList ?? []).Where(row =>
                    row is { totalTensu: >= 1 } && row.CheckEffective(RankingType)
                ),
            ];

        var minimum = State?.kyokuMin ?? 0;
        var whyEmpty =
            noEarlierEvent ? RankingTexts.NoEarlierPeriods
            : RankingType < 0 ? RankingTexts.NoPickUp
            : RankingTexts.NobodyRanked;
        // With a minimum of 10, a player at 9 is told that games are missing and one at 10 is not.
        // The view of everyone asks for no minimum.
        board.ShowRows(rows.Count, whyEmpty, minimum, hasEnoughGames: isAll || own.kyoku >= minimum);
        board.Refill();
        board.OwnRow.SetInfo(own, reply.myRank, IsPickUp ? reply.pr?.RewardFor(reply.myRank) : null);

        // The reward table opens by itself only while this saved flag is set; afterwards it takes
        // the button.
        if (IsPickUp && firstOpenPickUp_GetsureiKai)
        {
            firstOpenPickUp_GetsureiKai = false;
            OpenRewardViewDialog();
            // A reward just won is read first.
            rankingRewardDialog.BringToFront();
        }
        NameAndIconCheck();
    }

    /// <summary>Offers the name input once a run of the account to a player who has none, and else the icon shop's free icon.</summary>
    private static void NameAndIconCheck()
    {
        if (nameRecommendFlag && SaveData.UserName.Length == 0)
        {
            // Cleared before the dialog opens, so that the check run by its callback goes on to
            // the login bonus instead of asking again, even if the name is still empty.
            OnlineAccount.Current.MayAskName = false;
            NameChengeDialog.OpenInputDialog(_ => NameAndIconCheck());
        }
        else
            ClientHost.Running.Services.Get<ILoginBonus>().BeforeLobby(() => { });
    }

    /// <summary>
    /// Reads the table from the latest reply; the dialog stays closed if the reply, its reward
    /// block or the table is null.
    /// </summary>
    private void OpenRewardViewDialog() => rankingRewardViewDialog.Open(Ranking?.pr?.prl);
}
