/*
 * Plays out the wait for a ranked table on a scripted client and server, from taking a seat to the
 * match, a cancel, a rejoin or an error at the title. The constructor enters the lobby before each
 * case. Wait then leaves the player in the lobby's wait or moves on to the waiting game, and
 * FillWithComputers advances the server's clock until a match is decided. AssertMatchStarts
 * follows the change to the table and checks the inherited Decided list, which must hold exactly
 * one entry however often or late the server's messages come.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Engine.Routines;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;

namespace Korvessa.Client.Tests.Online.Lobby;

public sealed class MatchingTests : LobbyTest
{
    public MatchingTests() => Game.EnterLobby();

    [Theory]
    [InlineData(GameType.Tonpu, 4)]
    [InlineData(GameType.Hanchan, 4)]
    [InlineData(GameType.SanmaHanchan, 3)]
    public void A_ranked_table_fills_and_the_match_is_counted_once(GameType gameType, int seats)
    {
        Game.Play(gameType);
        var roomId = Peer("Ren", peer => peer.JoinAsync(gameType)).RoomMember.RoomId;
        // Empty names pad the list to the table's size: two follow Aki and Ren at four seats, one
        // at three.
        AwaitSeats(["Aki", "Ren", .. Enumerable.Repeat("", seats - 2)]);
        Assert.Empty(Decided);

        FillWithComputers();
        Assert.False(Game.CanReach(Game.LabelOf(CommonTexts.Cancel)));
        Assert.False(Game.CanReach(Game.LabelOf(MatchingTexts.PlayMeanwhile)));

        AssertMatchStarts(gameType);
        // Ren's join supplied this id, so the id kept for a later rejoin is that of the table both
        // sit at.
        Assert.Equal(roomId, SaveData.RoomIdSave);
        Assert.Equal(1, DiaryData.GetGameCount(GameMode.FreeGame, gameType));
    }

    [Fact]
    public void A_cancelled_wait_frees_the_seat_and_another_can_begin()
    {
        Game.Play(GameType.Tonpu);
        Game.ClickText(CommonTexts.Cancel);
        Game.AwaitLobby();
        Assert.Null(Game.Find<Dialog>());

        // Ren joins before the player's second try. A first seat still held would put Aki ahead of
        // Ren in the list below.
        Peer("Ren", peer => peer.JoinAsync(GameType.Tonpu));
        Game.Play(GameType.Tonpu);
        AwaitSeats("Ren", "Aki", "", "");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_that_has_begun_takes_the_player_to_the_table_without_a_full_broadcast(bool inWaitingGame)
    {
        Wait(inWaitingGame);
        // The acts go straight to Room, with no full table announced before them. The second must
        // not count the match again, as Decided may hold one entry only.
        Game.Do(() => Room.Instance.OnAct(new ActResponse([], [])));
        Game.Do(() => Room.Instance.OnAct(new ActResponse([], [])));
        AssertMatchStarts(GameType.Tonpu);
    }

    [Theory]
    [InlineData(false, LobbyTexts.LoadError)]
    [InlineData(true, MatchingTexts.Failed)]
    public void A_server_that_goes_away_ends_the_wait_at_the_title(bool inWaitingGame, string error)
    {
        Wait(inWaitingGame);
        Game.Server.Stop();
        AssertErrorLeadsToTitle(error);
    }

    [Fact]
    public void The_waiting_game_gives_way_to_the_match()
    {
        Wait(inWaitingGame: true);
        Game.Do(MahjongManager.Retry);
        Game.AwaitScene(SceneName.Game);

        FillWithComputers();
        Game.RunUntil(() => Game.Shows(GameTexts.MatchFound), seconds: 1);
        // This cancel comes after the match was announced and must change nothing: the checks
        // below still expect the table to open.
        Game.Do(Game.Find<MahjongManager>()!.OnlineMatchingWaitCancel);

        AssertMatchStarts(GameType.Tonpu);
    }

    [Fact]
    public void A_table_that_fills_while_the_waiting_game_loads_is_counted_once()
    {
        Game.Play(GameType.Tonpu);
        RoomMember[] full = [.. Enumerable.Range(1, 4).Select(id => RoomMember.Create() with { PlayerId = id })];
        // The added handler runs in the same click that starts the waiting game, so the full table
        // is reported while that scene is still loading.
        Game.LabelOf(MatchingTexts.PlayMeanwhile).FindAbove<Button>()!.Clicked += () => Room.Instance.OnJoin(new(full));

        Game.ClickText(MatchingTexts.PlayMeanwhile);

        Game.RunUntil(() => Game.Shows(GameTexts.MatchFound), seconds: 2);
        AssertMatchStarts(GameType.Tonpu);
    }

    /// <summary>
    /// The missing pair, a plain cancel in the lobby with the connection intact, is covered by
    /// A_cancelled_wait_frees_the_seat_and_another_can_begin.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Leaving_ends_in_the_lobby_even_when_the_connection_breaks_under_it(bool inWaitingGame, bool breaks)
    {
        Wait(inWaitingGame);
        // The break is started but not awaited, and the cancel follows in the same call, so
        // leaving begins on a connection that is just going away.
        Game.Do(() =>
        {
            if (breaks)
                Room.Instance.user!.client.DisposeAsync().AsTask().Forget();
            if (Game.Find<MahjongManager>() is { } table)
                table.OnlineMatchingWaitCancel();
            else
                CancelWithinTheFrame();
        });
        Game.RunUntilAnswered(() => SceneChange.Current == SceneName.OnlineHome);
        Game.AwaitLobby();

        Assert.Null(Game.Find<Dialog>());
        Assert.False(MahjongManager.OnlineMatchingWaitMode || Room.Instance.IsConnectEnd);
    }

    [Fact]
    public void A_cancel_that_comes_too_late_ends_at_the_table()
    {
        // Three seats make this table, so Ren and Mio fill it and the cancel below meets a table
        // that is already complete.
        Game.Play(GameType.SanmaHanchan);
        Peer("Ren", peer => peer.JoinAsync(GameType.SanmaHanchan));
        Peer("Mio", peer => peer.JoinAsync(GameType.SanmaHanchan));

        Game.Do(CancelWithinTheFrame);

        // The user before the reconnection is kept for comparison, since IsConnectEnd alone could
        // still be true of the old connection.
        var first = Room.Instance.user;
        Game.RunUntilAnswered(() => Room.Instance.user != first && Room.Instance.IsConnectEnd);
        Game.RunUntil(() => MahjongManager.OnlineMode, seconds: 3);
        Game.RunUntilAnswered(() => Game.Find<MahjongManager>() is { HasStarted: true });
        Assert.Equal([GameType.SanmaHanchan], Decided);
    }

    [Fact]
    public void A_match_that_the_server_holds_is_rejoined_and_not_counted_again()
    {
        Game.Play(GameType.Tonpu);
        FillWithComputers();
        AssertMatchStarts(GameType.Tonpu);
        var roomId = SaveData.RoomIdSave;
        // Subscribed only now, because the constructor's own visit to the lobby would otherwise
        // fail the test.
        ClientHost.Running.Lobby.Loaded += _ => Assert.Fail("The lobby stayed.");

        Game.Enter(SceneName.Title);
        Game.ClickText(EntryTexts.Rejoin);
        Game.RunUntilAnswered(() => SceneChange.Current == SceneName.Game);

        // Decided still holds the entry of the first match, so finding exactly one here shows that
        // the rejoin added none.
        AssertMatchStarts(GameType.Tonpu);
        Assert.Equal((roomId, roomId), (SaveData.RoomIdSave, Room.Instance.user!.roomMember.RoomId));
    }

    private void Wait(bool inWaitingGame)
    {
        Game.Play(GameType.Tonpu);
        if (!inWaitingGame)
            return;
        Game.ClickText(MatchingTexts.PlayMeanwhile);
        Game.AwaitScene(SceneName.Game);
        Assert.True(MahjongManager.OnlineMatchingWaitMode);
    }

    /// <summary>
    /// Calls the button's handler directly, so the cancel happens inside the running call and not
    /// through input handled in a later frame.
    /// </summary>
    private void CancelWithinTheFrame() => Game.LabelOf(CommonTexts.Cancel).FindAbove<Button>()!.OnClick(new(default));

    /// <summary>
    /// Decided must be empty when this is called; with an earlier match in it the wait would end at
    /// once.
    /// </summary>
    private void FillWithComputers()
    {
        Game.Server.Clock.Advance(TimeSpan.FromSeconds(10));
        Game.RunUntilAnswered(() => Decided.Count > 0);
    }

    private void AssertMatchStarts(GameType gameType)
    {
        Game.RunUntil(() => MahjongManager.OnlineMode, seconds: 3.5f);
        Game.RunUntil(() => SceneChange.Current == SceneName.Game, seconds: 1);
        Assert.Equal([gameType], Decided);
        Assert.NotEqual("", SaveData.RoomIdSave);
        Assert.Null(Game.Find<MatchingGameWaitController>());
    }
}
