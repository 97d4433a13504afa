using System.Diagnostics;
using Korvessa.Client.Online.Hub;
using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using Korvessa.Testing.Checks;

namespace Korvessa.Testing.Bots;

/// <summary>Plays a seated player's match as a client does, and checks all that the server says against its own hand.</summary>
public sealed class TableBot(HubPeer peer) : IAsyncDisposable
{
    private static readonly TimeSpan AskAgain = TimeSpan.FromMilliseconds(20);

    private (string Text, long Timestamp)? lastDiscard;

    public HubPeer Peer { get; private set; } = peer;

    /// <summary>Gives an answer that can be sent. By default the bot wins when it can and otherwise lets each draw go.</summary>
    public Func<HandFlow, Question, ReproductionAction> Decide { get; init; } = Idle;

    public Func<TimeSpan> ThinkingTime { get; init; } = () => TimeSpan.Zero;

    /// <summary>Asked before each answer: whether to cut the connection instead, and come back.</summary>
    public Func<bool> DropsNow { get; init; } = () => false;

    /// <summary>Told how long each discard took to come back.</summary>
    public Action<TimeSpan>? Echoed { get; init; }

    public int Seat { get; private set; }

    /// <summary>The last hand that the bot saw to its end.</summary>
    public HandOutcome? Outcome { get; private set; }

    /// <summary>Plays much as the weakest computer does, so that there are calls, kans, riichi and wins.</summary>
    public static ReproductionAction Lively(HandFlow hand, Question question, Random random)
    {
        var brain = new CpuPlayer(hand.Table, AIParameterTable.Default.GetAIParaMeters(0), random);
        return brain.Answer(question).Drain() switch
        {
            { actionType: NakiType.Reach, haiOriginalIDList: [] } => question.DiscardWithReach(
                question.ReachDiscards[^1]
            ),
            { actionType: NakiType.BeforeNakiPass } => question.Discard(question.Discards[^1]),
            var answer => answer,
        };
    }

    /// <summary>Waits for the table to fill and plays to the end.</summary>
    /// <returns>The result text.</returns>
    /// <exception cref="SelfPlayFault">The server and the bot disagree.</exception>
    public async Task<string> PlayAsync(CancellationToken stop)
    {
        while (true)
        {
            if (await PlayHandAsync(await AskForHandAsync(stop), stop) is not { } result)
                await ComeBackAsync();
            else if (result.Shukyoku)
                return result.Result!;
            else
                await Task.Delay(TimeSpan.FromSeconds(result.NextKyokuWaitTime), stop);
        }
    }

    public ValueTask DisposeAsync() => Peer.DisposeAsync();

    private static ReproductionAction Idle(HandFlow hand, Question question) =>
        question.Offers.Intersect([NakiType.Ron, NakiType.TsumoAgari]).Select(question.Take).FirstOrDefault()
        ?? (question.From is null ? question.Discard(question.Discards[^1]) : question.Pass());

    private async Task<HandMirror> AskForHandAsync(CancellationToken stop)
    {
        KyokuInit? init;
        while ((init = await Peer.ReadyAsync(requestInit: true)) is null or { State: KyokuState.NextKyokuWait })
            await Task.Delay(AskAgain, stop);

        Seat = Room.GetIndex(init.Members, Peer.Member);
        if (!init.Members![Seat].gameStatus!.IsConnect())
            await Peer.ReadyAsync(requestInit: false);

        var mirror = new HandMirror(init, Seat);
        var (dealt, expected) = (mirror.Hand.Table.Match, Outcome?.Next);
        SelfPlayFault.Unless(
            expected is null
                || dealt.PlayerPoint.SequenceEqual(expected.PlayerPoint)
                    && (dealt.Ba, dealt.Kyoku, dealt.Honba) == (expected.Ba, expected.Kyoku, expected.Honba),
            "The deal does not follow from the last hand."
        );
        return mirror;
    }

    /// <returns>Null when the bot wants to drop out.</returns>
    private async Task<ResultResponse?> PlayHandAsync(HandMirror mirror, CancellationToken stop)
    {
        for (Question? answered = null; ; )
        {
            var question = mirror.Hand.OpenQuestions.FirstOrDefault(open => open.Seat == Seat);
            if (
                question is not (null or { Kind: QuestionKind.Discard, IsForced: true })
                && !ReferenceEquals(question, answered)
            )
            {
                if (DropsNow())
                    return null;
                await AnswerAsync(mirror.Hand, answered = question, stop);
            }

            var (body, timestamp) = await Peer.Broadcasts.ReadAsync(stop);
            if (body is ActResponse news)
            {
                mirror.Apply(news);
                if (lastDiscard is var (text, sent) && news.CommandList!.Contains(text))
                    Echoed?.Invoke(Stopwatch.GetElapsedTime(sent, timestamp));
            }
            else if (body is ResultResponse result)
            {
                Outcome = mirror.Hand.Outcome;
                SelfPlayFault.Unless(Outcome?.IsShukyoku == result.Shukyoku, "The result does not fit the hand.");
                SelfPlayFault.Unless(result.NextKyokuWaitTime > 0, "The result starts no countdown.");
                return result;
            }
        }
    }

    private async Task AnswerAsync(HandFlow hand, Question question, CancellationToken stop)
    {
        var text = Decide(hand, question).GetStringFormat();
        await Task.Delay(ThinkingTime(), stop);
        lastDiscard = question.From is null ? (text, RunningClock.Now) : null;
        SelfPlayFault.Unless(await Peer.ActAsync(text), $"{text} was refused.");
    }

    private async Task ComeBackAsync()
    {
        await Peer.DisposeAsync();
        (Peer, Outcome) = (await HubPeer.ConnectAsync(Peer.Hub, Peer.GenerateId), null);
        var seat = await Peer.ComebackAsync();
        SelfPlayFault.Unless(!string.IsNullOrEmpty(seat.RoomMember.RoomId), "The match is gone.");
    }
}
