using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using Korvessa.Server.Matches.Rooms;

namespace Korvessa.Server.Matches.Play;

/// <summary>
/// Drives one hand: it gathers the answers, keeps the clocks, and answers for whoever does not. The hand pauses only
/// before a draw. A client reaches every other point by itself, so a question is open here as soon as it can be there.
/// </summary>
internal sealed class Referee
{
    private readonly IReadOnlyList<Member> seats;
    private readonly Deputy deputy;
    private readonly MatchSettings settings;
    private readonly SeatClock[] clocks;
    private List<Pending> asked = [];
    private TimeSpan drawAt;

    /// <summary>When the effects of the moves made so far (a riichi, a call, a kan) have all been shown.</summary>
    private TimeSpan shownUntil;

    private int published;

    public Referee(
        HandFlow hand,
        IReadOnlyList<Member> seats,
        Deputy deputy,
        ThinkingTime time,
        MatchSettings settings,
        TimeSpan now
    )
    {
        (Hand, this.seats, this.deputy, this.settings) = (hand, seats, deputy, settings);
        clocks = [.. seats.Select(_ => new SeatClock(time))];
        PlayOn(now);
        drawAt = now + settings.ReadyWait;
    }

    public HandFlow Hand { get; }

    /// <summary>The first draw has been made.</summary>
    public bool HasBegun => Actions.Count > 0;

    /// <summary>When to <see cref="Proceed"/>, unless a player acts first.</summary>
    public TimeSpan Due =>
        Hand.CanAdvance ? drawAt
        : NextDue() is { } pending ? DueOf(pending)
        : throw new InvalidOperationException("The hand waits for no answer and cannot go on.");

    private List<ReproductionAction> Actions => Hand.Table.Record.recordReproductionList;

    /// <summary>Brings the first draw forward.</summary>
    public void BeginBy(TimeSpan time) => drawAt = Earlier(drawAt, time);

    /// <summary>The actions recorded since the last call.</summary>
    public List<ReproductionAction> TakeNews()
    {
        var news = Actions.GetRange(published, Actions.Count - published);
        published = Actions.Count;
        return news;
    }

    public void ShowClocks(TimeSpan now)
    {
        for (var seat = 0; seat < seats.Count; seat++)
        {
            clocks[seat].Show(seats[seat].Status, now - ThinkingOf(seat)?.StartsAt);
        }
    }

    /// <summary>The unanswered question that is due first. Asked several times at every move, so it builds no query.</summary>
    private Pending? NextDue()
    {
        Pending? first = null;
        foreach (var pending in asked)
        {
            if (pending.Answer is null && (first is null || DueOf(pending) < DueOf(first)))
                first = pending;
        }
        return first;
    }

    /// <summary>The seat's question that it has yet to answer. Asked at every call, so it walks the list.</summary>
    private Pending? UnansweredOf(int seat)
    {
        foreach (var pending in asked)
        {
            if (pending.Answer is null && pending.Seat == seat)
                return pending;
        }
        return null;
    }

    /// <summary>The open question with a choice in it that the seat has yet to answer. Asked for every seat at every
    /// move, so it walks the list rather than build a query.</summary>
    private Pending? ThinkingOf(int seat)
    {
        foreach (var pending in asked)
        {
            if (pending.Answer is null && pending.Seat == seat && !pending.HasNoChoice)
                return pending;
        }
        return null;
    }

    public Ruling Act(int seat, string command, TimeSpan now)
    {
        var isPreview = command.StartsWith(ActCall.PreviewMark);
        if (
            ReproductionAction.Parse(isPreview ? command[1..] : command) is not { } action
            || UnansweredOf(seat) is not { } pending
            || !pending.Question.Accepts(action)
            || action is { actionType: NakiType.Reach, haiOriginalIDList: [] }
        )
            return Ruling.Refused;

        if (isPreview)
        {
            if (action.actionType is not (NakiType.Dahai or NakiType.Reach))
                return Ruling.Refused;
            pending.Preview = action;
            return Ruling.Noted;
        }

        seats[seat].Respond();
        if (action.actionType == NakiType.BeforeNakiPass)
        {
            // The pass is recorded with the discard. Alone at the end of a record, it would hang a returning client.
            pending.HasPassed = true;
            if (pending.Preview?.actionType == NakiType.Reach)
                pending.Preview = null;
            if (!pending.Question.IsForced)
                return Ruling.Noted;
            action = pending.Fallback;
        }

        clocks[seat].Charge(now - pending.StartsAt);
        Take(pending, action, now);
        return Ruling.Played;
    }

    /// <summary>Makes the draw, or the one answer, that is <see cref="Due"/>.</summary>
    public void Proceed(TimeSpan now)
    {
        if (NextDue() is { } pending)
            Take(pending, AnswerFor(pending, now), now);
        else
            PlayOn(now);
    }

    private static TimeSpan Earlier(TimeSpan a, TimeSpan b) => a < b ? a : b;

    private TimeSpan DueOf(Pending pending)
    {
        var member = seats[pending.Seat];

        // Whoever the server answers for, a computer or a seat that has been away too long, takes a chance to win or
        // call at once, even after a riichi or a kan, so that the answer goes out with the move that opened it, as the
        // passes do when nobody was asked.
        var prompt = pending.IsOwnTurn ? pending.StartsAt + settings.ComputerPause : pending.AskedAt;
        if (member.IsComputer || member.IsUnresponsive || pending.HasNoChoice)
            return prompt;

        var limit = pending.StartsAt + clocks[pending.Seat].Allowance + settings.Leeway;
        return member.AwaySince + settings.AwayWait is { } givenUp
            ? Earlier(limit, givenUp > prompt ? givenUp : prompt)
            : limit;
    }

    private ReproductionAction AnswerFor(Pending pending, TimeSpan now)
    {
        var member = seats[pending.Seat];
        if (pending.HasNoChoice)
            return pending.Fallback;
        if (member.IsComputer)
            return deputy.PlayAsComputer(pending.Question);
        if (!member.IsPresent)
            return deputy.StandIn(pending);

        clocks[pending.Seat].Charge(now - pending.StartsAt);
        member.Miss(now);
        return pending.Fallback;
    }

    private void Take(Pending pending, ReproductionAction answer, TimeSpan now)
    {
        pending.Answer = answer;
        if (NextDue() is not null)
            return;

        foreach (var each in asked)
        {
            if (!Hand.Answer(each.Answer!))
                throw new InvalidOperationException($"The hand refused {each.Answer}.");
        }
        asked = [];
        PlayOn(now);
    }

    /// <summary>
    /// Plays on to the next question or draw. What follows an answer given before the effects before it were over
    /// waits for them, as it would have, had nobody been asked.
    /// </summary>
    private void PlayOn(TimeSpan now)
    {
        var shownAt = shownUntil > now ? shownUntil : now;
        while (Hand.CanAdvance)
        {
            switch (Hand.Advance())
            {
                case HandEvent.ReachDeclared or HandEvent.MeldDeclared:
                    shownAt += settings.EffectPause;
                    break;
                case HandEvent.Asked { Questions: var questions }:
                    asked = new(questions.Count);
                    foreach (var question in questions)
                        asked.Add(new(question, now, shownAt));
                    break;
                case HandEvent.DrawDue:
                    (drawAt, shownUntil) = (shownAt + settings.DrawPause, shownAt);
                    return;
            }
        }
        shownUntil = shownAt;
    }
}
