using System.Collections;

namespace Korvessa.Lab.SelfPlay;

/// <summary>
/// A match's measures, in blocks small enough to stay out of the large-object heap. A list of a whole match's
/// slices outgrew it several times a match, and what goes there counts towards a full collection, which the brain
/// was then measured against although a server that plays the same tables never makes one for it. The blocks are
/// pinned, which puts them where no collection of the young generations moves or even looks at them: a run's measures
/// grow by some 0.7 MB between two collections, which each would otherwise have copied twice.
/// </summary>
internal sealed class BlockLog<T> : IReadOnlyCollection<T>
    where T : unmanaged
{
    /// <summary>Up to 40 KB a block: under half the size at which an array goes to the large-object heap.</summary>
    private const int BlockLength = 1024;

    private readonly List<T[]> blocks = [];

    public int Count { get; private set; }

    public void Add(T item)
    {
        if (Count % BlockLength == 0)
            blocks.Add(GC.AllocateArray<T>(BlockLength, pinned: true));
        blocks[^1][Count++ % BlockLength] = item;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return blocks[i / BlockLength][i % BlockLength];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
