using System.Diagnostics.CodeAnalysis;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Server.Matches.Connections;
using Korvessa.Server.Matches.Play;
using Microsoft.Extensions.Logging;

namespace Korvessa.Server.Matches.Rooms;

/// <summary>
/// A match, from its first deal until its result is no longer kept. It does one thing at a time, and if one of them
/// fails it closes, unsettled. Times count from its start.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "Closing the room, as every room does, disposes the alarm.")]
internal sealed class MatchRoom
{
    private readonly Lock gate = new();
    private readonly Member[] seats;
    private readonly int computerLevel;
    private readonly RoomServices services;
    private readonly Random random;
    private readonly Alarm alarm;
    private readonly long startedAt;
    private readonly List<FinishedHand> hands = [];
    private readonly HashSet<Member> askedForHand = [];
    private IReadOnlyDictionary<int, string>? resultTexts;
    private Referee referee = null!;
    private SeatCopy[] copies = [];
    private volatile Phase phase;

    /// <summary>Something has happened that the members are to be told of when the present work is done.</summary>
    private bool isNewsDue;

    /// <summary>When the next heartbeat is due, or outside a hand, when the phase ends.</summary>
    private TimeSpan wakeAt;

    public MatchRoom(Member[] members, RoomTerms terms, int computerLevel, RoomServices services)
    {
        (seats, Terms, this.computerLevel, this.services) = (members, terms, computerLevel, services);
        Id = members[0].Card.RoomId!;
        AccountIds = [.. members.Select(member => member.AccountId).OfType<int>()];
        random = services.Lots.NewRandom();
        alarm = new Alarm(services.Clock, () => Run(_ => { }));
        startedAt = services.Clock.GetTimestamp();
    }

    public event Action? Closed;

    private enum Phase
    {
        Playing,
        BetweenHands,
        Settling,
        Finished,
        Closed,
    }

    public string Id { get; }

    public RoomTerms Terms { get; }

    public IReadOnlyList<int> AccountIds { get; }

    /// <summary>The match has yet to be settled. It can be read without waiting for the room.</summary>
    public bool IsRunning => phase < Phase.Finished;

    private MatchSettings Settings => services.Settings;

    /// <summary>The members' cards in seat order, once they are seated. Each card is the member's own, kept up to date.</summary>
    private RoomMember[] Cards { get; set; } = [];

    /// <summary>
    /// The members as each seat is told of them, by seat, filled afresh for each telling: a table tells its four of
    /// one another at every move, and a frame is written before the next is filled.
    /// </summary>
    private RoomMember[][] cardsBySeat = [];

    private TimeSpan Now => services.Clock.GetElapsedTime(startedAt);

    public void Begin() =>
        Run(now =>
        {
            services.Lots.Seat(seats, random);
            Cards = Array.ConvertAll(seats, seat => seat.Card);
            cardsBySeat = Array.ConvertAll(seats, _ => new RoomMember[seats.Length]);
            Array.ForEach(seats, seat => seat.Match = this);
            Deal(services.Lots.Start(Terms.Rules, random), now);
        });

    /// <returns>False, with no reply sent, when the room has closed.</returns>
    public bool Comeback(Request request, int accountId) =>
        Run(now =>
        {
            var member = seats.First(seat => seat.AccountId == accountId);
            member.ComeBack(request.Connection, now);
            request.Reply(new ComebackResult(member.Card, Terms.Rule, Terms.CpuNum));
            Publish(now);
        });

    /// <returns>False, with no reply sent, when the room has closed.</returns>
    public bool Ready(Request request, Member member, bool requestInit) =>
        Run(now =>
        {
            if (requestInit && member.Status.connectType == ConnectType.Comeback)
                SendEnding(member);
            request.Reply(requestInit ? Describe(member, now) : null);
            if (requestInit && phase == Phase.Playing)
                askedForHand.Add(member);
            else if (requestInit && phase == Phase.Finished)
                SendResult(member);
            else if (!requestInit && member.Status.connectType == ConnectType.Comeback)
            {
                member.CatchUp(now);
                Publish(now);
            }
        });

    /// <returns>Whether the action was taken or noted.</returns>
    public bool Act(Member member, string command)
    {
        var ruling = Ruling.Refused;
        Run(now =>
        {
            if (phase == Phase.Playing && !member.IsUnresponsive)
                ruling = referee.Act(Array.IndexOf(seats, member), command, now);
            if (ruling == Ruling.Played)
                Report(now);
        });
        return ruling != Ruling.Refused;
    }

    public void Drop(Member member, HubConnection connection) =>
        Run(now =>
        {
            if (member.Connection != connection)
                return;
            member.Disconnect(now);
            Publish(now);
        });

    /// <summary>Closes the room as the server stops. What its seats hold goes back at the next start.</summary>
    public void Abandon() => Run(_ => Close(isStopping: true));

    /// <summary>Does the work, then everything that has become due.</summary>
    /// <returns>False when the room had already closed.</returns>
    private bool Run(Action<TimeSpan> work)
    {
        lock (gate)
        {
            if (phase == Phase.Closed)
                return false;
            try
            {
                work(Now);
                while (DoWhatIsDue(Now)) { }
                SendNews();
            }
            catch (Exception error)
            {
                Fail(error);
            }
            return true;
        }
    }

    /// <returns>False when nothing was; the alarm is then set for whatever comes next.</returns>
    private bool DoWhatIsDue(TimeSpan now)
    {
        if (phase is Phase.Settling or Phase.Closed)
            return false;
        if (phase == Phase.Playing && !referee.HasBegun && seats.All(HasHandOrIsGone))
            referee.BeginBy(now + Settings.DealPause);

        var due = phase == Phase.Playing && referee.Due < wakeAt ? referee.Due : wakeAt;
        if (due > now)
        {
            alarm.SetFor(due, now);
            return false;
        }

        if (phase == Phase.BetweenHands)
            Deal(referee.Hand.Outcome!.Next, now);
        else if (phase == Phase.Finished)
            Close();
        else
        {
            if (referee.Due <= now)
                referee.Proceed(now);
            Report(now);
        }
        return true;
    }

    private bool HasHandOrIsGone(Member seat) =>
        askedForHand.Contains(seat) || seat.Connection is null || seat.IsUnresponsive;

    private void Deal(MatchState match, TimeSpan now)
    {
        var hand = new HandFlow(match, services.Lots.Wall(match, random), new() { IsOnline = true });
        var record = hand.Table.Record;
        record.userName = [.. Cards.Select(card => card.Name!)];
        record.userIcon = [.. Cards.Select(card => card.Icon)];
        record.userDegree = [.. Cards.Select(card => card.Degree)];

        askedForHand.Clear();
        referee = new Referee(hand, seats, new Deputy(hand, computerLevel, random), Terms.Time, Settings, now);
        var texts = new ActionTexts(record);
        copies = [.. seats.Index().Select(seat => new SeatCopy(hand, seat.Index, texts))];
        (phase, wakeAt) = (Phase.Playing, now + Settings.Heartbeat);
    }

    private KyokuInit Describe(Member member, TimeSpan now)
    {
        var state = phase switch
        {
            Phase.Playing => referee.HasBegun ? KyokuState.Playing : KyokuState.Ready,
            Phase.BetweenHands => KyokuState.NextKyokuWait,
            _ => KyokuState.Shukyoku,
        };
        referee.ShowClocks(now);
        var time = Terms.Time;
        return new(
            copies[Array.IndexOf(seats, member)].Record(),
            state,
            time.Reserve,
            time.Turn,
            time.ReservePerTurn,
            CardsFor(Array.IndexOf(seats, member))
        );
    }

    /// <summary>
    /// Tells everyone the members' states and the actions that they have not heard of yet, once the work in hand and
    /// all that it made due are done. So what follows at once goes out with it: a computer's answer to a chance to win
    /// or call on a discard comes with that discard, as the others' passes do when nobody could, and does not tell
    /// that somebody could.
    /// </summary>
    private void Publish(TimeSpan now)
    {
        if (phase != Phase.Playing)
            return;
        isNewsDue = true;
        wakeAt = now + Settings.Heartbeat;
    }

    private void SendNews()
    {
        if (!isNewsDue || phase != Phase.Playing)
            return;
        isNewsDue = false;
        referee.ShowClocks(Now);
        var news = referee.TakeNews();
        for (var seat = 0; seat < seats.Length; seat++)
        {
            var response = new ActResponse(CardsFor(seat), copies[seat].News(news));
            seats[seat].Send(HubFrame.Transient.Broadcast(HubMethod.OnAct, response));
        }
    }

    /// <summary>
    /// Tells a member that is back from a lost connection and asks for a hand that is over where the tiles lie in its
    /// copy, ahead of the referee's record in the reply: the news that told it may have been lost with the connection,
    /// and its table cannot take the record without them.
    /// </summary>
    private void SendEnding(Member member)
    {
        var seat = Array.IndexOf(seats, member);
        if (copies[seat].Ending() is not { Length: > 0 } ending)
            return;
        var response = new ActResponse(CardsFor(seat), [.. ending]);
        member.Send(HubFrame.Transient.Broadcast(HubMethod.OnAct, response));
    }

    /// <summary>
    /// The members as one seat is told of them: itself whole, the others as <see cref="Member.ShownToOthers"/>. The
    /// array is the seat's own in <see cref="cardsBySeat"/>, good until the next telling.
    /// </summary>
    private RoomMember[] CardsFor(int seat)
    {
        var cards = cardsBySeat[seat];
        for (var other = 0; other < seats.Length; other++)
            cards[other] = other == seat ? seats[seat].Card : seats[other].ShownToOthers();
        return cards;
    }

    /// <summary>Publishes a move, and winds the hand up if it was the last.</summary>
    private void Report(TimeSpan now)
    {
        Publish(now);
        if (referee.Hand is not { Result: { } result, Outcome: { } outcome } hand)
            return;

        // The hand's last actions go out before its result.
        SendNews();
        hands.Add(new(hand.Table, result));
        if (outcome.Standings is { } standings)
            Settle(standings, now);
        else
        {
            (phase, wakeAt) = (Phase.BetweenHands, now + TimeForResult());
            Broadcast(HubMethod.OnResult, new ResultResponse("", (float)TimeForResult().TotalSeconds, Shukyoku: false));
        }
    }

    /// <summary>Apart from <see cref="Report"/>, which runs at every move, so that only the last captures its time.</summary>
    private void Settle(IReadOnlyList<Standing> standings, TimeSpan now)
    {
        phase = Phase.Settling;
        var finished = standings
            .OrderBy(standing => standing.Seat)
            .Select(standing => seats[standing.Seat].Finish(standing, now));
        var match = new FinishedMatch(Terms.IsRanked, Terms.Rules, [.. finished], hands);
        _ = Task.Run(() => SettleAsync(match));
    }

    private TimeSpan TimeForResult() => Settings.ResultPause + Settings.WinPause * hands[^1].Result.Wins.Count;

    private async Task SettleAsync(FinishedMatch match)
    {
        try
        {
            var texts = await services.Settlement.BookAsync(match);
            Run(now =>
            {
                (resultTexts, phase, wakeAt) = (texts, Phase.Finished, now + Settings.ResultKept);
                Array.ForEach(seats, SendResult);
            });
        }
        catch (Exception error)
        {
            Run(_ => Fail(error));
        }
    }

    private void SendResult(Member member)
    {
        var text = member.AccountId is { } id ? resultTexts!.GetValueOrDefault(id, "") : "";
        member.Send(
            HubFrame.Transient.Broadcast(
                HubMethod.OnResult,
                new ResultResponse(text, (float)TimeForResult().TotalSeconds, Shukyoku: true)
            )
        );
    }

    private void Broadcast<T>(HubMethod method, T body)
    {
        var frame = HubFrame.Transient.Broadcast(method, body);
        foreach (var seat in seats)
            seat.Send(frame);
    }

    private void Fail(Exception error)
    {
        services.Log.LogError(
            error,
            "Room {Room} failed in this hand: {Hand}",
            Id,
            referee?.Hand.Table.Record.GetStringFormat()
        );
        Close();
    }

    private void Close(bool isStopping = false)
    {
        if (phase < Phase.Finished && !isStopping)
            _ = services.Settlement.ReleaseAsync(seats.Select(seat => seat.Admission), services.Log);
        phase = Phase.Closed;
        alarm.Dispose();
        Closed?.Invoke();
        Array.ForEach(seats, seat => seat.Unbind()?.Close());
    }
}
