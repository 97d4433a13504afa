using Korvessa.Rules.Analysis;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Defence;

/// <summary>What the tiles lying face up say about safety. Arrays are indexed by kind id.</summary>
public static class SafePaiUtil
{
    private const int EarlyDiscards = 8;
    private const int OrphansThatMayBeDiscarded = 2;
    private const int HonorMeldsThatAlarm = 3;

    /// <summary>The kinds that every other seat has discarded, then the one that another seat discarded last.</summary>
    public static List<int> SafePaiSearch(ISeatView player, ITableView table)
    {
        // Every fold and every careful attack asks this, so it counts the rivers without a delegate for each kind.
        Span<int> rivers = stackalloc int[HaiId.TableLength];
        Span<bool> discarded = stackalloc bool[HaiId.TableLength];
        var others = 0;
        foreach (var other in table.Seats)
        {
            if (other.Index == player.Index)
                continue;
            others++;
            discarded.Clear();
            foreach (var hai in other.Discards)
                discarded[hai.Id] = true;
            for (var id = 0; id < rivers.Length; id++)
                rivers[id] += discarded[id] ? 1 : 0;
        }
        List<int> safe = [];
        for (var id = 0; id < rivers.Length; id++)
        {
            if (rivers[id] == others)
                safe.Add(id);
        }

        for (var i = table.PlayLog.Count - 1; i >= 0; i--)
        {
            var play = table.PlayLog[i];
            if (play.playLogType != PlayLogType.Dahai || play.player == player.Index)
                continue;
            if (!safe.Contains(play.hai.Id))
                safe.Add(play.hai.Id);
            break;
        }
        return safe;
    }

    /// <summary>Suji: a two-sided wait on the kind three away from a discard would be furiten.</summary>
    public static float[] GetSujiCount(IEnumerable<IHai> suteHai)
    {
        var counts = new float[HaiId.TableLength];
        foreach (var hai in suteHai)
            AddAround(counts, hai, hai.Number is >= 4 and <= 6 ? 2 : 1, [-3, 3]);
        return counts;
    }

    /// <summary>
    /// The waits of the two-sided shapes that a discard may have been split from: those beside it (ura-suji, weighed
    /// higher the later it fell) and those that include it (matagi-suji, weighed higher the earlier).
    /// </summary>
    public static float[] GetUraSujiAndMatageiSujiCount(IReadOnlyList<IHai> suteHai)
    {
        var counts = new float[HaiId.TableLength];
        foreach (var (index, hai) in suteHai.Index())
        {
            var lateness = (float)index / suteHai.Count;
            AddAround(counts, hai, float.Lerp(0.5f, 1, lateness), UraSuji(hai.Number));
            AddAround(counts, hai, float.Lerp(0.5f, 1, 1 - lateness), MatagiSuji(hai.Number));
        }
        return counts;
    }

    /// <summary>Kabe: when all four copies of a kind are in sight, nobody waits with a sequence that needs one.</summary>
    public static float[] GetKabeCount(int[] unOpenHaiCount, bool isSanma)
    {
        var counts = new float[HaiId.TableLength];
        foreach (var kind in HaiKindTable.For(isSanma).HaiTypeList.Where(kind => unOpenHaiCount[kind.Id] == 0))
            AddAround(counts, kind, 1, BehindWall(kind.Number));
        return counts;
    }

    /// <summary>The kinds that could finish a yakuman which a seat's melds or discards hint at. One may come twice.</summary>
    public static List<int> GetNakiYakuWarn(IReadOnlyList<IMentsu> furoList, IReadOnlyList<IHai> suteHai) =>
        [.. MissingHonors(furoList), .. MissingOrphans(suteHai)];

    private static IEnumerable<int> MissingHonors(IReadOnlyList<IMentsu> melds)
    {
        var winds = NotMelded(HaiType.FanPai);
        var dragons = NotMelded(HaiType.Sangen);
        var manyHonors = melds.Count(meld => meld.IdentifierHai.IsJihai()) >= HonorMeldsThatAlarm;
        return
        [
            .. winds.Count == 1 ? winds : [],
            .. dragons.Count == 1 ? dragons : [],
            .. manyHonors ? winds.Concat(dragons) : [],
        ];

        List<int> NotMelded(HaiType honors) =>
            [
                .. Enumerable
                    .Range(1, HaiId.MaxNumber(honors))
                    .Select(number => HaiId.Of(honors, number))
                    .Except(melds.Select(meld => meld.IdentifierHai.Id)),
            ];
    }

    private static List<int> MissingOrphans(IReadOnlyList<IHai> discards)
    {
        if (discards.Count < EarlyDiscards || discards.Take(EarlyDiscards).Any(hai => hai.IsYaochu()))
            return [];
        var kept = KokushimusoShape.KokushiIds.Except(discards.Select(hai => hai.Id)).ToList();
        return kept.Count + OrphansThatMayBeDiscarded >= KokushimusoShape.KokushiIds.Length ? kept : [];
    }

    private static ReadOnlySpan<int> UraSuji(int number) =>
        number switch
        {
            < 5 => [1, 4],
            5 => [-4, -1, 1, 4],
            _ => [-4, -1],
        };

    private static ReadOnlySpan<int> MatagiSuji(int number) =>
        number switch
        {
            1 or 9 => [],
            2 => [-1, 2],
            8 => [-2, 1],
            _ => [-2, -1, 1, 2],
        };

    private static ReadOnlySpan<int> BehindWall(int number) =>
        number switch
        {
            < 5 => [-2, -1],
            5 => [-2, 2],
            _ => [1, 2],
        };

    /// <summary>Adds to the kinds at these offsets, as far as they lie in the tile's own number suit.</summary>
    private static void AddAround(float[] counts, IHai hai, float weight, ReadOnlySpan<int> offsets)
    {
        foreach (var offset in offsets)
        {
            if (HaiId.HasNeighbor(hai.Id, offset))
                counts[hai.Id + offset] += weight;
        }
    }
}
