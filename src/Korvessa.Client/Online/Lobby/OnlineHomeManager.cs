using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Help.Names;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Online.Lobby.Guide;
using Korvessa.Client.Online.Lobby.Home;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Client.Online.Rankings;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Web;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby;

/// <summary>
/// The online lobby. The static side reads the state that the server sent; an instance is the scene, which loads that
/// state, shows it, and leads to a table. Every failure here ends at the title.
/// </summary>
public sealed class OnlineHomeManager : Node
{
    /// <summary>How long an error is shown before the title.</summary>
    public const float ErrorSeconds = 3;

    private readonly LobbyLoader loader;
    private bool isReturning;

    private OnlineHomeManager()
    {
        RankingTypes = new OnlineRankingTypeManager(Rankings);
        Rankings.Profile.ChangeName = OpenNameChengeDialog;
        Search = new TableSearch(this);
        FriendRooms = new FriendGameDialog(OnlinePlayFriend);
        loader = new LobbyLoader(this);
        View = new LobbyView(this);
        Pages.Add([View, RankingTypes, Rankings, FriendRooms, Search.Dialog]);
        Add([new PlaySound(Sound.Name.title2), Pages, Loading, Search, loader]);
    }

    /// <summary>The lobby's state as the server last sent it. It outlives the lobby's scene, not the account.</summary>
    public static OnlineJson? OnlineJsonData => OnlineAccount.Current.Lobby;

    /// <summary>The server holds a running match of the player's, or the result of one whose end they missed.</summary>
    public static bool Restore =>
        OnlineJsonData is { } lobby
        && (lobby.server_no > 0 || lobby.server_no_result > 0 && SaveData.RoomIdSave.Length > 0);

    public LobbyView View { get; }

    /// <summary>The view and the pages that open over it, all under <see cref="Loading"/>.</summary>
    public Node Pages { get; } = [];

    public LoadingCover Loading { get; } = [];

    public OnlineRankingManager Rankings { get; } = [];

    /// <summary>This visit's state has arrived. Until then the one that is held is an earlier visit's.</summary>
    public bool HasState { get; private set; }

    /// <summary>It is decided that a match begins. From here on nothing leads back to the title.</summary>
    public bool MatchingEnd { get; internal set; }

    internal OnlineRankingTypeManager RankingTypes { get; }

    internal FriendGameDialog FriendRooms { get; }

    internal TableSearch Search { get; }

    internal static void Compose(ClientApp app)
    {
        app.Scene(SceneName.OnlineHome, () => new OnlineHomeManager());
    }

    /// <summary>The ranked room that the player's rate and grade reach.</summary>
    public static MstRoomDto? GetNowRoom(GameType gameType) =>
        OnlineJsonData?.Get(gameType) is { } data
            ? MstRoomDto.Reached(data.mstRoomDtoList, data.rate, data.grade)
            : null;

    /// <summary>Fetches the state, and brings the name and the coins into line with it.</summary>
    /// <param name="result">Is told whether there is a state in which some game type is open.</param>
    public static void GetOnline(Action<bool> result)
    {
        if (string.IsNullOrEmpty(User.Current.GenerateId))
        {
            result(false);
            return;
        }

        var (isComeback, isTicket, isInce) = (SaveData.RoomIdSave.Length > 0, true, false);
        // A payment whose reply comes while this one is under way leaves a newer balance than this reply's.
        var reportCoin = AccountState.Current.ReportedCoin();
        new GetOnlineRequest(isComeback, isTicket, isInce).Post(reply => Receive(reply, reportCoin, result));
    }

    /// <param name="start">False for a later load, which only refreshes what is shown.</param>
    public void DataCheck(bool start) => loader.DataCheck(start);

    public void OnlinePlay(Room.GameMode mode) => Search.Enter(mode, friendRoom: null);

    public void OnlinePlayFriend(FriendGameSettingData friendRoom) =>
        Search.Enter(Room.GameMode.FriendMode, friendRoom);

    public void OpenNameChengeDialog() =>
        NameChengeDialog.OpenInputDialog(
            isChanged =>
            {
                if (isChanged)
                    DataCheck(start: false);
            },
            forceNameInput: true
        );

    /// <summary>Says that the server has failed, and goes to the title a little later.</summary>
    public void ErrorReturn()
    {
        if (MatchingEnd || isReturning || IsDestroyed)
            return;
        (isReturning, Loading.Active) = (true, false);
        new Dialog(CommonTexts.Error) { Dialog.Message(LobbyTexts.LoadError) }.Open();
        this.After(ErrorSeconds, Title, realTime: true);
    }

    public static void Title() => SceneChange.FadeIn(SceneName.Title);

    /// <summary>Clears away what a match or a wait has left. The task ends when its connection has.</summary>
    internal static Task ForgetLastMatch()
    {
        MatchingGameWaitController.Destory();
        MahjongManager.LeaveOnline();
        FriendRule.ResetCustamRule();
        Room.Instance.autoReconnecting = false;
        return Room.Shutdown();
    }

    internal void ShowState()
    {
        HasState = true;
        View.Refresh();
    }

    internal Task ComeBack() => loader.ComeBack();

    protected override void OnUpdate()
    {
        if (!HasState || MatchingEnd || OnlineJsonData is not { } state)
            return;
        if (Enum.GetValues<GameType>().Any(gameType => state.Get(gameType)?.GetRestTime() <= 0))
        {
            OnlineAccount.Current.Lobby = null;
            Title();
        }
    }

    private static void Receive(OnlineJson? reply, Action<int> reportCoin, Action<bool> result)
    {
        if (reply is null)
        {
            result(false);
            return;
        }

        reply.Init();
        OnlineAccount.Current.Lobby = reply;
        if (string.IsNullOrEmpty(reply.name) && SaveData.UserName.Length > 0)
        {
            PlayerNames.ChengeUserNameCall(SaveData.UserName, success: _ => Finish(), failure: () => result(false));
            return;
        }

        SaveData.UserName = reply.name ?? "";
        Finish();

        void Finish()
        {
            reportCoin(reply.coin);
            result(Enum.GetValues<GameType>().Any(gameType => reply.Get(gameType)?.eventId > 0));
        }
    }
}
