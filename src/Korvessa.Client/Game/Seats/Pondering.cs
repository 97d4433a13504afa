/*
 * Runs a computer seat's decision as a coroutine and hands the result to a callback. Thinking
 * draws on the frame budget shared by the seats and resumes next frame when that runs out. A
 * discard then passes through a further wait, while other answers go out at once.
 */
using System.Collections;
using Korvessa.Client.Debug;
using Korvessa.Cpu;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.Seats;

/// <summary>The computer as it is seen to think: a few slices in each frame, and never a discard in no time.</summary>
internal static class Pondering
{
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
        while (!ThinkingTime.Shared.Think(thinking.Step))
            yield return null;
        if (question.Kind == QuestionKind.Discard)
            yield return JudgeWait(start);
        answer(thinking.Result);
    }

    private static IEnumerator JudgeWait(double startThinkTime)
    {
        yield return null;
        var spare = TimeLimitWait - (float)(Clock.RealTime - startThinkTime);
        // Quick decisions are padded to 0.25 s and slow ones get a short, capped pause: 0.1 s
        // elapsed waits 0.15 s more, 0.35 s waits 0.1 s, and 1 s waits 0.2 s.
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
