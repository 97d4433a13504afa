using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>A plain enumeration of sets of groups, which the debug tools compare with the reading search.</summary>
public static class DeepMentsuSearch
{
    /// <summary>
    /// Places the given triplets and sequences, which may share tiles, until four stand or none fits. Each
    /// new set with at most one group fewer than the most seen so far goes to <paramref name="mentsuSave"/>,
    /// and its key to <paramref name="normalizeList"/>.
    /// </summary>
    public static void DeepMentsuCombination(
        List<IHai> haiList,
        List<IMentsu> kotsuList,
        List<IMentsu> shuntsuList,
        List<IMentsu> mentsuRoot,
        List<MentsuSearchResult> mentsuSave,
        List<string> normalizeList,
        ref int maxMentsuCount
    )
    {
        foreach (var leaf in Leaves(haiList, kotsuList, shuntsuList, mentsuRoot))
        {
            maxMentsuCount = Math.Max(maxMentsuCount, leaf.MentsuList.Count);
            var key = leaf.Normalize();
            if (leaf.MentsuList.Count < maxMentsuCount - 1 || normalizeList.Contains(key))
                continue;
            normalizeList.Add(key);
            mentsuSave.Add(leaf);
        }
    }

    /// <summary>Readings of the overlapping tiles: every set of groups with every set of candidates in what it leaves.</summary>
    public static List<MentsuCombination> GetAllMentsuPaturnNew(
        List<IMentsu> mentsuList,
        List<IMentsu> mentsuKouho,
        List<IHai> amariList,
        List<IHai> kaburiList
    ) =>
        [
            .. from groups in Results(kaburiList, Kotsu.Find(kaburiList), Shuntsu.FindAll(kaburiList))
            from candidates in Results(groups.Amari, Toitsu.Find(groups.Amari), Tatsu.Find(groups.Amari))
            select new MentsuCombination(
                [.. mentsuList, .. groups.MentsuList],
                [.. mentsuKouho, .. candidates.MentsuList],
                [.. amariList, .. candidates.Amari]
            ),
        ];

    private static List<MentsuSearchResult> Results(List<IHai> haiList, List<IMentsu> sameKind, List<IMentsu> runs)
    {
        List<MentsuSearchResult> results = [];
        var most = 0;
        DeepMentsuCombination(haiList, sameKind, runs, [], results, [], ref most);
        return results;
    }

    private static IEnumerable<MentsuSearchResult> Leaves(
        List<IHai> free,
        List<IMentsu> triplets,
        List<IMentsu> sequences,
        List<IMentsu> placed
    )
    {
        var next = placed.Count < MentsuCombination.GroupsToWin ? triplets.Concat(sequences).Where(Fits).ToList() : [];
        return next.Count == 0 ? [new(placed, free)] : next.SelectMany(Place);

        bool Fits(IMentsu group) => HaiUtility.RemoveHai(free, group.HaiList).Count == free.Count - group.HaiList.Count;

        IEnumerable<MentsuSearchResult> Place(IMentsu group) =>
            Leaves(
                HaiUtility.RemoveHai(free, group.HaiList),
                triplets.FindAll(other => other != group),
                sequences.FindAll(other => other != group),
                [.. placed, group]
            );
    }
}
