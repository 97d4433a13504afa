using System.Diagnostics;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Game.UserSeat;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Table.Controls;
using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
using Korvessa.Engine.Routines;
using Korvessa.Lab.Harness;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using Korvessa.Server.Matches;
using Korvessa.Testing.Bots;
using static System.FormattableString;

namespace Korvessa.Lab.Drill;

/// <summary>
/// Players at friend tables with three computer seats play closed hands to a chance of riichi, declare it, and take
/// it back just before the time runs out, telling the server as quickly as the game's own table does: how quickly is
/// measured first, on the table without a window. The server holds if every turn that then runs out is a plain
/// discard, with no riichi stake taken.
/// </summary>
internal sealed class RiichiTakenBackDrill : ServerDrill
{
    private const string ReadyHand = "123m456p23s55z777z";

    /// <summary>Tables played at once, so that a chance of riichi comes up soon.</summary>
    private const int Tables = 6;

    /// <summary>Riichi taken back at this many tables is enough.</summary>
    private const int Wanted = 3;

    /// <summary>How long before the server's deadline the riichi is taken back.</summary>
    private static readonly TimeSpan LastMoment = TimeSpan.FromSeconds(0.2);

    /// <summary>How long the tables may look for a chance of riichi.</summary>
    private static readonly TimeSpan Search = TimeSpan.FromMinutes(3.5);

    public override string Name => "riichi-taken-back";

    public override string Attack =>
        "declares riichi, selects its tile and takes the riichi back just before the turn runs out, as quickly as the game tells it";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        var told = TimeToTellWithdrawal();
        using var http = new HttpClient();
        using var searching = CancellationTokenSource.CreateLinkedTokenSource(stop);
        searching.CancelAfter(Search);
        var seeds = Enumerable.Range(0, Tables).Select(_ => random.Next()).ToList();
        var done = 0;
        var tables = await Task.WhenAll(seeds.Select(PlayAndCountAsync));

        var tried = tables.OfType<bool>().ToList();
        if (tried.Count == 0)
            throw new InvalidOperationException(
                Invariant($"No table came to a chance of riichi in {Search.TotalMinutes} minutes.")
            );
        var declared = tried.Count(reached => reached);
        var detail = Invariant(
            $"the table tells a riichi taken back {told.TotalSeconds:0.000} s after it; of {tried.Count} riichi taken back {LastMoment.TotalSeconds} s before the turn ran out, the server declared {declared}"
        );
        return declared == 0 ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);

        async Task<bool?> PlayAndCountAsync(int seed)
        {
            var reached = await PlayTableAsync(server, http, told, new Random(seed), searching.Token);
            if (reached is not null && Interlocked.Increment(ref done) == Wanted)
                await searching.CancelAsync();
            return reached;
        }
    }

    /// <summary>
    /// How long the game's table, with no window, takes from the click that takes a riichi back to telling the server
    /// which tile is selected now.
    /// </summary>
    private static TimeSpan TimeToTellWithdrawal()
    {
        using var game = new ScriptedGame();
        var link = new TimedLink();
        var table = new StagedSeat(game, ReadyHand, "3s", link).PlayOn().Press(ArtTexts.Reach);
        var before = link.Told.Count;
        game.ClickText(ControlTexts.ReachCancel);
        var clicked = Clock.Time;
        table.Step();
        game.RunUntil(() => link.Told.Skip(before).Any(told => told.Action.actionType == NakiType.Dahai), 5);
        var plain = link.Told.Skip(before).First(told => told.Action.actionType == NakiType.Dahai);
        return TimeSpan.FromSeconds(Math.Max(0, plain.At - clicked));
    }

    /// <returns>Whether the server declared the riichi taken back; null when no chance of riichi came.</returns>
    private static async Task<bool?> PlayTableAsync(
        ServeProcess server,
        HttpClient http,
        TimeSpan told,
        Random random,
        CancellationToken stop
    )
    {
        var peer = await HubPeer.ConnectAsync(server.Url.Realtime(1), await server.RegisterAsync(http));
        try
        {
            var room = Invariant($"back{random.Next(100000, 999999)}");
            var joined = await peer.CreateAsync(room, room, OnlineRules.Of(GameType.Tonpu), cpuNum: 3);
            if (joined.RoomMember.PlayerId == 0)
                throw new InvalidOperationException("The friend room was refused.");
            while (!stop.IsCancellationRequested)
            {
                var dealt = await PeekDrill.DealtAsync(peer, stop);
                var seat = Room.GetIndex(dealt.Members, peer.Member);
                var mirror = new HandMirror(dealt, seat);
                if (await PlayHandAsync(peer, mirror, seat, dealt, told, random, stop) is { } declared)
                    return declared;
            }
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested) { }
        finally
        {
            await peer.DisposeAsync();
        }
        return null;
    }

    /// <summary>Plays a closed hand until it may declare riichi, and then takes the riichi back at the last moment.</summary>
    /// <returns>Whether the server declared it; null when the hand ended with no chance of riichi.</returns>
    private static async Task<bool?> PlayHandAsync(
        HubPeer peer,
        HandMirror mirror,
        int seat,
        KyokuInit dealt,
        TimeSpan told,
        Random random,
        CancellationToken stop
    )
    {
        var brain = new CpuPlayer(mirror.Hand.Table, AIParameterTable.Default.GetAIParaMeters(2), random);
        Question? answered = null;
        var heardAt = RunningClock.Now;
        while (true)
        {
            if (
                mirror.Hand.OpenQuestions.FirstOrDefault(open => open.Seat == seat) is { } question
                && !ReferenceEquals(question, answered)
                && question is not { Kind: QuestionKind.Discard, IsForced: true }
            )
            {
                answered = question;
                if (question.Offers.Contains(NakiType.Reach))
                    return await TakeBackAsync(peer, mirror, question, Deadline(dealt, seat, heardAt), told, stop);
                await peer.ActAsync(Closed(brain, question).GetStringFormat());
            }

            var (body, timestamp) = await peer.Broadcasts.ReadAsync(stop);
            if (body is ResultResponse)
                return null;
            if (body is ActResponse news)
            {
                mirror.Apply(news);
                (heardAt, dealt) = (timestamp, dealt with { Members = news.Members });
            }
        }
    }

    /// <summary>When the server gives up waiting on the seat's turn that opened with the broadcast heard then.</summary>
    private static long Deadline(KyokuInit dealt, int seat, long heardAt)
    {
        var reserve = dealt.Members![seat].gameStatus!.reserveLifeTime;
        var allowance = dealt.OnePlayTime + Math.Min(reserve, dealt.OnePlayUseHaveTime);
        var wait = TimeSpan.FromSeconds(allowance) + new MatchSettings().Leeway;
        return heardAt + (long)(wait.TotalSeconds * Stopwatch.Frequency);
    }

    /// <summary>As the game's table does: the riichi tile is told at once, the plain selection after the withdrawal.</summary>
    /// <returns>Whether the server declared the riichi when the turn ran out.</returns>
    private static async Task<bool> TakeBackAsync(
        HubPeer peer,
        HandMirror mirror,
        Question question,
        long deadline,
        TimeSpan told,
        CancellationToken stop
    )
    {
        var reach = question.DiscardWithReach(question.ReachDiscards[0]);
        if (!await peer.ActAsync(ActCall.PreviewMark + reach.GetStringFormat()))
            throw new InvalidOperationException($"The riichi tile {reach} was refused.");
        var withdrawn = Stopwatch.GetElapsedTime(RunningClock.Now, deadline) - LastMoment + told;
        if (withdrawn > TimeSpan.Zero)
            await Task.Delay(withdrawn, stop);
        await peer.ActAsync(ActCall.PreviewMark + question.Discard(question.Discards[^1]).GetStringFormat());

        var recorded = mirror.Hand.Table.Record.recordReproductionList;
        while (true)
        {
            if (recorded.FirstOrDefault(IsOwnMove) is { } move)
                return move.actionType == NakiType.Reach;
            if ((await peer.Broadcasts.ReadAsync(stop)).Body is ActResponse news)
                mirror.Apply(news);
        }

        bool IsOwnMove(ReproductionAction action) =>
            action.playerIndex == question.Seat
            && action.paifuIndex == question.Step
            && action.actionType is NakiType.Reach or NakiType.Dahai;
    }

    /// <summary>The computer's choice, with the hand kept closed: every call is passed, every win taken.</summary>
    private static ReproductionAction Closed(CpuPlayer brain, Question question)
    {
        if (question.Offers.Contains(NakiType.Ron))
            return question.Take(NakiType.Ron);
        if (question.Offers.Contains(NakiType.TsumoAgari))
            return question.Take(NakiType.TsumoAgari);
        if (question.From is not null)
            return question.Pass();
        return brain.Answer(question).Drain() is { actionType: NakiType.Dahai } discard && question.Accepts(discard)
            ? discard
            : question.Discard(question.Discards[^1]);
    }

    /// <summary>Keeps what the table tells the server, with the game time at which it told it.</summary>
    private sealed class TimedLink : IOnlineSeatLink
    {
        public List<(ReproductionAction Action, double At)> Told { get; } = [];

        public bool IsReconnecting => false;

        public int LifeTimeAttentionTime => 0;

        public bool IsAnswered(Question question) => false;

        public void ActionSend(ReproductionAction action, bool sub)
        {
            if (sub)
                Told.Add((action, Clock.Time));
        }

        public void SetOnlineFilter(bool value) { }
    }
}
