using System.Collections.Concurrent;
using System.Diagnostics;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Yaku;
using Korvessa.Server.Records;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A few accounts ask, over and over, for the heaviest reads there are: a diary of 36 months and whole rankings of a
/// ladder with thousands of players, each ranking asked with a claim of the pick-up reward, which writes, and their own
/// kept online hands with the statistics of their online play; strangers without an account ask for the record TV's
/// lists of those players' wins. Meanwhile a player signs in again and
/// again, and the drill times it.
/// </summary>
internal sealed class ReadStallDrill : ServerDrill
{
    private const int Players = 3000;
    private const int Months = 36;
    private const int Readers = 6;
    private const int Strangers = 2;
    private const double MostP99Milliseconds = 100;

    /// <summary>About as long as the record of a hand.</summary>
    private const int RecordLength = 3000;

    private static readonly int YakuKinds = Enum.GetValues<YakuName>().Length;

    private static readonly TimeSpan Length = TimeSpan.FromSeconds(15);
    private static readonly GameType[] GameTypes = [GameType.Tonpu, GameType.Hanchan, GameType.SanmaHanchan];

    public override string Name => "read-stall";

    public override string Attack =>
        $"{Readers} accounts loop on 36-month diaries, on whole rankings of {Players} players, claiming the "
        + $"pick-up reward with each, and on their {OnlineHands.KeptPerKind * GameTypes.Length} kept online hands, and "
        + $"{Strangers} strangers on the record TV's lists, while one signs in.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        var now = OnlinePeriod.Of(DateTimeOffset.UtcNow);
        StageLadder(server, random, now);
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(60) };
        var readers = new List<string>();
        for (var reader = 0; reader < Readers; reader++)
            readers.Add(await server.RegisterAsync(http));
        StageKeptHands(server, readers);
        var signer = await server.RegisterAsync(http);

        using var end = CancellationTokenSource.CreateLinkedTokenSource(stop);
        end.CancelAfter(Length);
        var reads = 0;
        ConcurrentBag<double> diaries = [];
        var loops = readers.Select(
            async (id, index) =>
            {
                for (var round = index; !end.IsCancellationRequested; round++)
                {
                    var clock = Stopwatch.StartNew();
                    if (await ReadAsync(server, http, id, now, round))
                        diaries.Add(clock.Elapsed.TotalMilliseconds);
                    Interlocked.Increment(ref reads);
                }
            }
        );
        var watching = Enumerable
            .Range(0, Strangers)
            .Select(async stranger =>
            {
                for (var round = stranger; !end.IsCancellationRequested; round++)
                {
                    await WatchAsync(server, http, round);
                    Interlocked.Increment(ref reads);
                }
            });
        var signIns = SignInAsync(server, http, signer, end.Token);
        await Task.WhenAll([.. loops, .. watching, signIns]);

        var times = (await signIns).Order().ToList();
        var p99 = times[(int)Math.Ceiling(times.Count * 0.99) - 1];
        var detail =
            $"sign-in p99 {p99:0.0} ms over {times.Count} sign-ins (slowest {times[^1]:0}) while {reads} heavy "
            + $"reads were answered in {Length.TotalSeconds:0} s; a 36-month diary took "
            + $"{diaries.Order().ElementAt(diaries.Count / 2):0} ms at the median";
        return p99 < MostP99Milliseconds ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    /// <summary>
    /// Every player has played in each of the last months of every game type, and has offered a win to the record TV.
    /// </summary>
    private static void StageLadder(ServeProcess server, Random random, int now) =>
        ServeDatabase.Stage(
            server,
            (connection, transaction) =>
            {
                using var account = connection.CreateCommand();
                account.Transaction = transaction;
                account.CommandText =
                    "INSERT INTO accounts (id_hash, name, created_at) VALUES ($hash, $name, '2030-01-01') RETURNING id";
                var (hash, name) = (account.Parameters.Add("$hash", 0), account.Parameters.Add("$name", 0));

                using var tally = connection.CreateCommand();
                tally.Transaction = transaction;
                tally.CommandText =
                    $"INSERT INTO tallies VALUES ({string.Join(", ", Enumerable.Range(0, 23).Select(i => $"$v{i}"))})";
                var values = Enumerable.Range(0, 23).Select(i => tally.Parameters.Add($"$v{i}", 0)).ToArray();

                using var picked = connection.CreateCommand();
                picked.Transaction = transaction;
                picked.CommandText = $"""
                    INSERT INTO picked_hands (account_id, ver, han, point, limit_type, data, filter_yaku, inserted_at)
                    VALUES ($owner, '1.0.0', 5, $point, {(int)ManganType.Mangan}, $data, '', '2030-01-01') RETURNING id
                    """;
                var (owner, point) = (picked.Parameters.Add("$owner", 0), picked.Parameters.Add("$point", 0));
                picked.Parameters.AddWithValue("$data", new string('1', RecordLength));
                using var listed = connection.CreateCommand();
                listed.Transaction = transaction;
                listed.CommandText = "INSERT INTO picked_yaku VALUES ($hand, $yaku)";
                var (handId, yakuName) = (listed.Parameters.Add("$hand", 0), listed.Parameters.Add("$yaku", 0));

                for (var player = 0; player < Players; player++)
                {
                    (hash.Value, name.Value) = ($"staged-{player}", $"Player{player}");
                    var id = (long)account.ExecuteScalar()!;
                    foreach (var gameType in GameTypes)
                    foreach (var period in Enumerable.Range(now - Months, Months + 1).Append(0))
                    {
                        var games = random.Next(1, 40);
                        object[] row =
                        [
                            id,
                            (int)gameType,
                            period,
                            1500 + random.Next(-300, 300),
                            random.Next(0, 20),
                            games,
                            games * 2 + random.Next(games),
                            random.Next(games),
                            random.Next(games),
                            random.Next(3),
                            random.Next(5),
                            random.Next(-50000, 90000),
                            games * 8,
                            games * 2,
                            games * 12000,
                            games,
                            games,
                            random.Next(5),
                            random.Next(3),
                            random.Next(2),
                            0,
                            0,
                            random.Next(2),
                        ];
                        foreach (var (parameter, value) in values.Zip(row))
                            parameter.Value = value;
                        tally.ExecuteNonQuery();
                    }

                    (owner.Value, point.Value) = (id, random.Next(8000, 48001));
                    var hand = (long)picked.ExecuteScalar()!;
                    foreach (var yaku in Enumerable.Range(0, 2).Select(_ => random.Next(YakuKinds)).Distinct())
                    {
                        (handId.Value, yakuName.Value) = (hand, yaku);
                        listed.ExecuteNonQuery();
                    }
                }
            }
        );

    /// <summary>Each reader holds as many online hands of every kind as the server keeps.</summary>
    private static void StageKeptHands(ServeProcess server, IEnumerable<string> readers) =>
        ServeDatabase.Stage(
            server,
            (connection, transaction) =>
            {
                using var hand = connection.CreateCommand();
                hand.Transaction = transaction;
                hand.CommandText = """
                    INSERT INTO online_hands (user_info, names, description, data, inserted_at)
                    VALUES ('', '', '', $data, '2030-01-01') RETURNING id
                    """;
                hand.Parameters.AddWithValue("$data", new string('1', RecordLength));
                using var held = connection.CreateCommand();
                held.Transaction = transaction;
                held.CommandText =
                    "INSERT INTO online_hand_players VALUES ($hand, (SELECT id FROM accounts WHERE id_hash = $who), $kind)";
                var (handId, who, kind) = (
                    held.Parameters.Add("$hand", 0),
                    held.Parameters.Add("$who", 0),
                    held.Parameters.Add("$kind", 0)
                );
                foreach (var reader in readers)
                foreach (var gameType in GameTypes)
                    for (var count = 0; count < OnlineHands.KeptPerKind; count++)
                    {
                        (handId.Value, who.Value, kind.Value) = (
                            hand.ExecuteScalar()!,
                            Credential.Hash(reader),
                            (int)gameType
                        );
                        held.ExecuteNonQuery();
                    }
            }
        );

    /// <returns>Whether the read was a diary.</returns>
    private static async Task<bool> ReadAsync(ServeProcess server, HttpClient http, string id, int now, int round)
    {
        if (round % 4 == 3)
        {
            if (await server.CallAsync(http, id, new GetPaifuRequest()) is not { error: null, paifuDto.Count: > 0 })
                throw new InvalidOperationException("A player's own online hands were not answered.");
            await server.CallAsync(http, id, new GetOnlineRecordRequest());
            return false;
        }
        if (round % 2 == 0)
        {
            var diary = SpecialRankingPostParam.ToText(
                from kind in GameTypes
                from month in Enumerable.Range(now - Months, Months)
                select new SpecialRankingPostParam(SpecialRankingPostParam.RankedGames, kind, month)
            );
            var results = await server.CallAsync(http, id, new GetSpecialRankingRequest(WebCalls.Version, diary));
            return results is { error: null, onlineRanking.Count: > 0 }
                ? true
                : throw new InvalidOperationException($"A diary was not answered: {results?.error}");
        }
        var type = (OnlineRankingType)(round / 2 % (int)OnlineRankingType.Max);
        var gameType = GameTypes[round / 2 % GameTypes.Length];
        await server.CallAsync(
            http,
            id,
            new GetOnlineRankingRequest(now - round % Months, round % 3 == 0, type, PickUp: true, gameType)
        );
        return false;
    }

    /// <summary>The record TV's lists need no account, and carry whole hands.</summary>
    private static async Task WatchAsync(ServeProcess server, HttpClient http, int round)
    {
        if (
            await server.CallAsync(http, "", new GetPaifuPicUpRequest(round % 2))
            is not { error: null, paifuPicUpList.Count: > 0 }
        )
            throw new InvalidOperationException("The record TV's lists were not answered.");
    }

    /// <returns>How long each sign-in took, in milliseconds.</returns>
    internal static async Task<List<double>> SignInAsync(
        ServeProcess server,
        HttpClient http,
        string id,
        CancellationToken end
    )
    {
        List<double> times = [];
        while (!end.IsCancellationRequested)
        {
            var clock = Stopwatch.StartNew();
            var reply = await server.CallAsync(http, id, new NewLoginRequest("lab"));
            times.Add(clock.Elapsed.TotalMilliseconds);
            if (reply?.user is null)
                throw new InvalidOperationException($"A sign-in was refused: {reply?.error}");
            await Task.Delay(TimeSpan.FromMilliseconds(20), CancellationToken.None);
        }
        return times;
    }
}
