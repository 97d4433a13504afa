using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>
/// Cuts overlapping tiles (<c>kaburi</c>) into readings. The same grouping can come out several times. The
/// order of the readings breaks ties in scoring and in the computer's play, so it must not change.
/// </summary>
public static class MentsuSearch
{
    /// <summary>
    /// The readings of the overlapping tiles, each starting with the given groups, candidates and leftovers.
    /// Those above <paramref name="maxShanten"/> are left out.
    /// </summary>
    public static List<MentsuCombination> MentsuFindAll(
        IReadOnlyList<IHai> kaburi,
        List<IMentsu> mentsuList,
        List<IMentsu> mentsuKouhoList,
        List<IHai> amari,
        CombSearchType type = CombSearchType.Full,
        int maxShanten = ShantenUtil.Ceiling
    ) => Run(kaburi, new(mentsuList, mentsuKouhoList, amari), type, maxShanten, new());

    /// <param name="table">Reset and used for the cutting; the readings copy whatever they keep of it.</param>
    /// <param name="pool">Lends the readings and groups, which are then the pool's; else they are new.</param>
    internal static List<MentsuCombination> Run(
        IReadOnlyList<IHai> kaburi,
        FixedPieces pieces,
        CombSearchType type,
        int maxShanten,
        CutTable table,
        ReadingPool? pool = null
    )
    {
        var readings = pool?.Begin() ?? [];
        switch (type)
        {
            case CombSearchType.Full:
                CutExhaustively(table.Reset(kaburi, pieces, readings, maxShanten, pool));
                break;
            case CombSearchType.Light:
                CutLightly(table.Reset(kaburi, pieces, readings, maxShanten, pool), 0);
                break;
            default:
                CutCarelessly(kaburi, pieces, maxShanten, readings);
                break;
        }
        return readings;
    }

    /// <summary>
    /// Kept out of <see cref="Run"/>: a lambda that captures a parameter has its closure made on entry to the method,
    /// so every search would make one, also the many that never come here.
    /// </summary>
    private static void CutCarelessly(
        IReadOnlyList<IHai> kaburi,
        FixedPieces pieces,
        int maxShanten,
        List<MentsuCombination> readings
    ) =>
        readings.AddRange(
            new CarelessSearch(kaburi, pieces).Run().Where(reading => reading.GetShanten() <= maxShanten)
        );

    /// <summary>Appends the readings of the <see cref="CombSearchType.Full"/> search of tiles arranged by kind id.</summary>
    public static void MentsuCutMiddle(
        List<IHai>[] tehai,
        List<IMentsu> mentsuRoot,
        List<IMentsu> mentsuKouhoRoot,
        List<IHai> amari,
        List<MentsuCombination> mentsuCombination
    ) => CutExhaustively(TableOf(tehai, new(mentsuRoot, mentsuKouhoRoot, amari), mentsuCombination));

    /// <summary>Despite the name, appends the readings of the <see cref="CombSearchType.Light"/> search from kind <paramref name="i"/>.</summary>
    public static void MentsuCutFull(
        int i,
        List<IHai>[] tehai,
        List<IMentsu> mentsuRoot,
        List<IMentsu> mentsuKouhoRoot,
        List<IHai> amari,
        List<MentsuCombination> mentsuCombination
    ) => CutLightly(TableOf(tehai, new(mentsuRoot, mentsuKouhoRoot, amari), mentsuCombination), i);

    private static CutTable TableOf(List<IHai>[] tehai, FixedPieces pieces, List<MentsuCombination> readings) =>
        new CutTable().Reset([.. tehai.SelectMany(kind => kind)], pieces, readings, ShantenUtil.Ceiling);

    /// <summary>Each possible head pair, then none; groups before candidates.</summary>
    private static void CutExhaustively(CutTable table)
    {
        for (var pairs = table.Free.Paired; pairs != 0; pairs &= pairs - 1)
        {
            table.TryCutToitsu(KindCounts.Lowest(pairs));
            KotsuShuntsuCut(table, 0, passedOver: 0);
            table.Undo();
        }
        KotsuShuntsuCut(table, 0, passedOver: 0);
    }

    /// <summary><paramref name="passedOver"/> counts the free tiles below <paramref name="from"/>, which no group can use any more.</summary>
    private static void KotsuShuntsuCut(CutTable table, int from, int passedOver)
    {
        for (var kinds = table.Free.HeldFrom(from); kinds != 0; kinds &= kinds - 1)
        {
            if (!table.IsWorthTrying(table.Groups + (table.FreeCount - passedOver) / 3))
                return;

            var id = KindCounts.Lowest(kinds);
            if (table.TryCutKotsu(id))
            {
                KotsuShuntsuCut(table, id, passedOver);
                table.Undo();
            }
            if (table.TryCutShuntsu(id))
            {
                KotsuShuntsuCut(table, id, passedOver);
                table.Undo();
            }
            passedOver += table.Free[id];
        }
        if (table.IsWorthTrying(table.Groups))
            ToitsuTatsuCut(table, 0);
    }

    private static void ToitsuTatsuCut(CutTable table, int from)
    {
        for (var kinds = table.Free.HeldFrom(from); kinds != 0; kinds &= kinds - 1)
        {
            var id = KindCounts.Lowest(kinds);
            if (table.TryCutToitsu(id))
            {
                ToitsuTatsuCut(table, id);
                table.Undo();
            }
            if (table.TryCutTatsu(id))
            {
                ToitsuTatsuCut(table, id);
                table.Undo();
            }
        }
        table.Record(skipFixedTiles: true);
    }

    /// <summary>Tries every cut at the lowest kind that allows one. Only a kind that allows none is passed over.</summary>
    private static void CutLightly(CutTable table, int from)
    {
        for (var kinds = table.Free.HeldFrom(from); kinds != 0; kinds &= kinds - 1)
        {
            var id = KindCounts.Lowest(kinds);
            var anyCut = Follow(table.TryCutKotsu(id), id);
            anyCut |= Follow(table.TryCutShuntsu(id), id);
            anyCut |= Follow(table.TryCutToitsu(id), id);
            anyCut |= Follow(table.TryCutTatsu(id), id);
            if (anyCut)
                return;
        }
        table.Record(skipFixedTiles: false);

        bool Follow(bool wasCut, int id)
        {
            if (wasCut)
            {
                CutLightly(table, id);
                table.Undo();
            }
            return wasCut;
        }
    }
}
