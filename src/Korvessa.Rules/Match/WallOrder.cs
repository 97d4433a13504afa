using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>Walls as hand records hold them: the physical tile ids from the first dealt tile to the last.</summary>
public static class WallOrder
{
    /// <summary>Swaps two different tiles as many times as there are tiles, once over for each player.</summary>
    public static int[] Shuffled(RuleValues rules, Random random)
    {
        int[] order = [.. Enumerable.Range(0, HaiKindTable.For(rules.IsSanma).HaiAllCount)];
        for (var swapsLeft = rules.PlayerCount * order.Length; swapsLeft > 0; )
        {
            var (a, b) = (random.Next(order.Length), random.Next(order.Length));
            if (a == b)
                continue;
            (order[a], order[b]) = (order[b], order[a]);
            swapsLeft--;
        }
        return order;
    }

    /// <summary>
    /// Rearranges a wall so that it deals wanted kinds. Each seat in turn takes the first tile of each kind that it
    /// wants, and makes up what it does not get from the front.
    /// </summary>
    /// <param name="wantedKinds">The kind ids that a seat wants; null when any tiles will do.</param>
    /// <param name="missing">Told, for each seat that did not get all it wanted, how many tiles were not there.</param>
    public static int[] WithHands(
        RuleValues rules,
        IEnumerable<int> order,
        Func<int, IReadOnlyList<int>?> wantedKinds,
        Action<int>? missing = null
    )
    {
        var set = HaiKindTable.For(rules.IsSanma).CreateSet(rules.Akadora);
        List<int> rest = [.. order];
        List<int> dealt = [];
        for (var seat = 0; seat < rules.PlayerCount; seat++)
        {
            var wanted = wantedKinds(seat);
            var found = wanted?.Take(Wall.TeHaiCount).Count(kind => TryDeal(id => set[id].Id == kind)) ?? 0;
            if (wanted is not null && found < Wall.TeHaiCount)
                missing?.Invoke(Wall.TeHaiCount - found);
            for (var count = found; count < Wall.TeHaiCount; count++)
                TryDeal(_ => true);
        }
        return [.. dealt, .. rest];

        bool TryDeal(Predicate<int> fits)
        {
            var index = rest.FindIndex(fits);
            if (index < 0)
                return false;
            dealt.Add(rest[index]);
            rest.RemoveAt(index);
            return true;
        }
    }
}
