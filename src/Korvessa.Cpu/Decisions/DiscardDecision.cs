/*
 * Picks a discard in slices, yielding null until the tile is known. The stance decides the path: a
 * folding seat needs only the danger table, a careful one checks its attack ranking against that
 * table, and one playing purely for the win skips the danger simulation. Picks go through Settle,
 * which makes them fit the discardable tiles, so the earlier steps may return null or a forbidden
 * tile. Folding is remembered in the parameters and so outlasts this decision.
 */
using Korvessa.Cpu.Attack;
using Korvessa.Cpu.Defence;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Decisions;

/// <summary>Chooses one discard: from the attack's ranking, or the safest tile once the seat folds.</summary>
internal sealed class DiscardDecision(Situation situation, IReadOnlyList<IHai> discardable)
{
    private const string NoTileChosen = "打てる牌がないやんけ！！\n";
    private const float SpeedWorthAnyRisk = 4000;
    private const int PointsWorthSomeRisk = 1600;
    private const float ClearlySafe = -1;

    /// <summary>
    /// Its order matters: lookups take the first match, and the fold counts positions in it.
    /// </summary>
    private readonly List<IHai> hand = situation.Seat.GetAllTeHai();
    private readonly AIParameters parameters = situation.Parameters;

    public Thinking<IHai> Start()
    {
        if (situation.Seat is { IsReached: true, ThisTurnReach: false, DrawnTile: { } drawn })
            return Thinking<IHai>.Of(drawn);
        // If no discardable tile has the forced kind, Settle gets null and picks at random.
        if (situation.Options.ForcedDiscardId is >= 0 and var forced)
            return Thinking<IHai>.Of(Settle(FirstDiscardable(forced)));
        return new(Slices());
    }

    private IEnumerable<IHai?> Slices()
    {
        var seat = situation.Seat;
        var shanten = ShantenUtil.GetBestShantenAll(hand, seat.Melds);
        var stance = Stance.Choose(situation, shanten, parameters.UsesExRules);
        // The flag set by an earlier fold overrides a stance that would attack again.
        var folds = parameters.Ori || stance == AITargetState.Ori;

        float[]? danger = null;
        if (folds || stance == AITargetState.Both)
        {
            var hits = new WaitSimulation(situation).Run(parameters.SimulationMax);
            while (!hits.Step())
                yield return null;
            danger =
                parameters.ExMode && stance != AITargetState.Hora
                    ? DangerTable.Merge(DangerTable.Read(situation), hits.Result, parameters.SimulationMax)
                    : hits.Result;
            if (folds)
            {
                yield return Settle(Fold(danger));
                yield break;
            }
        }

        var ranking = new AttackEvaluation(situation, shanten, seat.DrawnTile, seat.IsMenzen()).Rank(discardable);
        while (!ranking.Step())
            yield return null;
        yield return Settle(Attack(ranking.Result, shanten, danger));
    }

    /// <param name="danger">Given when the seat attacks with care. Then a seat that finds no candidate safe enough,
    /// also because its window starts past the last one, folds.</param>
    private IHai? Attack(List<DahaiThinkResult> ranking, int shanten, float[]? danger)
    {
        // Without a danger table, a start past the last candidate gives null, which Settle turns
        // into a random pick.
        var from = DrawPosition(ranking.Count, shanten);
        if (danger is null || ranking.Count == 0)
            return from < ranking.Count ? ranking[from].Hai : null;
        for (var i = from; i < ranking.Count; i++)
        {
            if (IsWorthRisk(ranking[i], danger[ranking[i].Hai.Id], shanten))
                return ranking[i].Hai;
        }
        return Fold(danger);
    }

    /// <summary>The lower levels play worse on purpose by starting further down the ranking, except when ready.</summary>
    private int DrawPosition(int candidates, int shanten)
    {
        if (candidates == 0 || shanten <= ShantenUtil.Tenpai)
            return 0;
        // The upper bound of Next is exclusive: with 10 candidates, Best 1 and Bad 4, the start is
        // 1, 2 or 3. With 3 candidates and Best 5, the start is clamped to 2, the last candidate,
        // or to 3, past the end, when AIUsuallyChenged is set.
        var limit = parameters.AIUsuallyChenged ? candidates : candidates - 1;
        var from = Math.Clamp(parameters.DahaiValue.Best, 0, limit);
        return situation.Random.Next(from, Math.Clamp(parameters.DahaiValue.Bad, from, limit));
    }

    private bool IsWorthRisk(DahaiThinkResult candidate, float danger, int shanten)
    {
        var isReady = shanten <= ShantenUtil.Tenpai;
        // The && binds tighter than the ||: a fast hand takes any risk unless the seat leads, and
        // a ready open hand does so even in the lead.
        if (candidate.HoraRate > SpeedWorthAnyRisk && !situation.IsLeader || isReady && !situation.Seat.IsMenzen())
            return true;
        var need = situation.IsLastHand ? situation.Seat.RankUpNeedPoint : PointsWorthSomeRisk;
        // A missing average compares as false, so an unready candidate without one must meet the
        // stricter limit of -1 instead of 0.
        return danger <= (isReady || candidate.AveragePoint >= need ? 0 : ClearlySafe);
    }

    private IHai Fold(float[] danger)
    {
        // The player keeps this parameters object between questions, so later discards fold too,
        // and the expert's calls are passed while the flag is set.
        parameters.Ori = true;
        if (parameters.KikenHaiSearch == KikenHaiSearch.RandomTile)
            return situation.Random.Pick(hand);

        var stride = parameters.KikenHaiSearch == KikenHaiSearch.EverySecondTile ? 2 : 1;
        // Equal dangers go to the earliest tile. When no position qualifies, MinBy gives null and
        // the first tile stands in until Settle checks it.
        return hand.Where((hai, position) => position % stride == 0 && MayDiscard(hai)).MinBy(hai => danger[hai.Id])
            ?? hand[0];
    }

    /// <summary>Turns a pick into a legal discard, and spares a red five if a plain one stands before it.</summary>
    private IHai Settle(IHai? pick)
    {
        if (pick is null)
        {
            situation.Options.Log?.Invoke(NoTileChosen + parameters.Name);
            pick = situation.Random.Pick(hand);
        }
        if (!MayDiscard(pick))
            pick = hand.Find(MayDiscard) ?? pick;
        return pick.IsAka ? FirstDiscardable(pick.Id) ?? pick : pick;
    }

    private IHai? FirstDiscardable(int id) => hand.Find(hai => hai.Id == id && MayDiscard(hai));

    private bool MayDiscard(IHai hai) => discardable.HoldsTile(hai);
}
