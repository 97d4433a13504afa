using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Matches;
using Korvessa.Client.Table.Controls;
using Korvessa.Engine.Routines;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using R3;
using static Korvessa.Client.Online.Hub.NetworkReachability;

namespace Korvessa.Client.Tests.Online.Matches;

/// <summary>
/// Aki at a ranked table with three computers, on a server whose clock stands still, so that nothing comes from it
/// but the answers to what the table asks. The tests put other hand states in the way of those answers.
/// </summary>
public sealed class OnlineTableTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { WithServer = true });
    private readonly KyokuInit dealt;

    public OnlineTableTests()
    {
        _ = new StagedLadder(game);
        var decided = false;
        ClientHost.Running.Lobby.RankedMatchDecided += _ => decided = true;
        KyokuInit? first = null;
        game.EnterLobby();
        game.Play(GameType.Tonpu);
        game.Server.Clock.Advance(TimeSpan.FromSeconds(10));
        game.RunUntilAnswered(() => decided);
        Room.Instance.readySubject.Take(1).Subscribe(init => first = init);
        game.RunUntilAnswered(() => first is not null && Table is { HasStarted: true });
        dealt = first!;
    }

    private static MahjongManager? Table => Stage.Scene.Children.OfType<MahjongManager>().FirstOrDefault();

    private int UserSeat => Room.GetIndex(dealt.Members, Room.Instance.user!.roomMember);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("unreadable")]
    [InlineData("no members")]
    [InlineData("no seat for the user")]
    [InlineData("a member without status")]
    public void A_hand_state_that_cannot_be_played_ends_at_the_title_without_a_deal(string fault)
    {
        var members = dealt.Members!;
        var user = UserSeat;
        var broken = fault switch
        {
            "unreadable" => dealt with { ReproductionKyokuData = "1,2,3" },
            "no members" => dealt with { Members = null },
            "no seat for the user" => dealt with { Members = [.. members.Select(Other)] },
            _ => dealt with { Members = [.. members.Select((m, i) => i == user ? m with { gameStatus = null } : m)] },
        };

        var table = DealAgain(broken);

        game.RunUntil(() => game.Shows(MatchTexts.ConnectionLost), seconds: 1);
        Assert.False(table.HasStarted);
        game.RunUntil(() => SceneChange.Current == SceneName.Title, seconds: 4);

        static RoomMember Other(RoomMember member) => member with { PlayerId = member.PlayerId + 100 };
    }

    [Fact]
    public void Members_without_a_status_change_nothing_at_the_table()
    {
        var table = Table!;
        RoomMember[] members = [.. dealt.Members!.Select(member => member with { gameStatus = null })];

        game.Do(() => Room.Instance.OnAct(new ActResponse(members, [])));
        game.Do(() => Room.Instance.OnAct(new ActResponse(null, null)));
        game.RunFor(1);

        Assert.Same(table, Table);
        Assert.False(game.Shows(MatchTexts.ConnectionLost));
    }

    /// <summary>
    /// A table back from a lost connection is told again where the tiles lay at the end of the last hand. Should that
    /// come once the next hand is on the table, its places are not this hand's.
    /// </summary>
    [Fact]
    public void The_end_of_another_hand_told_again_moves_no_tile_on_this_table()
    {
        var table = Table!;
        var wall = table.Hand.Table.Record.startYamaHaiOriginalIDList;
        List<int> before = [.. wall];
        Assert.True(ReproductionKyokuData.TryLoad(dealt.ReproductionKyokuData, out var other));
        other.kyoku++;
        List<string?> ending =
        [
            ShownTiles.WritePlaces([(wall[71], 70)]),
            ShownTiles.WriteRecord(other.GetStringFormat()),
        ];

        game.Do(() => Room.Instance.OnAct(new ActResponse(dealt.Members, ending)));
        game.RunFor(1);

        Assert.Equal(before, table.Hand.Table.Record.startYamaHaiOriginalIDList);
        Assert.Same(table, Table);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_users_own_seat_can_be_reported_as_not_responding(bool isUserAway)
    {
        // The user moves to the next chair, and the one they had goes to a member who has stopped answering.
        var (members, user) = (dealt.Members!.ToArray(), UserSeat);
        var moved = (user + 1) % members.Length;
        (members[user], members[moved]) = (members[moved], members[user]);
        var away = isUserAway ? moved : user;
        members[away] = members[away] with { gameStatus = new GameStatus { connectType = ConnectType.NoResponse } };

        var table = DealAgain(dealt with { Members = members });
        game.RunFor(1);

        Assert.Equal(isUserAway, game.Shows(MatchTexts.NoResponse));
        // Being left out for letting the time run is no fault of the game's, and the seat can be taken again.
        Assert.Equal(isUserAway, game.Shows(MatchTexts.AwayTitle) && game.Shows(MatchTexts.ComebackHint));
        Assert.False(game.Shows(CommonTexts.Error));
        Assert.Equal(!isUserAway, table.HasStarted);
        if (!isUserAway)
            Assert.Equal(moved, MahjongManager.UserIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_that_ends_without_a_word_from_the_server_gives_up_after_the_time_out(bool countsDown)
    {
        // The server has the whole hand on record, and then falls silent: its result is lost on the way.
        var table = DealAgain(dealt with { ReproductionKyokuData = PlayedOut(dealt).GetStringFormat() });
        game.RunUntil(() => table.KyokuEnd, seconds: 30);
        if (countsDown)
            game.Do(() => Room.Instance.OnResult(new ResultResponse(null, 60, Shukyoku: false)));

        var timeOut = OnlineGameParameter.ClientTimeOut + 5;
        if (countsDown)
            game.RunFor(timeOut);
        else
            game.RunUntil(() => game.Shows(MatchTexts.ConnectionLost), timeOut);

        Assert.Equal(!countsDown, game.Shows(MatchTexts.ConnectionLost));
    }

    [Fact]
    public void A_hand_hands_its_clock_to_the_gauge_and_the_next_match_starts_from_nothing_of_this_one()
    {
        var table = DealAgain(dealt with { DefaultUserHaveTime = 60, OnePlayTime = 8, OnePlayUseHaveTime = 12 });
        game.Do(() => Room.Instance.networkChengeSubject.OnNext(new(MobileData, LocalNetwork)));

        Assert.Equal(
            new TurnClock(Reserve: 60, PerTurn: 8, ReservePerTurn: 12),
            table.User.Player.Controls.Gauge.HandClock
        );
        Assert.Equal((1, SaveData.RoomIdSave), (OnlineLog.WifiDisconnectCount, OnlineGameManager.LastRoomID));
        Assert.NotEmpty(OnlineGameManager.LastRoomID);

        game.Do(() => MahjongManager.Start(MatchContext.Computer(RuleValues.Default)));
        Assert.Equal((0, ""), (OnlineLog.WifiDisconnectCount, OnlineGameManager.LastRoomID));
        Assert.Equal(LifeTimeGauge.DefaultClock, OnlineMatchNotes.Current.Clock);
    }

    [Fact]
    public void A_connection_lost_over_the_last_discard_still_shows_how_the_hand_ended()
    {
        // The broadcast of the hand's end is lost; back on line, the server says that the next hand is on its way.
        var table = Table!;
        var ended = dealt with
        {
            State = KyokuState.NextKyokuWait,
            ReproductionKyokuData = PlayedOut(dealt).GetStringFormat(),
        };

        game.Do(() => Room.Instance.readySubject.OnNext(ended));

        game.RunUntil(() => table.KyokuEnd, seconds: 20);
        Assert.Same(table, Table);
    }

    /// <summary>
    /// The table is far behind: the server has played the hand to its end and then either said when the next one comes,
    /// or, after a cut, already sends the next hand's state. The table still plays to the end and shows it, and only
    /// then goes on to the next hand.
    /// </summary>
    [Theory]
    [InlineData("the pause before the next hand")]
    [InlineData("the next hand's state")]
    public void A_table_behind_the_server_shows_how_the_hand_ended_before_it_goes_on(string told)
    {
        var table = Table!;
        var endShown = false;
        ClientHost.Running.Table.HandEnded += (director, _) => endShown |= director == table;
        var played = PlayedOut(dealt);
        Assert.True(ReproductionKyokuData.TryLoad(played.GetStringFormat(), out var later));
        later.kyoku++;
        later.recordReproductionList = [];

        game.Do(() =>
        {
            Room.Instance.readySubject.OnNext(dealt with { ReproductionKyokuData = played.GetStringFormat() });
            if (told == "the pause before the next hand")
                Room.Instance.OnResult(new ResultResponse(null, NextKyokuWaitTime: 0.5f, Shukyoku: false));
            else
                Room.Instance.readySubject.OnNext(dealt with { ReproductionKyokuData = later.GetStringFormat() });
        });

        game.RunUntil(() => Table != table, seconds: 60);
        Assert.True(endShown);
        Assert.False(game.Shows(MatchTexts.ConnectionLost));
    }

    [Theory]
    [InlineData("before the deal")]
    [InlineData("in the hand")]
    [InlineData("at its end")]
    public void A_server_that_stops_leads_through_an_error_to_the_title_and_a_game_offline(string when)
    {
        if (when == "before the deal")
            game.Do(MahjongManager.Retry);
        else if (when == "at its end")
        {
            var table = DealAgain(dealt with { ReproductionKyokuData = PlayedOut(dealt).GetStringFormat() });
            game.RunUntil(() => table.KyokuEnd, seconds: 30);
        }

        game.Server.Stop();

        game.RunUntil(() => game.Shows(MatchTexts.ConnectionLost), seconds: 60);
        game.AwaitScene(SceneName.Title);
        game.ClickText(CommonTexts.Close);
        game.ClickText(TitleTexts.Play);
        var offline = game.RunUntil<MahjongManager>();
        game.AwaitQuestion(offline);
        Assert.False(MahjongManager.OnlineMode);
        Assert.Null(offline.Online);
    }

    /// <summary>
    /// A broadcast reaches the table without the places of the tiles that it shows, so that a computer's discard names a
    /// tile that the table does not have in that seat's hand. The table shows no discard of its own in its place: it is
    /// dealt again from the server, and its river holds the server's tile. Should that happen again in the hand, as it
    /// would were the server's own copy of the hand at fault, the table goes on as best it can rather than deal the
    /// hand over and over.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_discard_that_does_not_fit_the_table_deals_the_hand_again_from_the_server_once(int losses)
    {
        using var lost = new LostPlaces(losses);
        // The table that listens after the loss does.
        var first = Table;
        game.Do(MahjongManager.Retry);
        game.RunUntilAnswered(() => Table is { HasStarted: true } fresh && fresh != first);
        HashSet<MahjongManager> deals = [Table!];

        PlayInStep(() =>
        {
            if (Table is { HasStarted: true } table)
                deals.Add(table);
            return lost.HasShownAll;
        });

        Assert.Equal(lost.Lost!.Value.Tile, lost.Shown);
        Assert.Equal(2, deals.Count);
        Assert.False(game.Shows(MatchTexts.ConnectionLost));
    }

    /// <summary>
    /// The table is dealt again mid-hand and plays the hand so far from the server's record, which grows with what the
    /// server broadcasts meanwhile. One of those broadcasts comes without the places of the tiles that it shows, so that
    /// the record holds a computer's discard of a tile that the table does not have in that seat's hand. The table shows
    /// no discard of its own in its place: it is dealt again from the server, and its river holds the server's tile.
    /// </summary>
    [Fact]
    public void A_discard_that_does_not_fit_a_table_catching_up_deals_the_hand_again_from_the_server()
    {
        using var lost = new LostPlaces(whileCatchingUp: true);
        var first = Table!;
        HashSet<MahjongManager> deals = [first];
        // A computer is to play next, so that the server plays on while the new table catches up.
        PlayUntil(() => first.Hand.Table.Step > 0 && first.Hand.Table.CurrentPlayer.Index != UserSeat);
        game.Do(MahjongManager.Retry);
        PlayUntil(() => lost.Shown is not null);

        Assert.Equal(lost.Lost!.Value.Tile, lost.Shown);
        Assert.Equal(3, deals.Count);
        Assert.False(game.Shows(MatchTexts.ConnectionLost));

        // The server runs ahead while the table is catching up, so that it broadcasts then.
        void PlayUntil(Func<bool> condition) =>
            PlayInStep(
                () =>
                {
                    if (Table is { HasStarted: true } shown)
                        deals.Add(shown);
                    return condition();
                },
                pace: () =>
                    Table is { HasStarted: true } table
                    && table != first
                    && ReproductionManager.IsPlaying
                    && lost.Lost is null
                        ? 4
                        : 1
            );
    }

    /// <summary>
    /// Runs frames until the condition holds, with the server's clock moving on by as much as the table's frame clock
    /// does (times the pace, read each frame), however long the frames take on the machine.
    /// </summary>
    private void PlayInStep(Func<bool> condition, Func<double>? pace = null)
    {
        var last = Clock.RealTime;
        game.RunUntilAnswered(() =>
        {
            game.Server.Clock.Advance(TimeSpan.FromSeconds((Clock.RealTime - last) * (pace?.Invoke() ?? 1)));
            last = Clock.RealTime;
            return condition();
        });
    }

    private static ReproductionKyokuData PlayedOut(KyokuInit init)
    {
        Assert.True(ReproductionKyokuData.TryLoad(init.ReproductionKyokuData!, out var record));
        var hand = new RecordedPlay(record).CreateHand();
        while (hand.Result is null)
        {
            foreach (var question in hand.OpenQuestions.ToList())
                hand.Answer(question.Default);
            hand.Advance();
        }
        return hand.Table.Record;
    }

    /// <summary>Loads the table again, and gives it this hand state before it has asked the server.</summary>
    private MahjongManager DealAgain(KyokuInit init)
    {
        var old = Table;
        game.Do(MahjongManager.Retry);
        game.RunUntil(() => Table is { } fresh && fresh != old && fresh.Online is not null);
        game.Do(() => Room.Instance.readySubject.OnNext(init));
        return Table!;
    }
}
