using System.Collections;
using System.Diagnostics;
using Korvessa.Client.Debug;
using Korvessa.Cpu;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.Seats;

/// <summary>The computer as it is seen to think: a few slices in each frame, and never a discard in no time.</summary>
internal static class Pondering
{
    /// <summary>How long the computer may think within one frame. A slice is far shorter, so a frame runs several.</summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(4);

    private const float TimeLimitWait = 0.25f;
    private const float LongestAfterthought = 0.2f;

    public static IEnumerator Ponder(
        this CpuPlayer cpu,
        Question question,
        CpuOptions habits,
        Action<ReproductionAction> answer
    )
    {
        var start = Clock.RealTime;
        var thinking = cpu.Answer(question, WithDebugSwitches(habits, question.Seat));
        while (!StepWithinBudget(thinking))
            yield return null;
        if (question.Kind == QuestionKind.Discard)
            yield return JudgeWait(start);
        answer(thinking.Result);
    }

    /// <returns>Whether the decision is reached.</returns>
    private static bool StepWithinBudget<T>(Thinking<T> thinking)
        where T : class
    {
        var start = Stopwatch.GetTimestamp();
        while (!thinking.Step())
        {
            if (Stopwatch.GetElapsedTime(start) >= FrameBudget)
                return false;
        }
        return true;
    }

    private static IEnumerator JudgeWait(double startThinkTime)
    {
        yield return null;
        var spare = TimeLimitWait - (float)(Clock.RealTime - startThinkTime);
        yield return Wait.RealSeconds(spare > 0 ? spare : Math.Min(-spare, LongestAfterthought));
    }

    private static CpuOptions WithDebugSwitches(CpuOptions habits, int seat) =>
        habits with
        {
            ForcedDiscardId =
                seat == MahjongDebugManager.DaHaiSelectForceTargetID
                    ? MahjongDebugManager.DaHaiSelectForceDebugID
                    : CpuOptions.Off,
            RandomCallPercent = MahjongDebugManager.AINakiRandamPar,
            Log = Log.Info,
        };
}
