using System.Text;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Game.Seats;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Results;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Game;

/// <summary>
/// The director of every kind of game. The static side reads the match in play, its <see cref="MatchSession"/>: a
/// set-up call starts it, and it lasts across scenes. An instance is the game scene, which is loaded anew for each hand.
/// </summary>
public sealed class MahjongManager : Node
{
    public const float TimeIntervalDefault = 0.1f;

    private const float FastTimeScale = 2;
    private const float FastDiscardSeconds = 0.00001f;

    /// <summary>The chance in percent that an online hand may show the banner. The ad schedule tells none, so it is certain.</summary>
    private const int OnlineBannerPercent = 100;

    private HandDirector? playing;

    private MahjongManager(TableEvents events)
    {
        Events = events;
        Add(new PlaySound(Sound.Name.bgm));
    }

    /// <summary>What the rest of the game hears of this table.</summary>
    internal TableEvents Events { get; }

    /// <summary>The match as of the current deal, or of the next once a hand has ended. Null before any set-up.</summary>
    public static MatchState? Match => Session?.Progress;

    /// <summary>The match in play, or the last one played; none before the first.</summary>
    public static MatchSession? Session => ClientHost.Current?.Session;

    public static bool TutorialMode => Session?.IsTutorial ?? false;

    public static bool OnlineMode => Session?.IsOnline ?? false;

    /// <summary>A game against the computer while an online match is being searched for.</summary>
    public static bool OnlineMatchingWaitMode => Session?.IsWaitingGame ?? false;

    /// <summary>This hand is, or was, replayed at speed up to where it had been interrupted.</summary>
    public static bool RestartHalfwayMode => Session?.CatchesUp ?? true;

    /// <summary>The ad banner may show during this online hand.</summary>
    public static bool OnlineBanner => Session?.MayShowBanner ?? false;

    /// <summary>The user's seat: 0 against the computer, any in an online match or a replay of one.</summary>
    public static int UserIndex => Session?.UserIndex ?? 0;

    /// <summary>The pause between turns and before a replayed decision, in seconds.</summary>
    public static float TimeInterval => Session?.Pace ?? TimeIntervalDefault;

    public static MatchTally Tally => Session?.Tally ?? new();

    /// <summary>The format in which an interrupted game is saved.</summary>
    public static int RestartHalfwayVer => Session?.RestartHalfwayVer ?? RestartHalfwayData.NewestVer;

    /// <summary>A trace of the current hand, for defect reports.</summary>
    public static StringBuilder DebugSendString => Session?.Trace ?? new();

    public static RuleValues Rules => Session?.Rules ?? RuleValues.Default;

    public static int PlayerCount => Rules.PlayerCount;

    public static bool IsSanmaMode => Rules.IsSanma;

    /// <summary>The match is East only.</summary>
    public static bool TofuMode => Rules.IsTonpu;

    public static GameType GameType => Rules.GameType;

    public static bool FriendOnlineMode => Session?.IsFriendRoom ?? false;

    /// <summary>The plain offline match, played live.</summary>
    public static bool OnlyCPUMode => Session?.IsComputerOnly ?? false;

    /// <summary>The play diary counts this game.</summary>
    public static bool DiarySaveActive => Session?.CountsForDiary ?? false;

    /// <summary>Set by the online controller as the scene opens.</summary>
    public IOnlineTable? Online { get; set; }

    /// <summary>Set by the tutorial as the scene opens.</summary>
    public ITutorialGuide? Tutorial { get; set; }

    /// <summary>Set by the lobby as the scene of a waiting game opens.</summary>
    public IMatchingWait? MatchingWait { get; set; }

    /// <summary>There is a table. Until then, which online takes a reply from the server, do not ask for its parts.</summary>
    public bool HasStarted => playing is not null;

    public HandFlow Hand => Playing.Hand;

    public TableView View => Playing.View;

    /// <summary>By seat.</summary>
    public IReadOnlyList<PlayerBase> AllPlayer => Playing.Seats;

    public UserChair User => Playing.User;

    /// <summary>The match that the hand on the table belongs to, whatever match has been set up since.</summary>
    public MatchSession ThisMatch => Playing.Session;

    public PlayerBase CurrentPlayer => AllPlayer[Hand.Table.CurrentPlayer.Index];

    /// <summary>What the dialogs after the hand are given. Other features add their buttons to it.</summary>
    public ResultContext ResultContext
    {
        get => Playing.ResultContext;
        set => Playing.ResultContext = value;
    }

    /// <summary>The dialogs after the hand; null until it has ended.</summary>
    public HandResults? Results => playing?.Results;

    /// <summary>The points of the hand are settled.</summary>
    public bool KyokuEnd => playing?.Hand.Result is not null;

    /// <summary>The match is over.</summary>
    public bool Shukyoku => playing?.Hand.Outcome is { IsShukyoku: true };

    /// <summary>An interrupted hand is being replayed at speed.</summary>
    public bool IsRestarting { get; private set; }

    private static MatchSession Current => Session ?? throw new InvalidOperationException("No match has started.");

    private HandDirector Playing => playing ?? throw new InvalidOperationException("The hand has not started.");

    internal static void Compose(ClientApp app)
    {
        app.Scene(SceneName.Game, () => new MahjongManager(app.Table));
        // Leaving for the title leaves the match, whatever kind it was.
        app.Title.Opened += _ => Session?.End(catchingUpToo: true);
    }

    /// <summary>
    /// Starts a match of the context's kind: the last match is dropped and its kinds no longer count. A match on the
    /// hub starts with no hand; each hand comes with <see cref="InitializeOnline"/>.
    /// </summary>
    public static void Start(MatchContext context)
    {
        var host = ClientHost.Current ?? throw new InvalidOperationException("The client has not been started.");
        var last = Tally;
        var session = host.StartMatch(context);
        session.CarryOn(last);
        switch (context.Kind)
        {
            case MatchKind.Computer or MatchKind.WaitingGame:
                session.MoveTo(MatchState.Start(context.Rules ?? SettingManager.CurrentRules, Runtime.Random));
                SaveData.RestartHalfwayData = "";
                SaveData.SetAiIconSave(PlayerCount, Runtime.Random);
                break;
            case MatchKind.Replay or MatchKind.Tutorial or MatchKind.Resume:
                var record = context.Record ?? throw new ArgumentException("A replayed match needs its record.");
                var first = MatchState.From(record);
                if (context.Kind == MatchKind.Tutorial)
                    first = first with { Rules = first.Rules.With(SettingType.FuritenReach, true) };
                session.MoveTo(first);
                if (context.Save is { } save)
                    session.GoOnFrom(save);
                break;
        }
    }

    /// <summary>Sets up a new match against the computer, under the stored rules.</summary>
    public static void Initialize() => Initialize(SettingManager.CurrentRules);

    public static void Initialize(RuleValues rules) => Start(MatchContext.Computer(rules));

    public static void InitializeOnlineMatchingWait() => Start(MatchContext.WaitingGame(SettingManager.CurrentRules));

    /// <summary>Sets up the replay of a playable record, which becomes the current one, as seen from seat 0.</summary>
    public static void InitializeReproductionPlayMode(ReproductionKyokuData record) =>
        Start(MatchContext.Replay(record));

    public static void InitializeTutorialMode(ReproductionKyokuData record) => Start(MatchContext.Tutorial(record));

    /// <summary>Turns the replay that has just been set up into the resumption of a saved game.</summary>
    public static void InitializeRestartHalwayMode(RestartHalfwayData save) =>
        Start(MatchContext.Resume(ReproductionManager.Data, save));

    /// <summary>Sets up an online hand. One whose record already holds actions is caught up with at speed.</summary>
    public static void InitializeOnline(ReproductionKyokuData record, int userIndex)
    {
        if (!OnlineMode)
            Start(MatchContext.Online(FriendRule.CustamRule));
        Current.DealOnline(record, userIndex, mayShowBanner: Runtime.Random.Next(100) < OnlineBannerPercent);
        MainManager.SetAdBanner(false, false);
        SaveData.RestartHalfwayData = "";
    }

    /// <summary>The player has left the online match or the wait for one.</summary>
    internal static void LeaveOnline()
    {
        if (OnlineMode || OnlineMatchingWaitMode)
            Session!.End(catchingUpToo: false);
    }

    /// <summary>The name under which a human is shown. Lessons and some featured records show nobody's.</summary>
    public static string GetGameUserName(string? name) => GetGameUserName(name, Session);

    /// <summary>The name under which a human is shown in the match.</summary>
    internal static string GetGameUserName(string? name, MatchSession? match) =>
        string.IsNullOrEmpty(name) || match?.HidesNames == true
            ? Localization.GetText(CommonTexts.DefaultPlayerName)
            : name;

    /// <summary>Adds a line to <see cref="DebugSendString"/>. Without a match there is no trace to add it to.</summary>
    public static void Trace(string line) => Session?.AddTrace(line);

    /// <summary>Loads the scene anew, for whatever hand the match has come to.</summary>
    public static void Retry()
    {
        Session?.StopCatchingUp();
        if (!OnlineMode && !OnlineMatchingWaitMode)
            TitleManager.DeleteRestartData();
        SceneChange.FadeIn(SceneName.Game);
    }

    public static void IniRetry()
    {
        Initialize();
        Retry();
    }

    public static void OnlineMatchingWaitIniRetry()
    {
        TitleManager.DeleteRestartData();
        InitializeOnlineMatchingWait();
        Retry();
    }

    public static void Title() => Leave(SceneName.Title);

    public static void Record() => Leave(SceneName.Record);

    public static void Setting() => Leave(SceneName.Setting);

    public static void OnlineHome() => Leave(SceneName.OnlineHome);

    /// <summary>Leaves for the player's own online hands, to watch the match's hands again.</summary>
    public static void TvTabOnline()
    {
        ReproductionManager.CreateRecordData();
        ClientHost.Running.Services.Get<IRecordTv>().OpenOwnOnlineHands();
    }

    /// <summary>Lays the table and starts the hand. Online, the controller calls it after <see cref="InitializeOnline"/>.</summary>
    public void StartKyoku()
    {
        if (
            Session is not { Progress: not null } session
            || Dealer.IsWallOnRecord(session) && !session.Record.IsPlayable()
        )
        {
            Title();
            return;
        }

        session.ClearHand();
        playing = new HandDirector(this, session, Dealer.Prepare(session));
        session.Lay(playing);

        // The table goes under whatever other features have already laid over the scene.
        Insert(0, playing);
        playing.Begin();
    }

    /// <summary>The number that the hand's next action carries.</summary>
    public int GetPaifuIndex() => playing?.Hand.Table.Step ?? 0;

    /// <summary>Fast mode: no pauses, a doubled game clock, and discards that land at once.</summary>
    public void SpeedUp(bool on)
    {
        playing?.Session.SetPace(on ? 0f : TimeIntervalDefault);
        Clock.TimeScale = on ? FastTimeScale : 1f;
        playing?.View.DahaiAnimationTimeLerp = on ? FastDiscardSeconds : TableView.DahaiAnimationTimeLerpDefault;
    }

    /// <summary>The way on after a hand.</summary>
    public void KyokuNext()
    {
        if (ThisMatch.IsOnline)
            Online?.OnlineNextKyokuWait();
        else
            Retry();
    }

    public void OnlineMatchingWaitCancel()
    {
        if (playing?.Session.IsWaitingGame == true)
            MatchingWait?.MatchingWaitCancel();
    }

    /// <summary>Tells the player that the search has found a match. The lobby then changes the scene.</summary>
    public void OnlineMatchingWaitComp() =>
        Add(new Dialog(GameTexts.MatchFound) { Dialog.Message(GameTexts.MatchFoundNote) }).Open();

    /// <summary>Tells the player why the search has failed. The lobby then changes the scene.</summary>
    public void OnlineMatchingWaitError(string errorText) =>
        Add(new Dialog(CommonTexts.Notice) { Dialog.Message(Caption.Plain(errorText)) }).Open();

    /// <summary>Saves a match against the computer, so that the title can offer to resume it.</summary>
    public void SaveRestartHalfwayData()
    {
        if (playing is { } hand && !Shukyoku && OfflineMatches.IsResumable(hand.Session))
            OfflineMatches.Save(hand.Session, hand.Hand);
    }

    /// <summary>Logs that a record or the server has named something that the table cannot do.</summary>
    internal void Complain(string line)
    {
        Log.Error(line);
        Online?.Note(line);
    }

    internal void RestartHalfwaySetUp(bool value)
    {
        SpeedUp(value);
        IsRestarting = value;
    }

    /// <summary>Ends the replay of an interrupted hand: from here on the seats decide live.</summary>
    internal void RestartHalfway()
    {
        if (!IsRestarting)
            return;
        ThisMatch.RecordInto(Hand.Table.Record);
        RestartHalfwaySetUp(false);
        Online?.ComeBackFinish();
    }

    protected override void OnCreated()
    {
        Events.RaiseSceneOpened(this);
        if (!OnlineMode)
            StartKyoku();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveRestartHalfwayData();
        else
            SaveData.RestartHalfwayData = "";
    }

    protected override void OnQuit()
    {
        if (playing is { } hand && OfflineMatches.IsResumable(hand.Session))
            hand.SettleIfDecided();
        SaveRestartHalfwayData();
    }

    protected override void OnDestroyed()
    {
        if (Clock.TimeScale == FastTimeScale)
            SpeedUp(false);
    }

    private static void Leave(SceneName scene)
    {
        ReproductionManager.CreateRecordData();
        SceneChange.FadeIn(scene);
    }
}
