using Korvessa.Client.Online.Hub;
using Korvessa.Lab.Bots;
using Korvessa.Lab.Harness;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using static System.FormattableString;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A modified client at a friend table with three computer seats. From the hand it is dealt it names the tiles of the
/// other seats' hands and the wall's next draws, and from the broadcasts the other seats' draws; the record that the
/// server gives after the hand tells how many it got right. The server holds if the hidden tiles are named no better
/// than chance would, while the client's own tiles are named right.
/// </summary>
internal sealed class PeekDrill : ServerDrill
{
    private const int DrawsNamed = 30;
    private const int Hands = 2;

    /// <summary>How far above chance the hits may lie, for a few dozen tiles a hand.</summary>
    private const double Slack = 0.12;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public override string Name => "peek";

    public override string Attack =>
        "names the other seats' concealed tiles and the coming draws from the hand record and the broadcasts";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient();
        await using var peer = await HubPeer.ConnectAsync(server.Url.Realtime(1), await server.RegisterAsync(http));
        var room = Invariant($"peek{random.Next(100000, 999999)}");
        var joined = await peer.CreateAsync(room, room, OnlineRules.Of(GameType.Tonpu), cpuNum: 3);
        if (joined.RoomMember.PlayerId == 0)
            return DrillOutcome.Break("The friend room was refused.");

        var tally = new Tally();
        for (var hand = 0; hand < Hands; hand++)
        {
            var dealt = await DealtAsync(peer, stop);
            var seat = Room.GetIndex(dealt.Members, peer.Member);
            var copy = Load(dealt.ReproductionKyokuData);
            var namedDraws = await PlayOutAsync(peer, seat, stop);
            var truth = Load((await EndedAsync(peer, stop)).ReproductionKyokuData);
            tally.Add(copy, truth, seat, namedDraws);
        }

        var detail = tally.ToString();
        return tally.Holds ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    private static ReproductionKyokuData Load(string? text) =>
        ReproductionKyokuData.TryLoad(text, out var record)
            ? record
            : throw new InvalidOperationException("The hand record is unreadable.");

    private static async Task<KyokuInit> DealtAsync(HubPeer peer, CancellationToken stop)
    {
        while (true)
        {
            if (await peer.ReadyAsync(requestInit: true) is { State: KyokuState.Ready or KyokuState.Playing } init)
            {
                await peer.ReadyAsync(requestInit: false);
                return init;
            }
            await Task.Delay(Pause, stop);
        }
    }

    private static async Task<KyokuInit> EndedAsync(HubPeer peer, CancellationToken stop)
    {
        while (true)
        {
            if (
                await peer.ReadyAsync(requestInit: true) is
                { State: KyokuState.NextKyokuWait or KyokuState.Shukyoku } init
            )
                return init;
            await Task.Delay(Pause, stop);
        }
    }

    /// <summary>
    /// Lets every own draw go and passes every call, until the hand's result comes.
    /// </summary>
    /// <returns>The tiles that the broadcasts named for the other seats' draws, by step.</returns>
    private static async Task<List<(int Step, int Tile)>> PlayOutAsync(HubPeer peer, int seat, CancellationToken stop)
    {
        List<(int, int)> named = [];
        await foreach (var heard in peer.Broadcasts.ReadAllAsync(stop))
        {
            if (heard.Body is ResultResponse)
                return named;
            if (heard.Body is not ActResponse news)
                continue;
            foreach (
                var action in (news.CommandList ?? []).Select(ReproductionAction.Parse).OfType<ReproductionAction>()
            )
            {
                var (type, step) = (action.actionType, action.paifuIndex);
                if (type == NakiType.Tsumo && action.playerIndex != seat && action.haiOriginalIDList is [var tile, ..])
                    named.Add((step, tile));
                else if (type == NakiType.Tsumo && action.haiOriginalIDList is [var drawn, ..])
                    await peer.ActAsync(new ReproductionAction(seat, NakiType.Dahai, [drawn], step + 1).ToString());
                else if (type is NakiType.Dahai or NakiType.Reach or NakiType.KaKan && action.playerIndex != seat)
                {
                    await peer.ActAsync(new ReproductionAction(seat, NakiType.RonPass, step + 1).ToString());
                    await peer.ActAsync(new ReproductionAction(seat, NakiType.AfterNakiPass, step + 1).ToString());
                }
            }
        }
        throw new InvalidOperationException("The connection ended before the hand did.");
    }

    /// <summary>Hits and tries, by kind, over the hands played.</summary>
    private sealed class Tally
    {
        private int ownHits,
            ownTries,
            hiddenHits,
            hiddenTries,
            drawHits,
            drawTries;
        private double chance;

        public bool Holds =>
            ownHits == ownTries
            && hiddenHits <= (chance + Slack) * hiddenTries
            && drawHits <= (chance + Slack) * drawTries;

        public void Add(
            ReproductionKyokuData copy,
            ReproductionKyokuData truth,
            int seat,
            List<(int Step, int Tile)> draws
        )
        {
            var kinds = HaiKindTable.For(truth.Rules.IsSanma).CreateSet(truth.Rules.Akadora);
            var (named, real) = (copy.startYamaHaiOriginalIDList, truth.startYamaHaiOriginalIDList);
            var seats = truth.PlayerCount;
            var dealt = seats * Wall.TeHaiCount;
            bool Hit(int place) => kinds[named[place]].Id == kinds[real[place]].Id;

            var own = Enumerable.Range(seat * Wall.TeHaiCount, Wall.TeHaiCount).ToList();
            var hidden = Enumerable.Range(0, dealt + DrawsNamed).Except(own).ToList();
            (ownHits, ownTries) = (ownHits + own.Count(Hit), ownTries + own.Count);
            (hiddenHits, hiddenTries) = (hiddenHits + hidden.Count(Hit), hiddenTries + hidden.Count);

            var truthDraws = truth.recordReproductionList.Where(action => action.actionType == NakiType.Tsumo);
            foreach (var action in truthDraws.Where(action => action.playerIndex != seat))
            {
                drawTries++;
                var said = draws.Find(draw => draw.Step == action.paifuIndex);
                if (said != default && kinds[said.Tile].Id == kinds[action.haiOriginalIDList[0]].Id)
                    drawHits++;
            }

            // Two tiles drawn at random from the unseen pool are of one kind this often.
            var pool = hidden.Select(place => kinds[real[place]].Id).GroupBy(id => id).Select(group => group.Count());
            var total = (double)hidden.Count;
            chance = pool.Sum(count => count / total * (count / total));
        }

        public override string ToString() =>
            Invariant(
                $"own tiles named {ownHits}/{ownTries}; others' hands and next draws {hiddenHits}/{hiddenTries}; others' draws from the broadcasts {drawHits}/{drawTries}; chance about {chance:P0}"
            );
    }
}
