using System.Collections.Immutable;
using System.Globalization;

namespace Korvessa.Cpu.Levels;

/// <summary>The three levels, and the switches with which the server's general settings can retune them.</summary>
public sealed record AIParameterTable
{
    public const int LevelCount = 3;
    public const int StrongestLevel = LevelCount - 1;

    public static AIParameterTable Default { get; } = new();

    /// <summary>The top level plays in ex mode. It and the lowest take their windows from <see cref="AIDahaiValues"/>.</summary>
    public bool UseExMode { get; init; }

    /// <summary>
    /// Every level calls by the expert rules and minds its standing in the last hand. The middle level takes its
    /// window from <see cref="AIDahaiValues"/>.
    /// </summary>
    public bool AIUsuallyChenged { get; init; }

    /// <summary>The discard windows by level.</summary>
    public ImmutableArray<AIDahaiValue> AIDahaiValues { get; private init; } = [new(2, 4), new(1, 3), new(0, 0)];

    /// <summary>New parameters for one seat and one hand.</summary>
    /// <param name="level">0 to 2.</param>
    public AIParameters GetAIParaMeters(int level) =>
        level switch
        {
            0 => Create(level, UseExMode ? AIDahaiValues[level] : new(2, 3), KikenHaiSearch.RandomTile, 500),
            1 => Create(
                level,
                AIUsuallyChenged ? AIDahaiValues[level] : new(0, 2),
                KikenHaiSearch.EverySecondTile,
                1500
            ),
            2 when UseExMode => Create(level, AIDahaiValues[level], KikenHaiSearch.EveryTile, 1000, exMode: true),
            2 => Create(level, new(0, 0), KikenHaiSearch.EveryTile, 2500),
            _ => throw new ArgumentOutOfRangeException(nameof(level), level, "There is no such level."),
        };

    /// <summary>
    /// The table with the windows of a text such as <c>2,4|1,3|0,1</c>. A level without two fields keeps its window;
    /// at a field that is no number, that level and all later ones do.
    /// </summary>
    public AIParameterTable WithAIDahaiValue(string? data)
    {
        if (data?.Split('|') is not { Length: LevelCount } levels)
            return this;

        var windows = AIDahaiValues;
        for (var level = 0; level < LevelCount; level++)
        {
            if (levels[level].Split(',') is not [var bestText, var badText])
                continue;
            if (!TryRead(bestText, out var best) || !TryRead(badText, out var bad))
                break;
            windows = windows.SetItem(level, new(best, bad));
        }
        return this with { AIDahaiValues = windows };
    }

    private static bool TryRead(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private AIParameters Create(
        int level,
        AIDahaiValue window,
        KikenHaiSearch search,
        int deals,
        bool exMode = false
    ) =>
        new()
        {
            Id = level,
            DahaiValue = window,
            KikenHaiSearch = search,
            SimulationMax = deals,
            ExMode = exMode,
            AIUsuallyChenged = AIUsuallyChenged,
        };
}
