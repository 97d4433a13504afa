namespace Korvessa.Rules.Tiles;

/// <summary>
/// A tile set from which tiles are taken by <see cref="HaiNotation"/>. No physical tile is handed out twice,
/// and each has the id that it would have in a real wall.
/// </summary>
public sealed class HaiBox(HaiKindTable? kinds = null)
{
    private readonly List<HaiData> remaining = (kinds ?? HaiKindTable.FourPlayer).CreateSet(akadora: false);

    /// <summary>The tiles not yet taken, by ascending physical id. None is red.</summary>
    public IReadOnlyList<HaiData> Remaining => remaining;

    /// <exception cref="FormatException">The text is malformed or the box has no such tile left.</exception>
    public List<IHai> Take(string text) => HaiNotation.ParseKinds(text).ConvertAll(Take);

    /// <inheritdoc cref="Take(string)"/>
    public IHai TakeOne(string text) =>
        Take(text) is [var hai] ? hai : throw new FormatException($"\"{text}\" is not a single tile.");

    /// <summary>A meld as a call of the given type would leave it.</summary>
    /// <exception cref="FormatException">The tiles cannot be taken or do not form such a meld.</exception>
    public IMentsu TakeMeld(NakiType nakiType, string text)
    {
        var tiles = HaiUtility.Sort(Take(text));
        return (nakiType, tiles) switch
        {
            (NakiType.Chi, [var a, var b, var c]) when b.Id == a.Id + 1 && c.Id == b.Id + 1 => new Shuntsu(
                a,
                b,
                c,
                isOpen: true
            ),
            (NakiType.Pon, [var a, var b, var c]) when a.Id == c.Id => new Kotsu(a, b, c, isOpen: true),
            (NakiType.AnKan or NakiType.DaiMinKan or NakiType.KaKan, [var a, var b, var c, var d]) when a.Id == d.Id =>
                new Kantsu(a, b, c, d, nakiType, isOpen: nakiType != NakiType.AnKan),
            _ => throw new FormatException($"\"{text}\" is not a {nakiType}."),
        };
    }

    private IHai Take(IHai kind)
    {
        // The red five of a real wall is the last copy.
        var hai =
            (kind.IsAka ? remaining.FindLast(IsWanted) : remaining.Find(IsWanted))
            ?? throw new FormatException($"The set has no {kind} left.");
        remaining.Remove(hai);
        hai.IsAka = kind.IsAka;
        return hai;

        bool IsWanted(HaiData candidate) => candidate.Id == kind.Id;
    }
}
