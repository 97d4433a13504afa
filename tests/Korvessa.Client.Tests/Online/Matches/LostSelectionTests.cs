using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Game;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Table.Controls;
using Korvessa.Engine.Routines;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Server.Matches;
using Microsoft.Extensions.DependencyInjection;
using R3;

namespace Korvessa.Client.Tests.Online.Matches;

/// <summary>
/// Aki deals at a ranked table with three computers, ready on 3s once the first draw is discarded, on a server whose
/// clock only the test moves.
/// </summary>
public sealed class LostSelectionTests : IDisposable
{
    private readonly LoopbackServer server = new(options =>
        options with
        {
            ReplaceServices = services => services.AddSingleton<Lots>(new DealerReadyOnFirstDraw()),
        }
    );

    private readonly ScriptedGame game;

    public LostSelectionTests() => game = new(new() { Server = server });

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Aki declares riichi, the connection drops, and Aki takes the riichi back before it is up again, so that the
    /// server never hears of it. Back on line, the table tells the server the tile it selects now, and the turn that runs
    /// out discards that tile without the riichi.
    /// </summary>
    [Fact]
    public void A_riichi_taken_back_while_the_connection_was_down_is_not_declared_when_the_turn_runs_out()
    {
        _ = new StagedLadder(game);
        // A forced reconnect is granted only once its interval has passed since the game started.
        game.RunFor(OnlineGameParameter.ForceReconnectIntervalTime);
        var decided = false;
        ClientHost.Running.Lobby.RankedMatchDecided += _ => decided = true;
        game.EnterLobby();
        game.Play(GameType.Tonpu);
        server.Clock.Advance(TimeSpan.FromSeconds(10));
        game.RunUntilAnswered(() => decided);
        game.RunUntilAnswered(() => Table is { HasStarted: true });
        var table = Table!;
        server.Clock.Advance(new MatchSettings().DealPause);
        game.RunUntilAnswered(() =>
            table.User.Player.Question?.Offers.Contains(NakiType.Reach) == true && game.Shows(ArtTexts.Reach)
        );
        var room = Room.Instance;

        game.ClickText(ArtTexts.Reach);
        AwaitServer();
        // The connection drops, and stays down until told.
        game.Do(() =>
        {
            room.autoReconnecting = false;
            room.ContextDispose(room.user).Forget();
        });
        game.ClickText(ControlTexts.ReachCancel);
        game.RunFor(1);
        game.Do(() =>
        {
            room.autoReconnecting = true;
            room.ForceReconnect("test");
        });
        game.RunUntilAnswered(() => OnlineLog.GetLogText().Contains("ComeBack Midstream", StringComparison.Ordinal));
        // Caught up, Aki decides for themselves again: the turn runs out on them, not on a stand-in.
        game.RunUntilAnswered(() => table.User.GetConnectType() == ConnectType.Connect);
        AwaitServer();

        server.Clock.Advance(TimeSpan.FromSeconds(30));
        var seat = table.Hand.Table.Seats[table.ThisMatch.UserIndex];
        game.RunUntilAnswered(() => seat.Discards.Count > 0);
        Assert.False(seat.IsReached);
        Assert.DoesNotContain(
            table.Hand.Table.Record.recordReproductionList,
            action => action is { actionType: NakiType.Reach } && action.playerIndex == seat.Index
        );
    }

    private static MahjongManager? Table => Stage.Scene.Children.OfType<MahjongManager>().FirstOrDefault();

    /// <summary>Waits until the room has done what was asked of it so far: it answers a move that nobody can make when idle.</summary>
    private void AwaitServer()
    {
        Task<bool>? idle = null;
        game.Do(() => idle = Room.Instance.Act(""));
        game.RunUntilAnswered(() => idle!.IsCompleted);
    }

    /// <summary>Seats the members as they came, lets the first deal, and deals them a hand ready after the first draw.</summary>
    private sealed class DealerReadyOnFirstDraw : Lots
    {
        public override void Seat<T>(T[] members, Random random) { }

        public override MatchState Start(RuleValues rules, Random random) => MatchState.Start(rules);

        public override IReadOnlyList<int> Wall(MatchState match, Random random) =>
            new FixedWall(match.Rules).Hand(0, "123456789m99p12s").Draws("6z").Build();
    }
}
