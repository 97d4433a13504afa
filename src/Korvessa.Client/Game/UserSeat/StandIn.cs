/*
 * Answers the user's questions by computer: a ron is decided by a random draw, and everything else
 * goes to a CpuPlayer that ponders over several frames and hands its action to the caller's
 * callback.
 */
using System.Collections;
using Korvessa.Client.Debug;
using Korvessa.Client.Game.Seats;
using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>The computer in the user's seat, for a debug switch.</summary>
internal sealed class StandIn(TableState table, AIParameterTable levels)
{
    private static readonly CpuOptions NoHabits = new() { AvoidsKuikae = false, AvoidsFuritenReach = false };

    /// <summary>
    /// The level is read once, when this object is built, so a later change of the setting does not
    /// reach this player.
    /// </summary>
    private readonly CpuPlayer cpu = new(
        table,
        levels.GetAIParaMeters(MahjongDebugManager.UserAiLevel),
        Runtime.Random
    );

    public IEnumerator Play(Question question, Action<ReproductionAction> answer)
    {
        if (question.Kind == QuestionKind.Ron)
        {
            // Draws run from 0 to 99 and an equal draw wins, so a setting of 30 takes the ron on
            // 31 of 100.
            var wins = MahjongDebugManager.AINakiRandamPar >= Runtime.Random.Next(100);
            answer(wins ? question.Take(NakiType.Ron) : question.Pass());
            yield break;
        }

        var discards = question.Kind == QuestionKind.Discard;
        if (discards)
            Log.Info("DaHaiSelect　ai打牌思考開始");
        yield return cpu.Ponder(
            question,
            NoHabits,
            action =>
            {
                // The first tile id is read only for discard questions, since other answers, such
                // as a pass, may carry no tile.
                if (discards)
                    Log.Info($"DaHaiSelect　ai打牌思考終了{action.haiOriginalIDList[0]}");
                answer(action);
            }
        );
    }
}
