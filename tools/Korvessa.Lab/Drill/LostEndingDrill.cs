using Korvessa.Client.Online.Hub;
using Korvessa.Lab.SelfPlay;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Testing.Bots;
using Korvessa.Testing.Checks;
using static System.FormattableString;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A client at a friend table with three computer seats keeps its own copy of the hand as the game does, letting every
/// draw go and passing every call. The broadcast that ends the hand is lost with its connection; it comes back while
/// the next hand waits and asks for the hand. The server holds if what it is then told lets its table take the
/// referee's record: every tile that it has seen stays where its copy put it.
/// </summary>
internal sealed class LostEndingDrill : ServerDrill
{
    public override string Name => "lost-ending";

    public override string Attack =>
        "loses the broadcast that ends a hand with its connection, comes back before the next deal and lays the referee's record over its own table";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient();
        var hub = server.Url.Realtime(1);
        var peer = await HubPeer.ConnectAsync(hub, await server.RegisterAsync(http));
        try
        {
            var room = Invariant($"lost{random.Next(100000, 999999)}");
            var joined = await peer.CreateAsync(room, room, OnlineRules.Of(GameType.Tonpu), cpuNum: 3);
            if (joined.RoomMember.PlayerId == 0)
                return DrillOutcome.Break("The friend room was refused.");

            var dealt = await PeekDrill.DealtAsync(peer, stop);
            var seat = Room.GetIndex(dealt.Members, peer.Member);
            var copy = new HandMirror(dealt, seat);
            await PlayToTheEndAsync(peer, copy, seat, stop);

            await peer.DisposeAsync();
            peer = await HubPeer.ConnectAsync(hub, peer.GenerateId);
            await peer.ComebackAsync();
            var back = await peer.ReadyAsync(requestInit: true);
            if (back?.State is not (KyokuState.NextKyokuWait or KyokuState.Shukyoku))
                return DrillOutcome.Break($"Back after the end of the hand, the server gave the state {back?.State}.");
            var truth = PeekDrill.Load(back.ReproductionKyokuData).startYamaHaiOriginalIDList;
            var wall = copy.Hand.Table.Record.startYamaHaiOriginalIDList;
            var shown = copy
                .Hand.Table.Seats.SelectMany(each => each.Discards.Concat(each.Melds.SelectMany(meld => meld.HaiList)))
                .Select(hai => hai.OriginalID)
                .ToList();
            var apart = shown.Count(tile => wall.IndexOf(tile) != truth.IndexOf(tile));
            var told = 0;
            while (peer.Broadcasts.TryRead(out var heard))
            {
                if (heard.Body is not ActResponse news)
                    continue;
                told += news.CommandList!.Count;
                try
                {
                    copy.Apply(news);
                }
                catch (SelfPlayFault fault)
                {
                    return DrillOutcome.Break(
                        $"What the server told on the way back does not fit the table: {fault.Message}"
                    );
                }
            }

            var detail = Invariant(
                $"{apart} of the {shown.Count} tiles in sight lay elsewhere in the copy than in the referee's wall, {told} entries were told on the way back"
            );
            return copy.Hand.Uncover(truth)
                ? DrillOutcome.Hold($"{detail}, and the record fits the table")
                : DrillOutcome.Break($"{detail}, and the record does not fit the table");
        }
        finally
        {
            await peer.DisposeAsync();
        }
    }

    /// <summary>Lets every own draw go and passes every call, until the broadcast that ends the hand, which is lost.</summary>
    private static async Task PlayToTheEndAsync(HubPeer peer, HandMirror copy, int seat, CancellationToken stop)
    {
        Question? answered = null;
        await foreach (var heard in peer.Broadcasts.ReadAllAsync(stop))
        {
            if (heard.Body is not ActResponse news)
                continue;
            if (news.CommandList!.Any(entry => ShownTiles.ReadRecord(entry) is not null))
                return;
            copy.Apply(news);
            if (
                copy.Hand.OpenQuestions.FirstOrDefault(open => open.Seat == seat) is { } question
                && !ReferenceEquals(question, answered)
            )
            {
                answered = question;
                var answer = question.Kind switch
                {
                    QuestionKind.Options or QuestionKind.Discard => question.Discard(question.Discards[^1]),
                    _ => question.Default,
                };
                await peer.ActAsync(answer.GetStringFormat());
            }
        }
        throw new InvalidOperationException("The connection ended before the hand did.");
    }
}
