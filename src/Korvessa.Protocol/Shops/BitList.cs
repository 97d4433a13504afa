namespace Korvessa.Protocol.Shops;

/// <summary>A set of ids from 1 up, one bit each in a list of 32-bit words, lowest bit first.</summary>
public static class BitList
{
    private const int WordBits = 32;

    /// <summary>The set of <paramref name="ids"/>, with room for every id up to <paramref name="highestId"/>.</summary>
    public static List<int> Of(IEnumerable<int> ids, int highestId)
    {
        List<int> words = [.. new int[(highestId + WordBits - 1) / WordBits]];
        foreach (var id in ids)
            Add(words, id);
        return words;
    }

    public static bool Contains(List<int>? words, int id) =>
        words is not null && HasRoom(words, id) && (words[Word(id)] & Bit(id)) != 0;

    /// <summary>Adds an id if the list has room for it. The list never grows.</summary>
    public static void Add(List<int>? words, int id)
    {
        if (words is not null && HasRoom(words, id))
            words[Word(id)] |= Bit(id);
    }

    private static bool HasRoom(List<int> words, int id) => id >= 1 && Word(id) < words.Count;

    private static int Word(int id) => (id - 1) / WordBits;

    private static int Bit(int id) => 1 << ((id - 1) % WordBits);
}
