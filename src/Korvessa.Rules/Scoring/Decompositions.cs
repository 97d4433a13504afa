using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Wording;
using Korvessa.Rules.Yaku.Regular;
using Korvessa.Rules.Yaku.Yakuman;

namespace Korvessa.Rules.Scoring;

/// <summary>The ways to split a complete hand into groups.</summary>
internal static class Decompositions
{
    private const int FullHand = 14;

    public static List<MentsuComp> FindAll(
        IReadOnlyList<IHai> haiList,
        IReadOnlyList<IMentsu>? furoList,
        IHai last,
        CombSearchType type
    )
    {
        List<IHai> tiles = [.. haiList, last];
        if (tiles.Count == FullHand && Kokushimuso.Decompose(tiles, last) is { } orphans)
            return [orphans];

        var found = FromReadings(
            ShantenUtil.GetAllMentsuPaturn(tiles, furoList, type, maxShanten: ShantenUtil.Agari),
            last
        );
        if (tiles.Count == FullHand && Chitoitsu.Decompose(tiles, last) is { } sevenPairs)
            found.Insert(0, sevenPairs);
        return found;
    }

    public static List<MentsuComp> FromReadings(IEnumerable<MentsuCombination> readings, IHai last)
    {
        List<MentsuComp> found = [];
        foreach (var reading in readings)
        {
            if (reading.GetShanten() != ShantenUtil.Agari)
                continue;
            if (reading is { Amari: [], MentsuKouhoList: [_] })
                found.Add(MentsuComp.Create(reading.MentsuList, reading.MentsuKouhoList, last));
            else
                RulesDebug.Print($"おかしいだろお{reading.Amari.Count} {reading.MentsuKouhoList.Count}");
        }
        return found;
    }

    /// <summary>
    /// The decomposition with the group that a ron tile completed marked open. Where the tile could as well belong to
    /// a sequence as to a triplet it goes to the sequence, which leaves the triplet concealed. Groups are shared among
    /// decompositions, so the changed ones are copies.
    /// </summary>
    public static MentsuComp OpenRonGroup(MentsuComp hand)
    {
        var last = hand.Last;
        var completed = hand.AllMentsu.FindLastIndex(group => group.HaiList.Exists(last.Equal));
        if (completed < 0)
        {
            RulesDebug.Print($"indexがおかしい{hand.AllMentsu.Count(CouldTakeLast)}");
            return hand;
        }

        List<IMentsu> groups = [.. hand.AllMentsu];
        groups[completed] = groups[completed].Clone();
        if (
            groups[completed] is Kotsu triplet
            && groups.FindIndex(group => group is not Kotsu && CouldTakeLast(group)) is var other and >= 0
        )
        {
            groups[other] = groups[other].Clone();
            Exchange(triplet.HaiList, groups[other].HaiList, last);
            completed = other;
        }
        groups[completed].IsOpen = true;
        return new(groups, last);

        bool CouldTakeLast(IMentsu group) =>
            !group.IsOpen && group is not Kantsu && group.HaiList.Exists(tile => tile.Id == last.Id);
    }

    /// <summary>Swaps a tile for the first of its kind in another group.</summary>
    private static void Exchange(List<IHai> from, List<IHai> to, IHai moved)
    {
        var source = from.FindIndex(moved.Equal);
        var target = to.FindIndex(tile => tile.Id == moved.Id);
        (from[source], to[target]) = (to[target], from[source]);
    }
}
