using System.Collections;
using Korvessa.Client.Debug;
using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>The computer in the user's seat, for a debug switch.</summary>
internal sealed class StandIn(TableState table, AIParameterTable levels)
{
    private const float LeastThinkSeconds = 0.25f;

    private readonly CpuPlayer cpu = new(
        table,
        levels.GetAIParaMeters(MahjongDebugManager.UserAiLevel),
        Runtime.Random
    );

    public IEnumerator Play(Question question, Action<ReproductionAction> answer)
    {
        if (question.Kind == QuestionKind.Ron)
        {
            var wins = MahjongDebugManager.AINakiRandamPar >= Runtime.Random.Next(100);
            answer(wins ? question.Take(NakiType.Ron) : question.Pass());
            yield break;
        }

        var discards = question.Kind == QuestionKind.Discard;
        var leastWait = Wait.RealSeconds(LeastThinkSeconds);
        if (discards)
            Log.Info("DaHaiSelect　ai打牌思考開始");
        var thinking = cpu.Answer(question, OptionsFor(question.Seat));
        while (!thinking.Step())
            yield return null;
        if (discards)
        {
            Log.Info($"DaHaiSelect　ai打牌思考終了{thinking.Result.haiOriginalIDList[0]}");
            yield return leastWait;
        }

        answer(thinking.Result);
    }

    private static CpuOptions OptionsFor(int seat) =>
        new()
        {
            AvoidsKuikae = false,
            AvoidsFuritenReach = false,
            RandomCallPercent = MahjongDebugManager.AINakiRandamPar,
            ForcedDiscardId =
                seat == MahjongDebugManager.DaHaiSelectForceTargetID
                    ? MahjongDebugManager.DaHaiSelectForceDebugID
                    : CpuOptions.Off,
        };
}
