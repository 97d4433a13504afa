using System.Diagnostics;
using Korvessa.Client.Online.Hub;
using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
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
/// Players at friend tables with three computer seats, who play closed hands until they may declare riichi, and then do
/// what a drill makes of the chance.
/// </summary>
internal static class RiichiChances
{
    /// <summary>Tables played at once, so that a chance of riichi comes up soon.</summary>
    private const int Tables = 6;

    /// <summary>This many tables that came to a chance is enough.</summary>
    private const int Wanted = 3;

    /// <summary>How long the tables may look for a chance of riichi.</summary>
    private static readonly TimeSpan Search = TimeSpan.FromMinutes(3.5);

    /// <summary>What a player does with the first chance of riichi.</summary>
    /// <param name="deadline">When the server gives up waiting on the turn, on <see cref="RunningClock"/>.</param>
    /// <returns>Whether the server declared the riichi.</returns>
    public delegate Task<bool> Chance(
        HubPeer peer,
        HandMirror mirror,
        Question question,
        long deadline,
        CancellationToken stop
    );

    /// <returns>For each table that came to a chance, whether the server declared the riichi.</returns>
    public static async Task<List<bool>> PlayAsync(
        ServeProcess server,
        Random random,
        Chance chance,
        CancellationToken stop
    )
    {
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
        return tried;

        async Task<bool?> PlayAndCountAsync(int seed)
        {
            var reached = await PlayTableAsync(server, http, chance, new Random(seed), searching.Token);
            if (reached is not null && Interlocked.Increment(ref done) == Wanted)
                await searching.CancelAsync();
            return reached;
        }
    }

    /// <summary>Reads the broadcasts until the seat's move on the question is heard.</summary>
    /// <returns>Whether that move declared riichi.</returns>
    public static async Task<bool> DeclaredAsync(
        HubPeer peer,
        HandMirror mirror,
        Question question,
        CancellationToken stop
    )
    {
        while (true)
        {
            if (MoveOn(mirror.Hand.Table.Record, question) is { } move)
                return move.actionType == NakiType.Reach;
            if ((await peer.Broadcasts.ReadAsync(stop)).Body is ActResponse news)
                mirror.Apply(news);
        }
    }

    /// <summary>The seat's discard, with or without riichi, that answered the question, if the record holds it.</summary>
    public static ReproductionAction? MoveOn(ReproductionKyokuData record, Question question) =>
        record.recordReproductionList.FirstOrDefault(action =>
            action.playerIndex == question.Seat
            && action.paifuIndex == question.Step
            && action.actionType is NakiType.Reach or NakiType.Dahai
        );

    /// <returns>Whether the server declared the riichi; null when no chance of riichi came.</returns>
    private static async Task<bool?> PlayTableAsync(
        ServeProcess server,
        HttpClient http,
        Chance chance,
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
                if (await PlayHandAsync(peer, mirror, seat, dealt, chance, random, stop) is { } declared)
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

    /// <summary>Plays a closed hand until it may declare riichi, and then takes the chance.</summary>
    /// <returns>Whether the server declared it; null when the hand ended with no chance of riichi.</returns>
    private static async Task<bool?> PlayHandAsync(
        HubPeer peer,
        HandMirror mirror,
        int seat,
        KyokuInit dealt,
        Chance chance,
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
                    return await chance(peer, mirror, question, Deadline(dealt, seat, heardAt), stop);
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
}
