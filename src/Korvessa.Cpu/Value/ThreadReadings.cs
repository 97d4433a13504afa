using Korvessa.Cpu.Levels;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Value;

/// <summary>
/// The readings that the brain searches, lent by a pool of the searching thread: they hold until that thread's next
/// search, so a caller weighs them at once and keeps none. A decision may go on on another thread after each slice,
/// so each search asks for the pool of the thread that it runs on.
/// </summary>
internal static class ThreadReadings
{
    [ThreadStatic]
    private static ReadingPool? pool;

    public static IReadOnlyList<MentsuCombination> Of(
        IReadOnlyList<IHai> hand,
        IReadOnlyList<IMentsu> melds,
        int maxShanten = ShantenUtil.Ceiling
    ) => ShantenUtil.GetAllMentsuPaturn(hand, melds, AIParameters.SearchType, maxShanten, pool ??= new());
}
