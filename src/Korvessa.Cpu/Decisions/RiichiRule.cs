using System.Collections.Immutable;
using Korvessa.Cpu.Attack;
using Korvessa.Cpu.Value;

namespace Korvessa.Cpu.Decisions;

/// <summary>
/// Whether to declare riichi, judged by the speed of the best discard, which for a ready hand is its winning tiles
/// times its points. A hand can be too poor to be worth the stake, or so rich that it had better stay quiet.
/// </summary>
internal sealed class RiichiRule(Situation situation)
{
    private const int MinDrawsLeft = 13;
    private const int ExMinDrawsLeftInLastHand = 6;
    private const int PhotoFinish = 1000;
    private const int EarlyTurns = 5;
    private const float MinSpeedEarly = 3000;
    private const float MinSpeedLate = 2000;
    private const float QuietSpeed = 100_000;
    private const float ExMinSpeed = 2500;
    private const float ExQuietSpeed = 1_000_000;
    private const float ExCheapHand = 4000;

    /// <summary>The speed needed against none, one, two and three riichi.</summary>
    private static readonly ImmutableArray<float> SpeedToChase = [0, 3500, 10_000, 30_000];

    /// <inheritdoc cref="SpeedToChase"/>
    private static readonly ImmutableArray<float> ExSpeedToChase = [0, 10_000, 30_000, 100_000];

    /// <summary>False when the expert declines riichi without rating its discards.</summary>
    public bool IsWorthConsidering =>
        !IsEx
        || !situation.Parameters.Ori
            && situation.Table.Turn >= (situation.IsLastHand ? ExMinDrawsLeftInLastHand : MinDrawsLeft);

    private bool IsEx => situation.Parameters.ExMode || situation.Parameters.AIUsuallyChenged && situation.IsLastHand;

    private bool StakeCouldDecideMatch =>
        situation.IsLastHand
        && Math.Abs(situation.Seat.Point - situation.Opponents.Max(other => other.Point)) < PhotoFinish;

    public bool Declares(DahaiThinkResult best) => IsEx ? ExDeclares(best) : PlainDeclares(best.HoraRate);

    private bool PlainDeclares(float speed)
    {
        if (StakeCouldDecideMatch || situation.Table.Turn < MinDrawsLeft)
            return false;
        var minSpeed = situation.Seat.TurnCount <= EarlyTurns ? MinSpeedEarly : MinSpeedLate;
        return situation.IsDealer || speed >= minSpeed && speed < QuietSpeed && DaresToChase(speed, SpeedToChase);
    }

    private bool ExDeclares(DahaiThinkResult best)
    {
        var speed = best.HoraRate * (situation.IsDealer ? HanPoints.DealerFactor : 1);
        if (speed is < ExMinSpeed or >= ExQuietSpeed)
            return false;

        if (situation.IsLastHand)
        {
            var isTooCheap = best.AveragePoint <= ExCheapHand && best.AveragePoint < PointGoal.NeedPoint(situation);
            if (isTooCheap && !situation.IsDealer)
                return false;
            if (!situation.IsLeader)
                return true;
        }
        return DaresToChase(speed, ExSpeedToChase);
    }

    private bool DaresToChase(float speed, ImmutableArray<float> needed) =>
        speed >= needed[situation.OpponentsInRiichi];
}
