/*
 * Lists the waits of a hand one tile from complete. OfHand checks the two special shapes for hands
 * without melds, then takes each tenpai reading of the hand. The private AddWaitsOf completes a
 * reading with a prototype tile of each fitting kind and passes the result to the public overload,
 * which names the shape by the group that the last tile falls in. All of them append to one list,
 * where equal waits from different readings are not merged.
 */
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Wording;

namespace Korvessa.Rules.Analysis;

/// <summary>Finds which tiles complete a ready hand, and in what shape.</summary>
internal static class WaitSearch
{
    public static List<MachiInfo> OfHand(List<IHai> hand, IReadOnlyList<IMentsu>? furoList, CombSearchType type)
    {
        List<MachiInfo> waits = [];
        // The special shapes are tried only without melds, and the ordinary readings are searched
        // even when one of them matches, so a hand can have waits of both sorts.
        if (furoList is null or [])
        {
            var counts = KindCounts.Of(hand);
            if (KokushimusoShape.GetShanten(counts) == ShantenUtil.Tenpai)
                waits.AddRange(KokushimusoShape.GetMachiList(hand));
            if (ChitoitsuShape.GetShanten(counts) == ShantenUtil.Tenpai)
                waits.AddRange(ChitoitsuShape.GetMachiList(hand));
        }

        foreach (var reading in ShantenUtil.GetAllMentsuPaturn(hand, furoList, type, ShantenUtil.Tenpai))
        {
            if (reading.GetShanten() != ShantenUtil.Tenpai)
                continue;
            // A reading with two or more leftover tiles adds no wait; it is only printed when
            // debugging is on.
            if (reading.Amari.Count <= 1)
                AddWaitsOf(reading, waits);
            else if (RulesDebug.IsOn)
                RulesDebug.Print($"combList [i].amari.Count{reading.Amari.Count}\n\t{reading.Print()}");
        }
        return waits;
    }

    /// <summary>Adds every way in which the decomposition's last tile completes one of its closed groups.</summary>
    public static void AddWaitsOf(MentsuComp hand, List<MachiInfo> waits)
    {
        // Matching is by kind, so one tile can fit several groups and give several waits. With
        // 4-5-6 and a lone 5, another 5 counts as Tanki for the pair and as Kanchan for the
        // sequence.
        var last = hand.Last;
        foreach (var pair in hand.ToitsuList)
            Consider(pair, MachiType.Tanki);
        foreach (var sequence in hand.ShuntsuList)
            Consider(sequence, ShapeOf(sequence, last));
        foreach (var triplet in hand.KotsuKantsu)
            Consider(triplet, MachiType.Shanpon);

        void Consider(IMentsu group, MachiType shape)
        {
            if (!group.IsOpen && HoldsKind(group, last.Id))
                waits.Add(new(shape, [last], group));
        }
    }

    private static bool HoldsKind(IMentsu group, int id)
    {
        foreach (var hai in group.HaiList)
        {
            if (hai.Id == id)
                return true;
        }
        return false;
    }

    private static MachiType ShapeOf(Shuntsu sequence, IHai last) =>
        (Middle: sequence.IdentifierHai.Number, Last: last.Number) switch
        {
            (2, 3) or (8, 7) => MachiType.Penchan,
            var numbers when numbers.Middle == numbers.Last => MachiType.Kanchan,
            _ => MachiType.Ryanmen,
        };

    private static void AddWaitsOf(MentsuCombination reading, List<MachiInfo> waits)
    {
        // Only these combinations of leftovers and partial groups are one tile from complete; any
        // other adds nothing.
        switch (reading.Amari, reading.MentsuKouhoList)
        {
            case ([var single], var candidates):
                var partner = HaiKindTable.Prototype(single.Id);
                AddWaitsOf(
                    MentsuComp.Create(reading.MentsuList, [.. candidates, new Toitsu(single, partner)], partner),
                    waits
                );
                break;
            // Either pair can become the triplet while the other stays as the head, so both are
            // tried.
            case ([], [Toitsu first, Toitsu second]):
                CompleteTriplet(first, head: second);
                CompleteTriplet(second, head: first);
                break;
            case ([], [Toitsu head, Tatsu partial]):
                CompleteSequence(partial, head);
                break;
            case ([], [Tatsu partial, Toitsu head]):
                CompleteSequence(partial, head);
                break;
        }

        void CompleteTriplet(Toitsu pair, Toitsu head)
        {
            // The same object goes into the group and in as the last tile, which is how the other
            // overload finds the kind that was waited for.
            var third = HaiKindTable.Prototype(pair.IdentifierHai.Id);
            AddWaitsOf(
                new MentsuComp(
                    [.. reading.MentsuList, new Kotsu(pair.HaiList[0], pair.HaiList[1], third), head],
                    third
                ),
                waits
            );
        }

        void CompleteSequence(Tatsu partial, Toitsu head)
        {
            var (low, high) = (partial.HaiList[0], partial.HaiList[1]);
            foreach (var id in CompletingKinds(low.Id, high.Id))
            {
                var third = HaiKindTable.Prototype(id);
                AddWaitsOf(new MentsuComp([.. reading.MentsuList, new Shuntsu(low, high, third), head], third), waits);
            }
        }
    }

    /// <summary>The kinds that turn a partial sequence into a sequence, ascending.</summary>
    public static IEnumerable<int> CompletingKinds(int low, int high)
    {
        // Expects two ids of one suit, the lower first. A gap such as 3-5 takes only the 4
        // between. Adjacent tiles take either side where the suit goes on: 4-5 gives 3 and 6, but
        // 1-2 gives only 3.
        if (high - low == 2)
        {
            yield return low + 1;
            yield break;
        }
        if (HaiId.HasNeighbor(low, -1))
            yield return low - 1;
        if (HaiId.HasNeighbor(high, +1))
            yield return high + 1;
    }
}
