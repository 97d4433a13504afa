/*
 * Settles what a seat does with its offers in two stages. Quick checks and random rolls may answer
 * at once; if they give nothing, a sliced search runs, yielding null between steps until it yields
 * the choice that ends it. The search rates riichi first, and if that is not declared, the
 * expert's rule or the plain one judges the offers.
 */
using Korvessa.Cpu.Attack;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Decisions;

/// <summary>Answers the offers after a draw or a discard: a win first, then riichi, then a call or a kan.</summary>
/// <param name="last">The tile drawn or discarded.</param>
internal sealed class CallDecision(Situation situation, IHai last, IReadOnlyList<CallOffer> offers)
{
    private const int Percent = 100;
    private const int MaxMeldsBeforeCall = 2;
    private const float SpeedWorthCalling = 5000;

    /// <summary>Without <c>last</c>.</summary>
    private readonly int shanten = ShantenUtil.GetBestShantenAll(situation.Seat.Hand, situation.Seat.Melds);

    public Thinking<CallChoice> Start() =>
        WithoutThinking() is { } choice ? Thinking<CallChoice>.Of(choice) : new(Slices());

    private CallChoice? WithoutThinking()
    {
        var random = situation.Random;
        if (offers.Count == 0)
            return CallChoice.Pass;
        // A roll is 0 to 99 and equality counts, so -1 cannot fire and 0 fires on one roll in a
        // hundred. Standing ahead of the check for wins, it can take another offer in place of a
        // win.
        if (situation.Options.RandomCallPercent >= random.Next(Percent))
            return random.Pick(offers).Take();
        if (
            offers.FirstOrDefault(offer =>
                offer.Type is NakiType.TsumoAgari or NakiType.Ron or NakiType.KyushuKyuhai
            ) is
            { } ending
        )
            return ending.Take();
        // This comparison is strict: a noise of 0 does not fire, and 30 fires on rolls 0 to 29.
        // Null hands the question on to the search.
        return situation.Parameters.NakiNoize > random.Next(Percent) ? random.Pick(offers).Take() : null;
    }

    private IEnumerable<CallChoice?> Slices()
    {
        var riichi = new RiichiRule(situation);
        if (offers.Any(offer => offer.Type == NakiType.Reach) && riichi.IsWorthConsidering)
        {
            var ranking = Rank(situation.Seat.IsMenzen());
            while (!ranking.Step())
                yield return null;
            if (Fastest(ranking.Result) is { } best && riichi.Declares(best))
            {
                yield return new(NakiType.Reach);
                yield break;
            }
        }

        var call = situation.Parameters.UsesExRules
            ? Thinking<CallChoice>.Of(new ExCallRule(situation, last, shanten).Choose(offers))
            : PlainCall();
        while (!call.Step())
            yield return null;
        yield return call.Result;
    }

    /// <summary>Looks at the first call only, and takes it if it advances the hand and a yaku is in sight.</summary>
    private Thinking<CallChoice> PlainCall()
    {
        var seat = situation.Seat;
        var shantenWith = ShantenUtil.GetBestShantenAll([.. seat.Hand, last], seat.Melds, AIParameters.SearchType);
        var offer = offers.FirstOrDefault(offer => offer.Type != NakiType.Reach);
        if (offer is null || seat.Melds.Count > MaxMeldsBeforeCall || shantenWith >= shanten)
            return Thinking<CallChoice>.Of(CallChoice.Pass);
        if (situation.Worth.IsYakuhai(last))
            return Thinking<CallChoice>.Of(offer.Take());
        // A closed hand is opened only if the call makes it ready; going from two steps away to
        // one is not enough.
        if (shantenWith > ShantenUtil.Tenpai && seat.IsMenzen())
            return Thinking<CallChoice>.Of(CallChoice.Pass);

        // With no best discard the comparison with null is false, which passes.
        return Rank(menzen: false)
            .Select(ranking => Fastest(ranking)?.HoraRate > SpeedWorthCalling ? offer.Take() : CallChoice.Pass);
    }

    private Thinking<List<DahaiThinkResult>> Rank(bool menzen) =>
        new AttackEvaluation(situation, shanten, last, menzen).Rank();

    private DahaiThinkResult? Fastest(List<DahaiThinkResult> ranking) =>
        DahaiThinkResult.GetBest(ranking, hora: true, situation.Random);
}
