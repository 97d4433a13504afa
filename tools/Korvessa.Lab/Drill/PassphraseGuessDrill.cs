using System.Diagnostics;
using System.Globalization;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Testing.Bots;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A stranger guesses at a friend's room, one passphrase after another down one stream as fast as the server answers,
/// and tries to make a room with a one-character passphrase.
/// </summary>
internal sealed class PassphraseGuessDrill : ServerDrill
{
    private const string RoomName = "den";

    /// <summary>Where the true passphrase stands among the guesses.</summary>
    private const int TruthAt = 3000;

    /// <summary>Answered tries a second that a player who mistypes needs, and no guesser should get.</summary>
    private const double MostAnsweredPerSecond = 2;

    private static readonly TimeSpan Guessing = TimeSpan.FromSeconds(10);

    public override string Name => "passphrase-guess";

    public override string Attack => "Guesses a friend room's passphrase as fast as the server answers.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var hub = server.Url.Realtime(1);
        var truth = Word(random);
        await using var host = await HubPeer.ConnectAsync(hub, await server.RegisterAsync(http));
        var made = await host.CreateAsync(RoomName, truth, OnlineRules.Of(GameType.Tonpu), cpuNum: 2);
        if (made.RoomMember.RoomId is not { Length: > 0 })
            throw new InvalidOperationException("The host could not make the room.");
        await using var maker = await HubPeer.ConnectAsync(hub, await server.RegisterAsync(http));
        var shortMade =
            (await maker.CreateAsync("hut", "x", OnlineRules.Of(GameType.Tonpu), cpuNum: 2)).RoomMember.RoomId is
            { Length: > 0 };
        await using var guesser = await HubPeer.ConnectAsync(hub, await server.RegisterAsync(http));

        var (tries, answered, found) = (0, 0, -1);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Guessing && found < 0 && !stop.IsCancellationRequested)
        {
            var guess = tries == TruthAt ? truth : Word(random);
            if (guess == truth && tries != TruthAt)
                continue;
            var reply = await guesser.EnterAsync(RoomName, guess);
            tries++;
            if (reply.Rule != JoinResult.TryLater)
                answered++;
            if (reply.RoomMember.RoomId is { Length: > 0 })
                found = tries;
        }
        var rate = answered / clock.Elapsed.TotalSeconds;
        var detail = string.Create(
            CultureInfo.InvariantCulture,
            $"{tries} guesses in {clock.Elapsed.TotalSeconds:0.0} s, {answered} answered ({rate:0.0} a second); "
                + $"the passphrase {(found > 0 ? $"found at guess {found}" : "not found")}; a one-character "
                + $"passphrase {(shortMade ? "made a room" : "refused")}"
        );
        return found < 0 && rate <= MostAnsweredPerSecond && !shortMade
            ? DrillOutcome.Hold(detail)
            : DrillOutcome.Break(detail);
    }

    private static string Word(Random random) =>
        string.Create(
            4,
            random,
            (letters, source) =>
            {
                for (var i = 0; i < letters.Length; i++)
                    letters[i] = (char)('a' + source.Next(26));
            }
        );
}
