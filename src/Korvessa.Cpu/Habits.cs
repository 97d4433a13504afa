/*
 * Filters a question's offers and discards through the switches in CpuOptions. Offers pairs each
 * call type with the melds left by the kuikae checks and drops calls that have none; Discards
 * works out the tiles the options want and intersects them with those the question allows.
 */
using Korvessa.Cpu.Decisions;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu;

/// <summary>Narrows what the table allows to what the computer allows itself.</summary>
internal sealed class Habits(ISeatView seat, CpuOptions options)
{
    public List<CallOffer> Offers(Question question) =>
        [
            .. from type in question.Offers
            let offer = new CallOffer(type, Melds(question, type))
            where
                type switch
                {
                    NakiType.Chi or NakiType.Pon => offer.Melds.Count > 0,
                    NakiType.Reach => !options.AvoidsFuritenReach || MahjongUtil.FuritenReachCheck(seat).Count > 0,
                    _ => true,
                }
            select offer,
        ];

    public IReadOnlyList<IHai> Discards(Question question)
    {
        // The first matching case wins, so a declared riichi is tested before a missing Hai. The
        // latter reads the last meld and therefore needs a seat that has one.
        var wanted = question switch
        {
            { IsReachDeclared: true } when options.AvoidsFuritenReach => MahjongUtil.FuritenReachCheck(seat),
            { Hai: null } when options.AvoidsKuikae => WithoutSwaps(seat.Melds[^1]),
            _ => question.Discards,
        };

        // The riichi or the call may have been someone else's choice, before the computer took the seat over.
        List<IHai> left = new(question.Discards.Count);
        // Walking the question's list keeps its order and ensures that no tile outside it is
        // returned.
        foreach (var hai in question.Discards)
        {
            if (wanted.HoldsTile(hai))
                left.Add(hai);
        }
        // An empty intersection lifts the restriction, because the seat must still discard
        // something.
        return left.Count > 0 ? left : question.Discards;
    }

    /// <summary>
    /// With AvoidsKuikae set, chi and pon need a non-null Hai. An empty list makes Offers drop the
    /// call.
    /// </summary>
    private List<IMentsu> Melds(Question question, NakiType type) =>
        type switch
        {
            NakiType.Chi when options.AvoidsKuikae => Kuikae.IsChiKuikaeFilter(
                seat.Hand,
                question.Hai!,
                question.Candidates(type)
            ),
            NakiType.Pon when options.AvoidsKuikae && !Kuikae.IsPonKuikaeCheck(seat.Hand, question.Hai!) => [],
            _ => question.Candidates(type),
        };

    /// <summary>
    /// Needs a called tile in the meld, since First throws without one. The ban goes by kind id, so
    /// it removes all copies in the hand.
    /// </summary>
    private List<IHai> WithoutSwaps(IMentsu called)
    {
        var banned = Kuikae.GetKuikaeFixHaiIds(called.HaiList.First(hai => hai.IsNaki), called);
        return [.. seat.Hand.Where(hai => !banned.Contains(hai.Id))];
    }
}
