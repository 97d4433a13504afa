/*
 * Plays a planned match hand by hand without a client, each hand starting from the state in which
 * the last one's outcome left the match. Within a hand, questions go to the computer players until
 * no more are asked, and answers that need thought are stepped and measured slice by slice. The
 * costs go into the log, which also audits each hand and ends the loop once it has standings.
 */
using Korvessa.Cpu;
using Korvessa.Lab.Frames;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using Korvessa.Testing.Checks;

namespace Korvessa.Lab.SelfPlay;

/// <summary>Plays a match on the bare match core, with a computer in every seat.</summary>
internal static class CoreRoute
{
    private const int MaxQuestionsPerHand = 1000;
    private const int MaxSlicesPerDecision = 10000;

    public static void Play(MatchLog log)
    {
        // The match, its hands and the players all draw from this one generator, so changing the
        // order of draws changes the match that a seed gives.
        var random = new Random(log.Plan.Seed);
        var match = MatchState.Start(log.Plan.Rules, random);
        while (log.Standings is null)
        {
            var hand = log.Hand = new HandFlow(match, random);
            PlayHand(hand, log, random);
            log.HandEnded(hand);
            // The outcome cannot be null here, since log.HandEnded throws without one.
            match = hand.Outcome!.Next;
        }
    }

    private static void PlayHand(HandFlow hand, MatchLog log, Random random)
    {
        // Made anew for each hand, because a player is bound to that hand's table.
        var seats = Array.ConvertAll(
            log.Plan.Levels,
            level => new CpuPlayer(hand.Table, log.Plan.Brains.GetAIParaMeters(level), random)
        );
        var asked = 0;
        // Goes on only while the last event is a question; an empty list or any other last event
        // ends the hand.
        while (hand.AdvanceToQuestion() is [.., HandEvent.Asked { Questions: var questions }])
        {
            SelfPlayFault.Unless(++asked < MaxQuestionsPerHand, "The hand does not end.");
            foreach (var question in questions)
            {
                var seat = seats[question.Seat];
                // These answers are drained outside Time, so they count neither as decisions nor
                // as slices.
                var needsNoThought = question.IsForced || question.Kind is QuestionKind.Ron or QuestionKind.Stop;
                var answer = needsNoThought ? seat.Answer(question).Drain() : Time(() => seat.Answer(question), log);
                // Offered Ron and answering with anything but a win adds 1 to the seat's missed
                // wins; taking it adds 0.
                if (question.Offers.Any(offer => offer is NakiType.Ron or NakiType.TsumoAgari))
                    log.Tallies[question.Seat].MissedWins += answer.actionType is NakiType.Ron or NakiType.TsumoAgari
                        ? 0
                        : 1;
                SelfPlayFault.Unless(hand.Answer(answer), $"The computer's answer {answer} is not legal.");
            }
        }
    }

    /// <summary>Times each slice of a decision. The first includes starting it, as the table's first frame does.</summary>
    private static ReproductionAction Time(Func<Thinking<ReproductionAction>> start, MatchLog log)
    {
        var (slices, isDone, thinking) = (0, false, default(Thinking<ReproductionAction>));
        var decision = default(ThinkingCost);
        var switches = ThreadClock.Switches();
        while (!isDone)
        {
            SelfPlayFault.Unless(slices++ < MaxSlicesPerDecision, "The computer does not decide.");
            var (meter, allocated) = (ThinkingCost.Start(), GC.GetAllocatedBytesForCurrentThread());
            thinking ??= start();
            isDone = thinking.Step();
            var cost = meter.Stop(log.IsCold);
            // Read before AddSlice, whose own storage would otherwise count as the brain's
            // allocation.
            log.DecisionBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            log.AddSlice(cost);
            decision += cost;
        }
        log.Decisions.Add(decision);
        // Adds only the difference, and only if both readings exist: 40 waits before and 43 after
        // add 3.
        if ((switches, ThreadClock.Switches()) is ({ } before, { } after))
            log.Switches = (
                log.Switches.Waits + after.Waits - before.Waits,
                log.Switches.Preemptions + after.Preemptions - before.Preemptions
            );
        return thinking!.Result;
    }
}
