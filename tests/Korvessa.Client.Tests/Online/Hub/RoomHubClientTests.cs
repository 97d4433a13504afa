/*
 * Tests RoomHubClient frame by frame, with a MemoryHub in place of a network. The test plays the
 * server: NextCallAsync reads what the client sent, and hub.Send hands back replies, errors and
 * broadcasts. The class is itself the receiver and notes each broadcast in heard. Message ids
 * count up from 1 on each connection, so the replies are written with fixed ids.
 */
using Grpc.Core;
using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Hub;
using MessagePack;

namespace Korvessa.Client.Tests.Online.Hub;

public sealed class RoomHubClientTests : IRoomHubReceiver
{
    /// <summary>
    /// Bounds each wait, so that a reply that never comes fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly MemoryHub hub = new();
    private readonly List<string> heard = [];

    [Fact]
    public async Task Replies_are_matched_to_their_calls_and_one_under_another_method_fails_its_call()
    {
        await using var client = await ConnectAsync();
        var act = client.Act(new("room", "abc", 6, "0,10,1,1"));
        var alive = client.CheckAlive(new("abc", 6));
        var (first, second) = (await NextCallAsync(), await NextCallAsync());
        Assert.Equal(
            (1, HubMethod.Act, 2, HubMethod.CheckAlive),
            (first.MessageId, first.Method, second.MessageId, second.Method)
        );

        // No call has the id 7, so this reply must be passed over. The next two come in reverse
        // order to show that the id decides: 2 completes CheckAlive, and 1 fails Act because it
        // names another method.
        hub.Send(HubFrame.WriteReply(7, HubMethod.CheckAlive, false));
        hub.Send(HubFrame.WriteReply(2, HubMethod.CheckAlive, true));
        hub.Send(HubFrame.WriteReply(1, (HubMethod)12345, true));

        Assert.True(await alive.WaitAsync(Patience));
        await Assert.ThrowsAsync<InvalidDataException>(() => act.WaitAsync(Patience));
        // The connection outlives the bad reply, and the failed call's id is not used again.
        var ready = client.Ready(new("room", "abc", 6, true));
        Assert.Equal(3, (await NextCallAsync()).MessageId);
        // Null is a valid result for Ready and must not be taken for a failure.
        hub.Send(HubFrame.WriteReply<KyokuInit?>(3, HubMethod.Ready, null));
        Assert.Null(await ready.WaitAsync(Patience));
    }

    [Fact]
    public async Task An_error_reply_fails_the_call_and_the_end_of_the_connection_cancels_those_that_wait()
    {
        // Not declared with await using, because disposing the client is a step of the test.
        var client = await ConnectAsync();
        var join = client.Join(new("abc", 6, "3.3.0", 0, "Aki", 0));
        var leave = client.Leave(new("room", "abc", 6));
        await NextCallAsync();
        await NextCallAsync();

        // Only call 1 is answered; Leave has to stay pending so that the end of the connection can
        // cancel it.
        hub.Send(HubFrame.WriteError(1, StatusCode.Unavailable, detail: null));
        var error = await Assert.ThrowsAsync<RpcException>(() => join.WaitAsync(Patience));
        Assert.Equal(StatusCode.Unavailable, error.StatusCode);

        await client.DisposeAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => leave.WaitAsync(Patience));
        Assert.True(client.WaitForDisconnect().IsCompleted);
        await Assert.ThrowsAsync<ObjectDisposedException>(() => client.CheckAlive(new("abc", 6)));
    }

    [Fact]
    public async Task Broadcasts_reach_the_receiver_in_order_and_unreadable_ones_are_skipped()
    {
        await using var client = await ConnectAsync();
        // Of the five broadcasts only one check and the last result are heard. The others must
        // neither reach the receiver nor stop those behind them.
        hub.Send(HubFrame.WriteBroadcast(HubMethod.OnCheckAlive, 1));
        hub.Send(HubFrame.WriteBroadcast(HubMethod.OnResult, Nil.Default));
        hub.Send(HubFrame.WriteBroadcast((HubMethod)12345, true));
        // The first byte is replaced by MessagePack's head for an array of five, and three
        // elements are appended to match it.
        hub.Send([0x95, .. HubFrame.WriteBroadcast(HubMethod.OnCheckAlive, Nil.Default)[1..], 1, 2, 3]);
        hub.Send(HubFrame.WriteBroadcast(HubMethod.OnResult, new ResultResponse("end", 9, Shukyoku: true)));

        // The reply serves as a fence: it is sent after the broadcasts, so once it has arrived
        // they have been handled and heard can be read.
        var alive = client.CheckAlive(new("abc", 6));
        await NextCallAsync();
        hub.Send(HubFrame.WriteReply(1, HubMethod.CheckAlive, true));
        await alive.WaitAsync(Patience);

        Assert.Equal(["check", "result end"], heard);
    }

    void IRoomHubReceiver.OnJoin(JoinResponse? jr) => heard.Add("join");

    void IRoomHubReceiver.OnAct(ActResponse? ar) => heard.Add("act");

    void IRoomHubReceiver.OnResult(ResultResponse rr) => heard.Add($"result {rr.Result}");

    void IRoomHubReceiver.OnCheckAlive() => heard.Add("check");

    // On the pool, so that broadcasts are handed over on the receiving thread, before the replies that follow them.
    private Task<RoomHubClient> ConnectAsync() => Task.Run(() => RoomHubClient.Connect(hub, this));

    private async Task<HubFrame.Call> NextCallAsync() =>
        HubFrame.ReadCall(await hub.NextFrameAsync().AsTask().WaitAsync(Patience));
}
