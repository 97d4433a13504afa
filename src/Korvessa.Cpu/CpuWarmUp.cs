using Korvessa.Cpu.Levels;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;

namespace Korvessa.Cpu;

/// <summary>
/// Plays hands of computers alone on one thread, so that the runtime has compiled the brain's hot code, after profiling
/// it, before seats think side by side. Left to do that under load, a server ran the code for its first matches in its
/// slower early forms, which count the calls and the types that they meet in counters that every thinking thread
/// writes to: on 15 cores, a decision's processor time was 16-20 ms at p99 over the first 100 matches, and 6 ms after
/// these hands, as on one thread alone.
/// </summary>
public static class CpuWarmUp
{
    /// <summary>
    /// About two seconds of play on a busy machine. The code compiled in the first ten hands was nearly all that mattered; the
    /// next ten leave it room to finish.
    /// </summary>
    public const int Hands = 20;

    private const int MaxQuestionsPerHand = 1000;

    /// <summary>
    /// Plays <see cref="Hands"/> seeded hands, at every level, under varied rules and switches, and then collects once.
    /// </summary>
    /// <remarks>
    /// The hands leave the little that the brain keeps among their own garbage. Collected here, in about 4 ms that no
    /// seat waits for, the first collection under play has only play's own data to move on: it kept 2.8 MB where it
    /// kept 3.1-3.3 MB.
    /// </remarks>
    public static void Run()
    {
        for (var number = 0; number < Hands; number++)
            PlayHand(number);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static void PlayHand(int number)
    {
        var random = new Random(number);
        var rules = RuleValues.FromIndices([.. SettingManagerBase.All.Select(rule => random.Next(rule.Values.Length))]);
        var brains = AIParameterTable.Default with { UseExMode = number % 2 == 0, AIUsuallyChenged = number % 4 < 2 };
        var hand = new HandFlow(MatchState.Start(rules, random), random);
        CpuPlayer[] seats =
        [
            .. hand.Table.Seats.Select(seat => new CpuPlayer(
                hand.Table,
                brains.GetAIParaMeters((seat.Index + number) % AIParameterTable.LevelCount),
                random
            )),
        ];
        for (var asked = 0; asked < MaxQuestionsPerHand; asked++)
        {
            if (hand.AdvanceToQuestion() is not [.., HandEvent.Asked { Questions: var questions }])
                return;
            foreach (var question in questions)
                hand.Answer(seats[question.Seat].Answer(question).Drain());
        }
    }
}
