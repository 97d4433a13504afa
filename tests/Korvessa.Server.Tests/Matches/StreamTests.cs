/*
 * Drives the hub's realtime stream at two levels. Two tests write raw frames on a bare channel and
 * read the answers one by one, which pins how malformed and rapid calls are answered. The other
 * three use HubPeer clients and step the test clock past the alive checks, to see which
 * connections get closed and which stay. One of these stalls a join inside its database
 * transaction, through the held pair that the test shares with the HeldAdmissions wrapper.
 */
using Grpc.Core;
using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Wire;
using Korvessa.Rules;
using Korvessa.Server.Hosting;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Korvessa.Testing.Bots;

namespace Korvessa.Server.Tests.Matches;

public sealed class StreamTests : HubTest
{
    /// <summary>While set, an admission tells that it has begun, and waits with the database held until let go.</summary>
    private (TaskCompletionSource Begun, TaskCompletionSource Go)? held;

    protected override MatchSettings Settings { get; } = new();

    /// <summary>
    /// The wrapper gets the test itself and reads held at each admission, so a test can start
    /// stalling joins after the server is already running.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) =>
        LateReleases.OfficeOver(base.Configure(options), inner => new HeldAdmissions(this, inner));

    [Fact]
    public async Task Garbage_frames_change_nothing_and_the_stream_goes_on()
    {
        var aki = await Server.RegisterAsync("Aki");
        using var channel = HubChannel.To(Server.Running.Url.Realtime(1));
        using var stream = channel.CreateCallInvoker().AsyncDuplexStreamingCall(HubFrame.Connect, null, default);
        var join = HubFrame.WriteCall(1, HubMethod.Join, new JoinCall(aki.GenerateId, Platform, Version, 0, "", 0));
        var random = new Random(1);
        // None of these frames may be answered: an answer to one would be read in place of the
        // answer to the cut join below and fail that assertion. The last entry adds 200 frames, of
        // lengths 0 to 199, from a seeded generator, so each run sends the same bytes.
        byte[][] garbage =
        [
            [],
            [0xC0],
            [0xDD, 0xFF, 0xFF, 0xFF, 0xFF],
            [0x93, 0xCF, .. Enumerable.Repeat<byte>(0xFF, 8), 1, 1],
            [0x92, 1, .. Enumerable.Repeat<byte>(0x91, 4000)],
            HubFrame.WriteError(1, StatusCode.Aborted, "a server's frame"),
            .. Enumerable.Range(0, 200).Select(length => random.GetItems<byte>([0x92, 0xC1, 0xD9, 0xDC, 0xA5], length)),
        ];

        await stream.RequestStream.WriteAsync(join);
        // Both messages that the join brings must be read here, or the first ErrorOfAsync would
        // take one of them for its error.
        Assert.IsType<HubFrame.Reply>(await NextAsync());
        Assert.IsType<HubFrame.Broadcast>(await NextAsync());
        foreach (var frame in garbage)
            await stream.RequestStream.WriteAsync(frame);

        // Unlike the garbage, a join that lacks its last three bytes must be answered, with an
        // error.
        Assert.Equal(StatusCode.InvalidArgument, await ErrorOfAsync(join[..^3]));
        Assert.Equal(
            StatusCode.InvalidArgument,
            await ErrorOfAsync(HubFrame.WriteCall<ActCall?>(2, HubMethod.Act, null))
        );
        Assert.Equal(StatusCode.Unimplemented, await ErrorOfAsync(HubFrame.WriteCall(3, HubMethod.OnAct, true)));
        await stream.RequestStream.WriteAsync(
            HubFrame.WriteCall(4, HubMethod.CheckAlive, new CheckAliveCall(aki.GenerateId, Platform))
        );
        // A true reply on the same stream shows that the frames and failed calls before it cost
        // Aki neither the connection nor the seat.
        Assert.True(WireCodec.Decode<bool>(Assert.IsType<HubFrame.Reply>(await NextAsync()).Result));
        Assert.Empty(Server.Log);

        async Task<HubFrame> NextAsync()
        {
            // The time limit turns a missing answer into a failure instead of a hang.
            Assert.True(await stream.ResponseStream.MoveNext().WaitAsync(Patience));
            return HubFrame.ReadAnswer(stream.ResponseStream.Current);
        }

        // Sends one frame and takes the very next message as its answer, so nothing else may be
        // outstanding when it is called.
        async Task<StatusCode> ErrorOfAsync(byte[] frame)
        {
            await stream.RequestStream.WriteAsync(frame);
            return Assert.IsType<HubFrame.Error>(await NextAsync()).Status;
        }
    }

    [Fact]
    public async Task Answers_to_calls_sent_at_once_come_back_whole_and_in_order()
    {
        var aki = await Server.RegisterAsync("Aki");
        using var channel = HubChannel.To(Server.Running.Url.Realtime(1));
        using var stream = channel.CreateCallInvoker().AsyncDuplexStreamingCall(HubFrame.Connect, null, default);
        var check = new CheckAliveCall(aki.GenerateId, Platform);

        // Replies and errors of several lengths queue behind one another, and ids from one byte to three.
        var calls = Enumerable.Range(100, 300).ToList();
        // All 300 calls are written before any answer is read. The id picks the kind: 100 is the
        // unimplemented call, 101 the null act, 102 the alive check that succeeds.
        foreach (var id in calls)
            await stream.RequestStream.WriteAsync(
                (id % 3) switch
                {
                    0 => HubFrame.WriteCall(id, HubMethod.CheckAlive, check),
                    1 => HubFrame.WriteCall(id, HubMethod.OnAct, true),
                    _ => HubFrame.WriteCall<ActCall?>(id, HubMethod.Act, null),
                }
            );

        // Answers must arrive in the order of the ids. A broadcast maps to id 0, which no call
        // has, so a stray one fails the comparison.
        foreach (var id in calls)
        {
            Assert.True(await stream.ResponseStream.MoveNext().WaitAsync(Patience));
            var answer = HubFrame.ReadAnswer(stream.ResponseStream.Current);
            Assert.Equal(
                (id % 3) switch
                {
                    0 => (id, "reply"),
                    1 => (id, $"{StatusCode.Unimplemented}"),
                    _ => (id, $"{StatusCode.InvalidArgument}"),
                },
                answer switch
                {
                    HubFrame.Reply reply => (reply.MessageId, "reply"),
                    HubFrame.Error error => (error.MessageId, $"{error.Status}"),
                    _ => (0, "broadcast"),
                }
            );
        }
    }

    // When many matches end at once, a join waits long for the database, and it has let go of its last seat meanwhile.
    [Fact]
    public async Task A_join_that_waits_longer_than_the_checks_allow_keeps_its_connection()
    {
        var aki = await PlayerAsync("Aki");
        var (begun, go) = (held = (new(), new())).Value;

        var joining = aki.JoinAsync(GameType.Tonpu);
        // The clock may move only once the admission holds the database, or the intervals could
        // pass before the join is waiting.
        await begun.Task.WaitAsync(Patience);
        // Runs MissedChecks + 2 times, one interval more than the silent and seatless connections
        // get in the last test: with 2 missed checks, four intervals against three.
        for (var check = 0; check <= Settings.MissedChecks + 1; check++)
            await WaitAsync(Settings.CheckAliveInterval.TotalSeconds);
        // A connection cut by its checks ends on another thread.
        await Task.Delay(100);
        go.SetResult();

        Assert.Equal(1, (await joining.WaitAsync(Patience)).RoomMember.PlayerId);
        Assert.True(await aki.CheckAliveAsync());
    }

    // Calls one after another must not hold off the checks of a connection that never takes a seat.
    [Fact]
    public async Task A_seatless_connection_that_keeps_calls_in_flight_is_still_closed()
    {
        var idler = await PlayerAsync("Cho");
        using var calling = new CancellationTokenSource();
        var callers = Enumerable
            .Range(0, 4)
            .Select(_ => Task.Run(() => ComeBackOnAsync(idler, calling.Token)))
            .ToList();

        // The checks run on their own thread as the clock moves, so the clock is moved until the connection ends, for
        // up to four times the intervals that a seatless connection is allowed.
        var ended = idler.Client.WaitForDisconnect();
        for (var check = 0; check < 4 * (Settings.MissedChecks + 1) && !ended.IsCompleted; check++)
        {
            await WaitAsync(Settings.CheckAliveInterval.TotalSeconds);
            await Task.WhenAny(ended, Task.Delay(100));
        }

        // Asserted before the callers are cancelled, so the end cannot come from their stopping.
        Assert.True(ended.IsCompleted);
        await calling.CancelAsync();
        await Task.WhenAll(callers);
    }

    /// <summary>
    /// Each caller awaits one call before making the next, so four of them overlap. Any exception
    /// but the two expected kinds reaches the test through Task.WhenAll.
    /// </summary>
    private static async Task ComeBackOnAsync(HubPeer peer, CancellationToken stop)
    {
        try
        {
            while (!stop.IsCancellationRequested)
                await peer.ComebackAsync();
        }
        catch (Exception error) when (error is OperationCanceledException or RpcException)
        {
            // The stream was cut under the call.
        }
    }

    [Fact]
    public async Task A_silent_or_seatless_connection_is_closed_and_one_that_answers_stays()
    {
        var (aki, ben, idler) = (await PlayerAsync("Aki"), await PlayerAsync("Ben"), await PlayerAsync("Cho"));
        await aki.CreateAsync("den", "moon", OnlineRules.Of(GameType.Tonpu));
        await ben.EnterAsync("den", "moon");
        // Ben keeps a seat but stays silent, while the idler below makes calls but has no seat;
        // both must be closed.
        ben.AnswersChecks = false;

        for (var check = 1; check <= Settings.MissedChecks + 1; check++)
        {
            // False because the idler has no seat. The call is made in each round, so it also
            // shows that asking does not keep such a connection open.
            Assert.False(await idler.CheckAliveAsync());
            // Each step must bring exactly one check to Aki, as the count below demands.
            await WaitAsync(3);
            await HeardAsync(aki);
            Assert.Equal(check, aki.ChecksHeard);
        }

        await Task.WhenAll(EndOf(ben), EndOf(idler));
        Assert.True(await aki.CheckAliveAsync());
        // The seatless connection was closed without ever having been sent a check.
        Assert.Equal(0, idler.ChecksHeard);
    }

    private sealed class HeldAdmissions(StreamTests test, IMatchOffice inner) : IMatchOffice
    {
        public Admission? Admit(Transaction db, Applicant applicant)
        {
            // A null held does not match, so admissions pass straight through unless a test has
            // set it. It stays set afterwards, hence TrySetResult, which tolerates a second
            // admission, and a wait that returns at once when Go is done.
            if (test.held is var (begun, go))
            {
                begun.TrySetResult();
                // Blocks the thread on purpose, since the transaction stays open until this method
                // returns. After Patience the admission goes on even if nobody let it go.
                go.Task.Wait(Patience);
            }
            return inner.Admit(db, applicant);
        }

        public IReadOnlyDictionary<int, string> Settle(Transaction db, FinishedMatch match) => inner.Settle(db, match);

        public void Release(Transaction db, Admission admission) => inner.Release(db, admission);
    }
}
