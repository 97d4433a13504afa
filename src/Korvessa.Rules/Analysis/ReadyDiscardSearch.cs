/*
 * Finds the tiles that can leave a hand while the rest still waits on a winning tile. Run settles
 * complete and distant hands by shanten alone, then gathers discards from the special shapes, if
 * there are no melds, and from the readings within shanten 0. WithOtherCopies then widens the
 * result to the hand's other tiles of those kinds.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>Finds the discards that leave a hand ready.</summary>
internal static class ReadyDiscardSearch
{
    public static List<IHai> Run(IReadOnlyList<IHai> haiList, IReadOnlyList<IMentsu>? furoList)
    {
        var counts = KindCounts.Of(haiList);
        switch (ShantenUtil.GetBestShantenAll(haiList, furoList))
        {
            case ShantenUtil.Agari:
                return [.. haiList];
            case > ShantenUtil.Tenpai:
                return [];
        }

        List<IHai> discards = [];
        if (furoList is null or [])
        {
            if (KokushimusoShape.GetShanten(counts) == ShantenUtil.Tenpai)
                return KokushimusoShape.GetReachMoveAble(haiList);
            // Does not return, because a hand ready for seven pairs can also be ready as four
            // groups and a pair.
            if (ChitoitsuShape.GetShanten(counts) == ShantenUtil.Tenpai)
                discards.AddRange(ChitoitsuShape.GetReachMoveAble(haiList));
        }
        foreach (var reading in ShantenUtil.GetAllMentsuPaturn(haiList, furoList, maxShanten: ShantenUtil.Tenpai))
            AddSpareTiles(reading, counts, discards);
        return WithOtherCopies(discards, haiList);
    }

    /// <summary>The tiles, followed by the hand's other tiles of their kinds, each once.</summary>
    public static List<IHai> WithOtherCopies(List<IHai> tiles, IReadOnlyList<IHai> haiList)
    {
        var kinds = KindCounts.Of(tiles);
        return [.. tiles.Union(haiList.Where(hai => kinds[hai.Id] > 0))];
    }

    /// <summary>Of two loose tiles either may go, provided that a copy remains to pair the other.</summary>
    private static void AddSpareTiles(MentsuCombination reading, in KindCounts counts, List<IHai> discards)
    {
        if (reading.Amari is [var first, var second])
        {
            // Dropping one leaves the other as a single wait, which is dead if a triplet holds its
            // other three copies.
            if (!reading.IsFourthCopy(second))
                discards.Add(first);
            if (!reading.IsFourthCopy(first))
                discards.Add(second);
        }
        else if (reading.Amari.Count > 0)
        {
            discards.AddRange(reading.Amari);
        }
        else if (reading.MentsuKouhoList.Find(candidate => candidate is Tatsu) is { HaiList: [var low, var high] })
        {
            // With 4-5 left beside four groups, dropping 5 waits on another 4, which is impossible
            // once four are held. The counts cover concealed tiles only, so the second check
            // catches a called triplet.
            if (counts[low.Id] < HaiId.Copies && !reading.IsFourthCopy(low))
                discards.Add(high);
            if (counts[high.Id] < HaiId.Copies && !reading.IsFourthCopy(high))
                discards.Add(low);
        }
    }
}
