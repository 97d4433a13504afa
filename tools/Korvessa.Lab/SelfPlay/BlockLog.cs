using System.Collections;

namespace Korvessa.Lab.SelfPlay;

/// <summary>
/// A match's measures, in blocks small enough to stay out of the large-object heap. A list of a whole match's
/// slices outgrew it several times a match, and what goes there counts towards a full collection, which the brain
/// was then measured against although a server that plays the same tables never makes one for it.
/// </summary>
internal sealed class BlockLog<T> : IReadOnlyCollection<T>
    where T : struct
{
    /// <summary>Up to 40 KB a block: under half the size at which an array goes to the large-object heap.</summary>
    private const int BlockLength = 1024;

    private readonly List<T[]> blocks = [];

    public int Count { get; private set; }

    public void Add(T item)
    {
        if (Count % BlockLength == 0)
            blocks.Add(new T[BlockLength]);
        blocks[^1][Count++ % BlockLength] = item;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return blocks[i / BlockLength][i % BlockLength];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
