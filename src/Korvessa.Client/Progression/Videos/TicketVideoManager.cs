/*
 * Offers a rewarded video through an icon with a countdown, and shows what was paid. OpenVideoIcon
 * fetches the ticket table and sets the cool-down; the icon then leads through VideoFlagOn to the
 * Confirm dialog, whose button starts VideoShow. Once the video is earned, GetTicket asks for the
 * reward and OpenGetTicketDialog shows it in Result. The table belongs to the account and is
 * shared by all managers, while the end of the cool-down is kept in each one. Replies can arrive
 * after the node is destroyed, so the callbacks that touch it check IsDestroyed first.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Client.Services;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Progression.Videos;

/// <summary>
/// The offer of a rewarded video at one place, with the cool-down that the server keeps; and the showing of what a
/// video or a finished game has paid.
/// </summary>
public sealed class TicketVideoManager : Behaviour
{
    private const float VideoWaitSeconds = 5;
    private const string FirstViewKey = "TicketVideoManager.FirstViewSave";

    private readonly Button icon;
    private readonly Column offer;
    private readonly Label countdown = new("", Theme.Score with { Size = 13 }) { Wraps = false, Align = Align.Center };
    private readonly Node mark;
    private readonly bool isGameScreen;
    /// <summary>
    /// A point on Clock.RealTime, not a duration. Any value that is not later than the clock means
    /// no cool-down.
    /// </summary>
    private double endTime;
    /// <summary>
    /// Stays -1 until SetUserRank is called; -1 is also what is sent for a video outside a table.
    /// </summary>
    private int userRank = -1;
    private Routine? videoWait;

    /// <param name="host">Where the video icon goes.</param>
    /// <param name="isGameScreen">At a table, where a cool-down hides the offer altogether.</param>
    public TicketVideoManager(Node host, bool isGameScreen)
    {
        this.isGameScreen = isGameScreen;
        mark = Glyphs.Star.Show(14, Theme.Gold);
        (mark.Anchor, mark.Offset) = (Anchor.TopRight, new Vector2(4, -4));
        icon = new Button(VideoTexts.Offer, VideoFlagOn)
        {
            Icon = Glyphs.Video,
            Style = isGameScreen ? Theme.Golden : Theme.Secondary,
        };
        icon.Add(mark);
        offer = host.Add(new Column(2) { icon, countdown });
        offer.Active = false;
        Confirm = new TicketPieceCheck();
        Confirm.ShowButton.Clicked += VideoShow;
        Result = new TicketShowDialog();
    }

    /// <summary>The account's last reply about videos, which holds the ticket pieces and the cool-downs; null while one is asked for.</summary>
    public static TicketJson? TicketJson => ProgressionAccount.Current.Tickets;

    [SuppressMessage("Naming", "CA1707", Justification = "Named for the screen whose video icon it shows.")]
    public static bool VideoIcon_Title => ProgressionRun.Current.VideoIcons.Title;

    [SuppressMessage("Naming", "CA1707", Justification = "Named for the screen whose video icon it shows.")]
    public static bool VideoIcon_Game => ProgressionRun.Current.VideoIcons.Game;

    [SuppressMessage("Naming", "CA1707", Justification = "Named for the screen whose video icon it shows.")]
    public static bool VideoIcon_CoinShop => ProgressionRun.Current.VideoIcons.CoinShop;

    [SuppressMessage("Naming", "CA1707", Justification = "Named for the screen whose video icon it shows.")]
    public static bool VideoIcon_TicketShop => ProgressionRun.Current.VideoIcons.TicketShop;

    /// <summary>No video has been offered on this device yet.</summary>
    public static bool FirstView
    {
        // Stored the other way round: 0 means that nothing has been offered yet, and 1 that an
        // offer has been opened.
        get => Store.GetInt(FirstViewKey) == 0;
        set => Saving.SetInt(FirstViewKey, value ? 0 : 1);
    }

    public VideoPlace VideoPlace { get; private set; } = VideoPlace.Normal;

    public TicketPieceCheck Confirm { get; }

    public TicketShowDialog Result { get; }

    public Button Icon => icon;

    public bool ShowsCountdown => countdown.Active;

    public string CountdownText => countdown.Text;

    internal static void Compose(ClientApp app)
    {
        app.GeneralRow(
            GeneralRow.VideoIcons,
            row => ProgressionRun.Current.VideoIcons = new(row.int1 == 1, row.int2 == 1, row.int3 == 1, row.int4 == 1)
        );
        // Pieces granted elsewhere join the held count, so that a video's grant is not counted with them.
        app.Progression.Granted += (kind, amount) =>
        {
            if (kind == RewardType.TicketPiece && TicketJson is { } held)
                held.ticketPiece += amount;
        };
    }

    public static void GetMstTicket(Action<TicketJson> callback)
    {
        var account = ProgressionAccount.Current;
        // Cleared before the request, so that an old table is not used meanwhile. It stays null
        // when there is no account id or the request fails, and in both cases the callback is not
        // run.
        account.Tickets = null;
        if (User.Current.GenerateId.Length == 0)
            return;
        new GetMstTicketRequest().Post(reply =>
        {
            if (reply is null)
            {
                WebService.LogOutcome(reply);
                return;
            }
            // Goes to the account captured before the request, even if Current has changed by the
            // time the reply comes.
            account.Tickets = reply;
            callback(reply);
        });
    }

    /// <param name="tofuMode">For an East-only game.</param>
    public static void GetTicket(int rank, int video, bool getsureikai, bool tofuMode, Action<TicketJson> callback)
    {
        if (User.Current.GenerateId.Length == 0)
            return;
        // The or joins the two shop values inside the pattern, so the title scene is required for
        // both. CoinShop at the title gives true; Normal at the title, or CoinShop elsewhere,
        // gives false.
        var isTitle =
            SceneChange.Current == SceneName.Title && video is (int)VideoPlace.CoinShop or (int)VideoPlace.TicketShop;
        new GetTicketRequest(rank, video, getsureikai, IsCoin: true, isTitle, Hanchan: !tofuMode).Post(reply =>
        {
            if (reply is null)
                WebService.LogOutcome(reply);
            else
                callback(reply);
        });
    }

    public void SetUserRank(int rank) => userRank = rank;

    /// <summary>
    /// Turns the seconds left into a fixed end time, so the countdown needs no ticking counter.
    /// </summary>
    public void Init(float restTime) => endTime = Clock.RealTime + restTime;

    public void InitEndTime() => endTime = 0;

    /// <summary>
    /// Whole seconds with the fraction dropped: 2.9 left gives 2, and 0.6 left gives 0. It goes
    /// negative once the end is well past.
    /// </summary>
    public int GetRestTime() => (int)(endTime - Clock.RealTime);

    /// <summary>Asks for the table and the cool-downs, and shows the offer of a place.</summary>
    public void OpenVideoIcon(Action? success, VideoPlace place)
    {
        VideoPlace = place;
        // A shop's offer is hidden until its reply arrives, while an offer at Normal stays as it
        // was during the request.
        if (place != VideoPlace.Normal)
            offer.Active = false;
        var isOff = place switch
        {
            VideoPlace.CoinShop => !VideoIcon_CoinShop,
            VideoPlace.TicketShop => !VideoIcon_TicketShop,
            _ => isGameScreen ? !VideoIcon_Game : !VideoIcon_Title,
        };
        if (isOff)
            return;
        GetMstTicket(reply =>
        {
            if (IsDestroyed)
                return;
            var rest = reply.GetRestTime(place);
            // Set before the check below, so the end time is known even when the offer stays
            // hidden.
            Init(rest);
            // At a table the offer stays hidden and success is not run; elsewhere the icon appears
            // disabled, with its countdown.
            if (rest > 0 && isGameScreen)
                return;
            offer.Active = true;
            // Sets the countdown and the button at once, without waiting for the next update.
            Refresh();
            success?.Invoke();
        });
    }

    /// <summary>The video icon's button: the question, while a video may be watched.</summary>
    public void VideoFlagOn()
    {
        // The table is null while it is being asked for, and the question needs its amounts.
        if (TicketJson is not { } held || GetRestTime() > 0)
            return;
        ServicesRun.Current.WantsVideo = true;
        FirstView = false;
        Confirm.ShowButton.Active = true;
        Confirm.SetMessage(held.GetRewardNum(VideoPlace, ItemType.Coin));
        Confirm.SetPos(VideoPlace, held);
        Confirm.Open();
    }

    /// <summary>Waits a little for a video, plays it, and asks for the reward once it has been earned.</summary>
    public void VideoShow()
    {
        if (TicketJson is null || GetRestTime() > 0)
            return;
        // A second press replaces the wait in progress, so two waits cannot both go on to play a
        // video.
        videoWait?.Stop();
        videoWait = MainManager.Instance.StartRoutine(ShowVideoWait(isGameScreen ? userRank : -1));
    }

    /// <summary>Shows a grant: the pieces gained are counted against the reply held before.</summary>
    public void OpenGetTicketDialog(TicketJson j, Action? success)
    {
        var account = ProgressionAccount.Current;
        // Must be worked out before the held table is replaced on the next line. With 10 pieces
        // held and a reply of 13, the gain is 3; with no table held, the whole 13 counts as
        // gained.
        var gained = j.ticketPiece - (account.Tickets?.ticketPiece ?? 0);
        account.Tickets = j;
        Confirm.Close();
        Result.SetUp(j, null, gained);
        Result.Open();
        success?.Invoke();
    }

    protected override void OnUpdate()
    {
        // Keeps the countdown moving, and leaves it as it is while the table is being fetched
        // again or the offer is hidden.
        if (TicketJson is not null && offer.Active)
            Refresh();
    }

    protected override void OnDestroyed()
    {
        // The two dialogs are created by this manager but not added under its node here, so they
        // are destroyed explicitly.
        Confirm.Destroy();
        Result.Destroy();
    }

    private void Refresh()
    {
        // Either the countdown or the star shows, not both. The button becomes usable at exactly 0
        // left.
        var left = endTime - Clock.RealTime;
        (countdown.Active, mark.Active, icon.Interactable) = (left > 0, left <= 0, left <= 0);
        if (left > 0)
            countdown.Text = RestClock.Text(left);
    }

    private IEnumerator ShowVideoWait(int rank)
    {
        Confirm.Loading.Active = true;
        MainManager.AdWait();
        var limit = Clock.RealTime + VideoWaitSeconds;
        yield return Wait.Until(() => MainManager.VideoReadey() || Clock.RealTime >= limit);
        Confirm.Loading.Active = false;
        // Asked again because the wait also ends at the time limit. In that case the spinner goes
        // off, no video plays and the question stays open.
        if (!MainManager.VideoReadey())
            yield break;
        // The reward is requested only from this callback. The rank was fixed when the wait began,
        // but VideoPlace is read when the callback runs.
        MainManager.ShowVideo(() =>
            GetTicket(
                rank,
                (int)VideoPlace,
                getsureikai: false,
                tofuMode: false,
                reply =>
                {
                    if (IsDestroyed)
                        return;
                    OpenGetTicketDialog(reply, null);
                    // The reply carries the next cool-down for this place; setting it disables the
                    // icon again while any time remains.
                    Init(reply.GetRestTime(VideoPlace));
                }
            )
        );
    }
}
