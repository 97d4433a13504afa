using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.Game;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Matches;
using Korvessa.Client.Records.Tv;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Routines;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Server.Matches;
using Korvessa.Server.Records;
using Korvessa.Server.Storage;
using Korvessa.Testing.Checks;
using Microsoft.Extensions.DependencyInjection;
using R3;

namespace Korvessa.Lab.SelfPlay;

/// <summary>
/// Plays a ranked match in the real client, without a window, against the real server on loopback, which seats the
/// computer in the other chairs. Seat by seat the user clicks what is shown. At random frames the connection is cut.
/// Whenever the server deals a hand, the scores that it starts from must be those that the client worked out.
/// </summary>
internal sealed class ServerRoute : IMatchListener
{
    /// <summary>Every wait of the server, made short; the server's clock runs with the client's frames.</summary>
    public static readonly MatchSettings ShortClock = new()
    {
        DealPause = TimeSpan.FromSeconds(0.5),
        DrawPause = TimeSpan.FromSeconds(0.1),
        EffectPause = TimeSpan.FromSeconds(0.3),
        ComputerPause = TimeSpan.FromSeconds(0.2),
        ResultPause = TimeSpan.FromSeconds(4),
        WinPause = TimeSpan.FromSeconds(2),
    };

    private static readonly GameType[] GameTypes = [GameType.Tonpu, GameType.Hanchan, GameType.SanmaHanchan];

    private const float FrameSeconds = 0.05f;
    private const float LongestStandstill = 120;

    /// <summary>On average, a cut every this many seconds at the table.</summary>
    private const float SecondsBetweenCuts = 40;

    private readonly float secondsBetweenCuts;
    private readonly MatchLog log;

    /// <summary>
    /// The cuts draw from a source of their own, once a frame, so that the user's choices do not hang on how many frames
    /// the network took.
    /// </summary>
    private readonly Random cuts;
    private readonly Dictionary<string, int[]> expected = [];
    private readonly List<string> clientHands = [];
    private FinishedMatch? finished;

    private ServerRoute(MatchLog log, float secondsBetweenCuts) =>
        (this.log, cuts, this.secondsBetweenCuts) = (log, new Random(~log.Plan.Seed), secondsBetweenCuts);

    /// <summary>The number of times that the server's scores were compared with the client's.</summary>
    public int Compared { get; private set; }

    public int Cuts { get; private set; }

    /// <summary>Frames of a hand on the table, and those of them in which the server had told of a later step.</summary>
    public (int Frames, int Behind) Pace { get; private set; }

    public static GameType GameTypeOf(int seed) => GameTypes[(uint)seed % GameTypes.Length];

    /// <summary>The rules of the ranked table that a seed plays at.</summary>
    public static MatchPlan Adapt(MatchPlan plan)
    {
        var rules = OnlineRules.Of(GameTypeOf(plan.Seed));
        int[] seats = [.. Enumerable.Range(0, rules.PlayerCount)];
        return plan with { Rules = rules, Entrants = seats, Levels = [.. seats.Select(_ => plan.Levels[0])] };
    }

    public static void Play(MatchLog log) => Play(log, ShortClock, SecondsBetweenCuts);

    /// <param name="afterwards">
    /// Looks at the game and its server once the match's hands have been watched, before the game closes.
    /// </param>
    /// <returns>The route, for what it has counted.</returns>
    public static ServerRoute Play(
        MatchLog log,
        MatchSettings settings,
        float secondsBetweenCuts,
        Action<LoopbackServer>? afterwards = null
    )
    {
        var route = new ServerRoute(log, secondsBetweenCuts);
        using var server = new LoopbackServer(options =>
            options with
            {
                ReplaceServices = services =>
                    services
                        .AddSingleton(settings)
                        .AddSingleton<IMatchListener>(route)
                        .AddSingleton<Lots>(new SeededLots(log.Plan.Seed)),
            }
        );
        using var game = new ScriptedGame(new() { Server = server }) { FrameSeconds = FrameSeconds };
        route.Sit(game, server);
        afterwards?.Invoke(server);
        Console.Error.WriteLine(
            $"Seed {log.Plan.Seed}: {GameTypeOf(log.Plan.Seed)}, {log.Hands} hands, {route.Compared} deals compared, "
                + $"{route.Cuts} connections cut, {route.Pace.Behind} of {route.Pace.Frames} frames behind the server."
        );
        return route;
    }

    void IMatchListener.MatchFinished(Transaction db, FinishedMatch match) => finished = match;

    private static string Heading(ReproductionKyokuData record) =>
        FormattableString.Invariant($"{record.ba} {record.kyoku} {record.honba} {record.kyotakuPoint}");

    private void Sit(ScriptedGame game, LoopbackServer server)
    {
        _ = new StagedLadder(game);
        Stage.Keep(new ServerClockDriver(server));
        game.EnterLobby();
        Listen();

        var gameType = GameTypeOf(log.Plan.Seed);
        game.Play(gameType);
        server.Clock.Advance(TimeSpan.FromSeconds(10));
        game.RunUntilAnswered(() => game.Find<MahjongManager>() is { HasStarted: true });

        var user = new ClickingUser(game, new Random(log.Plan.Seed))
        {
            Brains = log.Plan.Brains,
            Level = log.Plan.Levels[0],
            Whim = 0.1,
        };
        var loggedBefore = game.LogEntries.Count;
        var lastStep = (Hand: (HandFlow?)null, Step: -1);
        var lastProgress = Clock.RealTime;
        while (log.Standings is null || game.Find<SeisanDialog>() is null)
        {
            user.Act();
            SelfPlayFault.Unless(
                SceneChange.Current is SceneName.Game or SceneName.None,
                $"The table gave up. It showed: {string.Join(" | ", game.Texts)}"
            );
            var step = (log.Hand, log.Hand?.Table.Step ?? -1);
            if (step != lastStep)
                (lastStep, lastProgress) = (step, Clock.RealTime);
            if (Clock.RealTime - lastProgress > LongestStandstill)
                throw new TimeoutException($"The match does not get on. It shows: {string.Join(" | ", game.Texts)}");
            if (log.Standings is null && cuts.NextDouble() < FrameSeconds / secondsBetweenCuts)
                Cut(game);
            CountPace(game);
        }
        game.RunUntilAnswered(() => finished is not null);

        foreach (var entry in game.LogEntries.Skip(loggedBefore))
            SelfPlayFault.Unless(entry.Level != LogLevel.Error, entry.Message);
        foreach (var line in server.Log)
            SelfPlayFault.Unless(false, $"The server: {line}");
        CompareStandings();
        WatchOwnHands(game);
    }

    /// <summary>Goes from the settlement to the match's hands on the record TV, where each is seen from the user's seat.</summary>
    private void WatchOwnHands(ScriptedGame game)
    {
        string[] dismissals = [Localization.GetText(CommonTexts.Close), Localization.GetText(CommonTexts.Ok)];
        var way = Localization.GetText(MatchTexts.OwnHands);
        game.RunUntil(
            () =>
            {
                if (game.Find<Label>(label => label.Text == way && game.CanReach(label)) is { } button)
                {
                    game.Click(button);
                    return true;
                }
                if (game.Find<Label>(label => dismissals.Contains(label.Text) && game.CanReach(label)) is { } close)
                    game.Click(close);
                return false;
            },
            seconds: 60
        );
        game.AwaitScene(SceneName.Record);
        game.AwaitReplies();
        game.RunUntil(() => game.Find<PaifuTvManager>() is { IsFilling: false });

        var rows = game.Find<PaifuTvManager>()!.Rows.Where(row => row.Active).ToList();
        var seat = finished!.Seats.Single(seat => seat.AccountId is not null).Seat;
        SelfPlayFault.Unless(
            rows.Count == Math.Min(log.Hands, OnlineHands.KeptPerKind),
            $"The record TV lists {rows.Count} of the match's {log.Hands} hands."
        );
        SelfPlayFault.Unless(
            rows.All(row => row.UserIndex == seat),
            $"The record TV does not watch the hands from seat {seat}."
        );
    }

    private void CountPace(ScriptedGame game)
    {
        if (
            game.Find<MahjongManager>()
            is not { HasStarted: true, KyokuEnd: false, Online: OnlineGameManager online } table
        )
            return;
        var isBehind = online.Inbox.GetReceivePaifuMax > table.GetPaifuIndex();
        Pace = (Pace.Frames + 1, Pace.Behind + (isBehind ? 1 : 0));
    }

    /// <summary>Breaks the connection under the client, as a lost network does.</summary>
    private void Cut(ScriptedGame game)
    {
        if (Room.Instance.user is not { } user || SceneChange.Current != SceneName.Game)
            return;
        Cuts++;
        game.Do(() => user.client.DisposeAsync().AsTask().Forget());
    }

    private void Listen()
    {
        ClientHost.Running.Table.HandStarted += director => log.Hand = director.Hand;
        ClientHost.Running.Table.HandEnded += (director, outcome) =>
        {
            if (director.Hand.Outcome is null)
                return;
            clientHands.Add(Heading(director.Hand.Table.Record));
            log.HandEnded(director.Hand, MahjongManager.UserIndex);
            // After the last hand nothing is dealt. Its outcome keeps that hand's heading, under which a comeback
            // after the end still gets the last hand's record, with the scores that the hand started from.
            if (!outcome.IsShukyoku)
                expected[Heading(outcome.Next.CreateRecord([]))] = [.. outcome.Next.PlayerPoint];
        };
        Room.Instance.readySubject.Subscribe(CompareDeal);
    }

    private void CompareDeal(KyokuInit init)
    {
        var record = new ReproductionKyokuData();
        if (init.State == KyokuState.NextKyokuWait || record.SetStringFormat(init.ReproductionKyokuData) != 0)
            return;
        if (!expected.TryGetValue(Heading(record), out var points))
            return;
        SelfPlayFault.Unless(
            points.SequenceEqual(record.playerPoint),
            $"The server deals {Heading(record)} from {string.Join(' ', record.playerPoint)}, "
                + $"the client had {string.Join(' ', points)}."
        );
        Compared++;
    }

    private void CompareStandings()
    {
        var server = finished!.Seats.Select(seat => (seat.Seat, seat.Standing.Rank, seat.Standing.Point)).Order();
        var client = log.Standings!.Select(standing => (standing.Seat, standing.Rank, standing.Point)).Order();
        SelfPlayFault.Unless(
            server.SequenceEqual(client),
            $"The server settles {string.Join(", ", server)}, the client {string.Join(", ", client)}."
        );
        var serverHands = finished.Hands.Select(hand => Heading(hand.Table.Record));
        SelfPlayFault.Unless(
            finished.Hands.Count == log.Hands,
            $"The client saw another number of hands: {string.Join(", ", clientHands)} where the server played "
                + $"{string.Join(", ", serverHands)}."
        );
    }

    /// <summary>Seats and deals as the seed has it, so that a seed plays the same walls on every run.</summary>
    private sealed class SeededLots(int seed) : Lots
    {
        public override Random NewRandom() => new(seed);
    }

    /// <summary>Moves the server's clock with the client's, with a pause that lets the network keep up.</summary>
    private sealed class ServerClockDriver(LoopbackServer server) : Node
    {
        protected override void OnUpdate()
        {
            server.Clock.Advance(TimeSpan.FromSeconds(Clock.RealDelta));
            Thread.Sleep(1);
        }
    }
}
