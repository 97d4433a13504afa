/*
 * Picks a seat's stance from its shanten, the riichi against it and its standing; the checks run
 * in order and the first that applies decides.
 */
namespace Korvessa.Cpu.Decisions;

/// <summary>When to give up a hand in the face of riichi.</summary>
internal static class Stance
{
    private const int LeadWorthDefending = 10_000;

    public static AITargetState Choose(Situation situation, int shanten, bool ex)
    {
        var seat = situation.Seat;
        var hasNothingToLose = situation.IsLastHand && seat.Rank == situation.Table.Players.Count;
        if (ex && (hasNothingToLose || seat.IsReached))
            return AITargetState.Hora;

        var threats = situation.OpponentsInRiichi;
        if (!situation.Parameters.ExMode)
        {
            // A ready hand (shanten 0) matches neither pattern, so only an earlier fold stops it;
            // shanten 1 folds to two riichi, shanten 2 to one.
            return situation.Parameters.Ori || (shanten, threats) is (>= 1, >= 2) or (>= 2, >= 1)
                ? AITargetState.Ori
                : AITargetState.Hora;
        }

        if (threats == 0)
            return AITargetState.Hora;
        var defendsLead = situation.IsLeader && situation.IsLastHand && seat.RankUpNeedPoint > LeadWorthDefending;
        return defendsLead || (shanten, threats) is (> 2, _) or (>= 2, >= 2) ? AITargetState.Ori : AITargetState.Both;
    }
}
