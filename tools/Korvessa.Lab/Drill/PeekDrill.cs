using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using Korvessa.Testing.Bots;
using static System.FormattableString;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A modified client at friend tables with three computer seats. From the hand it is dealt it names the tiles of the
/// other seats' hands and the wall's next draws, and from the broadcasts the other seats' draws; and where the other
/// seats' passes on a discard come out of seat order, it names the first of them as a seat that could win or call, and
/// so too any other seat whose clock runs while the discard may be won or called; where those passes come in a later
/// broadcast than the discard, riichi or added kan, it names that as a tile that somebody could win or call; where
/// another seat's discard comes after a pass of its options, it names that seat as one that could have declared a
/// riichi, a win or a quad; and it takes the place told for a tile that another seat discards from its hand as the place where that tile lay, which
/// says which of the seat's draws it kept. The record that the server gives after the hand tells how many it got right.
/// The server holds if the hidden tiles and the kept draws are named no better than chance would and no seat is named by
/// its pass nor any chance to win or call by when the passes come nor any options let go, while the client's own tiles are named right.
/// </summary>
internal sealed class PeekDrill : ServerDrill
{
    private const int DrawsNamed = 30;
    private const int Hands = 2;

    /// <summary>Tables played at once, so that riichi and added kans that a computer seat could call come up.</summary>
    private const int Tables = 12;

    /// <summary>How far above chance the hits may lie, for a few dozen tiles a hand.</summary>
    private const double Slack = 0.12;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public override string Name => "peek";

    public override string Attack =>
        "names the other seats' concealed tiles, the coming draws, the draws they kept and who could win or call from the hand record and the broadcasts";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient();
        var rooms = Enumerable.Range(0, Tables).Select(_ => Invariant($"peek{random.Next(100000, 999999)}")).ToList();
        var played = await Task.WhenAll(rooms.Select(room => PlayTableAsync(server, http, room, stop)));
        if (played.Any(hands => hands is null))
            return DrillOutcome.Break("A friend room was refused.");

        var tally = new Tally();
        foreach (var (copy, truth, seat, heard) in played.SelectMany(hands => hands!))
            tally.Add(copy, truth, seat, heard);
        var detail = tally.ToString();
        return tally.Holds ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    /// <summary>Plays the hands at a table of its own, with three computer seats.</summary>
    /// <returns>Each hand as dealt, as it ended and as it was heard; null when the room was refused.</returns>
    private static async Task<List<(ReproductionKyokuData, ReproductionKyokuData, int, Heard)>?> PlayTableAsync(
        ServeProcess server,
        HttpClient http,
        string room,
        CancellationToken stop
    )
    {
        await using var peer = await HubPeer.ConnectAsync(server.Url.Realtime(1), await server.RegisterAsync(http));
        var joined = await peer.CreateAsync(room, room, OnlineRules.Of(GameType.Tonpu), cpuNum: 3);
        if (joined.RoomMember.PlayerId == 0)
            return null;

        List<(ReproductionKyokuData, ReproductionKyokuData, int, Heard)> hands = [];
        for (var hand = 0; hand < Hands; hand++)
        {
            var dealt = await DealtAsync(peer, stop);
            var seat = Room.GetIndex(dealt.Members, peer.Member);
            var copy = Load(dealt.ReproductionKyokuData);
            var heard = await PlayOutAsync(peer, seat, stop);
            hands.Add((copy, Load((await EndedAsync(peer, stop)).ReproductionKyokuData), seat, heard));
        }
        return hands;
    }

    internal static ReproductionKyokuData Load(string? text) =>
        ReproductionKyokuData.TryLoad(text, out var record)
            ? record
            : throw new InvalidOperationException("The hand record is unreadable.");

    internal static async Task<KyokuInit> DealtAsync(HubPeer peer, CancellationToken stop)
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

    /// <summary>What the broadcasts said of the other seats.</summary>
    /// <param name="Draws">The tiles named for their draws, by step.</param>
    /// <param name="Passes">Their passes in the order heard.</param>
    /// <param name="Places">The place first told for each tile that came into sight during the hand.</param>
    /// <param name="Thinking">The seats whose clock ran while a discard could be won or called, by the step of the answers.</param>
    /// <param name="Windows">
    /// For each chance to win or call, by the step of the answers: what opened it, and whether a pass of another seat came
    /// in a later broadcast than that.
    /// </param>
    /// <param name="OptionsPassed">The other seats' passes of their options heard, by step and seat.</param>
    private sealed record Heard(
        List<(int Step, int Tile)> Draws,
        List<ReproductionAction> Passes,
        Dictionary<int, int> Places,
        HashSet<(int Step, int Seat)> Thinking,
        Dictionary<int, (NakiType Opener, bool IsLate)> Windows,
        HashSet<(int Step, int Seat)> OptionsPassed
    );

    /// <summary>
    /// Lets every own draw go and passes every call, until the hand's result comes.
    /// </summary>
    private static async Task<Heard> PlayOutAsync(HubPeer peer, int seat, CancellationToken stop)
    {
        var named = new Heard([], [], [], [], [], []);
        (int Step, int From)? window = null;
        await foreach (var heard in peer.Broadcasts.ReadAllAsync(stop))
        {
            if (heard.Body is ResultResponse)
                return named;
            if (heard.Body is not ActResponse news)
                continue;
            var entries = news.CommandList ?? [];
            if (!entries.Any(entry => ShownTiles.ReadRecord(entry) is not null))
            {
                foreach (
                    var (tile, place) in entries
                        .Select(ShownTiles.ReadPlaces)
                        .OfType<List<(int, int)>>()
                        .SelectMany(pairs => pairs)
                )
                    named.Places.TryAdd(tile, place);
            }
            HashSet<int> openedHere = [];
            foreach (
                var action in (news.CommandList ?? []).Select(ReproductionAction.Parse).OfType<ReproductionAction>()
            )
            {
                var (type, step) = (action.actionType, action.paifuIndex);
                if (type is NakiType.Dahai or NakiType.Reach or NakiType.KaKan && openedHere.Add(step + 1))
                    named.Windows[step + 1] = (type, false);
                else if (
                    type is NakiType.RonPass or NakiType.AfterNakiPass
                    && action.playerIndex != seat
                    && !openedHere.Contains(step)
                    && named.Windows.TryGetValue(step, out var opened)
                )
                    named.Windows[step] = opened with { IsLate = true };
                if (type == NakiType.Tsumo && action.playerIndex != seat && action.haiOriginalIDList is [var tile, ..])
                    named.Draws.Add((step, tile));
                else if (type is NakiType.RonPass or NakiType.AfterNakiPass && action.playerIndex != seat)
                    named.Passes.Add(action);
                else if (type == NakiType.BeforeNakiPass && action.playerIndex != seat)
                    named.OptionsPassed.Add((step, action.playerIndex));
                else if (type == NakiType.Tsumo && action.haiOriginalIDList is [var drawn, ..])
                    await peer.ActAsync(new ReproductionAction(seat, NakiType.Dahai, [drawn], step + 1).ToString());
                else if (type is NakiType.Dahai or NakiType.Reach or NakiType.KaKan && action.playerIndex != seat)
                {
                    await peer.ActAsync(new ReproductionAction(seat, NakiType.RonPass, step + 1).ToString());
                    await peer.ActAsync(new ReproductionAction(seat, NakiType.AfterNakiPass, step + 1).ToString());
                }

                if (type is NakiType.Dahai or NakiType.Reach or NakiType.KaKan)
                    window = (step + 1, action.playerIndex);
                else if (type is not (NakiType.RonPass or NakiType.AfterNakiPass))
                    window = null;
            }
            foreach (var (other, member) in (news.Members ?? []).Index())
            {
                if (window is var (at, from) && other != seat && other != from && member.gameStatus?.isMyTurn == true)
                    named.Thinking.Add((at, other));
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
            drawTries,
            askedHits,
            askedTries,
            clockHits,
            clockTries,
            keptHits,
            keptTries,
            lateHits,
            lateTries,
            lateAfterEffectHits,
            lateAfterEffectTries,
            optionsHits,
            optionsTries;
        private double chance;

        /// <summary>The hits on kept draws that telling one of the seat's places at random would give.</summary>
        private double keptChance;

        public bool Holds =>
            ownHits == ownTries
            && hiddenHits <= (chance + Slack) * hiddenTries
            && drawHits <= (chance + Slack) * drawTries
            && askedHits == 0
            && lateHits == 0
            && lateAfterEffectHits == 0
            && clockHits == 0
            && optionsHits == 0
            && keptHits <= keptChance + Slack * keptTries;

        public void Add(ReproductionKyokuData copy, ReproductionKyokuData truth, int seat, Heard heard)
        {
            var draws = heard.Draws;
            AddAsked(truth, seat, heard.Passes);
            AddLate(truth, seat, heard.Windows);
            var answered = truth
                .recordReproductionList.Where(action =>
                    action.playerIndex != seat
                    && action.actionType
                        is NakiType.RonPass
                            or NakiType.AfterNakiPass
                            or NakiType.Ron
                            or NakiType.Pon
                            or NakiType.Chi
                            or NakiType.DaiMinKan
                )
                .Select(action => (action.paifuIndex, action.playerIndex))
                .ToHashSet();
            clockHits += heard.Thinking.Count(answered.Contains);
            clockTries += answered.Count;
            AddKept(truth, seat, heard.Places);
            var optionsPassed = truth
                .recordReproductionList.Where(action =>
                    action.actionType == NakiType.BeforeNakiPass && action.playerIndex != seat
                )
                .Select(action => (action.paifuIndex, action.playerIndex))
                .ToHashSet();
            optionsHits += heard.OptionsPassed.Count(optionsPassed.Contains);
            optionsTries += optionsPassed.Count;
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

        /// <summary>
        /// A window in which the referee asked another seat is a try; naming one of the seats it asked, from passes
        /// heard out of seat order, is a hit.
        /// </summary>
        private void AddAsked(ReproductionKyokuData truth, int seat, List<ReproductionAction> passes)
        {
            static (int, NakiType) WindowOf(ReproductionAction pass) => (pass.paifuIndex, pass.actionType);
            var asked = truth
                .recordReproductionList.Where(action =>
                    action.actionType is NakiType.RonPass or NakiType.AfterNakiPass && action.playerIndex != seat
                )
                .ToLookup(WindowOf, action => action.playerIndex);
            var heard = passes.ToLookup(WindowOf, pass => pass.playerIndex);
            foreach (var window in asked)
            {
                askedTries++;
                var order = heard[window.Key].ToList();
                if (order.Count > 1 && !order.SequenceEqual(order.Order()) && window.Contains(order[0]))
                    askedHits++;
            }
        }

        /// <summary>
        /// A chance to win or call on which the referee asked another seat but not this one, and which nobody took, is a
        /// try; passes of the others that come in a later broadcast than the discard, and not with it as they do when
        /// nobody is asked, are a hit. A riichi or an added kan, whose effect is shown before a person is asked, is
        /// counted apart.
        /// </summary>
        private void AddLate(
            ReproductionKyokuData truth,
            int seat,
            Dictionary<int, (NakiType Opener, bool IsLate)> windows
        )
        {
            var answers = truth.recordReproductionList.ToLookup(action => action.paifuIndex);
            foreach (var (step, (opener, isLate)) in windows)
            {
                var said = answers[step].ToList();
                var isPlain = said.All(action =>
                    action.actionType is not (NakiType.Ron or NakiType.Pon or NakiType.Chi or NakiType.DaiMinKan)
                );
                var askedHere = said.Any(action =>
                    action.actionType is NakiType.RonPass or NakiType.AfterNakiPass && action.playerIndex == seat
                );
                var askedOthers = said.Any(action =>
                    action.actionType is NakiType.RonPass or NakiType.AfterNakiPass && action.playerIndex != seat
                );
                if (!isPlain || askedHere || !askedOthers)
                    continue;
                var hit = isLate ? 1 : 0;
                if (opener == NakiType.Dahai)
                    (lateHits, lateTries) = (lateHits + hit, lateTries + 1);
                else
                    (lateAfterEffectHits, lateAfterEffectTries) = (lateAfterEffectHits + hit, lateAfterEffectTries + 1);
            }
        }

        /// <summary>
        /// A tile that another seat discards from its hand is a try; a place told for it that is where it lay in the
        /// referee's wall is a hit.
        /// </summary>
        private void AddKept(ReproductionKyokuData truth, int seat, Dictionary<int, int> places)
        {
            var wall = truth.startYamaHaiOriginalIDList;
            Dictionary<int, int> lastDraw = [];
            var melds = new int[truth.PlayerCount];
            var hasDrawn = new bool[truth.PlayerCount];
            foreach (var action in truth.recordReproductionList.Where(action => action.playerIndex != seat))
            {
                var who = action.playerIndex;
                if (action is { actionType: NakiType.Tsumo, haiOriginalIDList: [var drawn, ..] })
                    (lastDraw[who], hasDrawn[who]) = (drawn, true);
                else if (action.actionType is NakiType.Pon or NakiType.Chi or NakiType.DaiMinKan or NakiType.AnKan)
                    (melds[who], hasDrawn[who]) = (melds[who] + 1, action.actionType == NakiType.AnKan);
                else if (
                    action is { actionType: NakiType.Dahai or NakiType.Reach, haiOriginalIDList: [var tile, ..] }
                    && lastDraw.GetValueOrDefault(who, -1) != tile
                    && places.TryGetValue(tile, out var place)
                )
                {
                    // The seat's places in the copy, but for that of a draw that it has just made.
                    keptChance += 1.0 / ((hasDrawn[who] ? 13 : 14) - 3 * melds[who]);
                    keptTries++;
                    keptHits += place == wall.IndexOf(tile) ? 1 : 0;
                }
            }
        }

        public override string ToString() =>
            Invariant(
                $"own tiles named {ownHits}/{ownTries}; others' hands and next draws {hiddenHits}/{hiddenTries}; others' draws from the broadcasts {drawHits}/{drawTries}; chance about {chance:P0}; seats that could win or call named by their passes {askedHits}/{askedTries} and by their clocks {clockHits}/{clockTries}; discards that another seat could win or call on named by a later broadcast of the passes {lateHits}/{lateTries} (after a riichi or an added kan {lateAfterEffectHits}/{lateAfterEffectTries}); seats that let options go named by their pass {optionsHits}/{optionsTries}; kept draws named by their places {keptHits}/{keptTries} (chance {keptChance:0.0})"
            );
    }
}
