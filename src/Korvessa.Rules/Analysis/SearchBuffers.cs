using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>
/// The working lists of a reading search, kept for the next search on the same thread. The computer searches a
/// hand for every tile that it could draw, and allocating these each time kept the collector busy. No buffer
/// outlives its search: every reading gets lists of its own.
/// </summary>
internal sealed class SearchBuffers
{
    /// <summary>Enough for any hand; the lists grow if need be.</summary>
    private const int HandCapacity = 18;

    [ThreadStatic]
    private static SearchBuffers? ofThisThread;

    private bool isInUse;

    public List<IHai> Sorted { get; } = new(HandCapacity);

    public List<IHai> Kaburi { get; } = new(HandCapacity);

    public FixedPieces Pieces { get; } = new([], [], []);

    public CutTable Table { get; } = new();

    /// <summary>The thread's buffers, emptied, or fresh ones should a search run inside another.</summary>
    public static SearchBuffers Take()
    {
        var buffers = ofThisThread ??= new();
        if (buffers.isInUse)
            return new() { isInUse = true };
        buffers.isInUse = true;
        buffers.Sorted.Clear();
        buffers.Kaburi.Clear();
        buffers.Pieces.Groups.Clear();
        buffers.Pieces.Candidates.Clear();
        buffers.Pieces.Leftovers.Clear();
        return buffers;
    }

    public void Return() => isInUse = false;
}
