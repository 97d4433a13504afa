using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>
/// Stacks a wall for a staged hand, in tile notation. Places that are not named get the unused tiles in a fixed order.
/// </summary>
/// <example><c>new FixedWall(rules).Hand(0, "123m456p789s1122z").Draws("5m 9p 1z").Dora("3p").Build()</c></example>
public sealed class FixedWall(RuleValues rules)
{
    private const string AnyTile = "?";

    private readonly HaiBox box = new(HaiKindTable.For(rules.IsSanma));
    private readonly int?[] places = new int?[HaiKindTable.For(rules.IsSanma).HaiAllCount];
    private int drawCount;

    /// <summary>The tiles dealt to a seat: thirteen, or fewer when the rest do not matter.</summary>
    public FixedWall Hand(int seat, string tiles)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(seat, rules.PlayerCount);
        return Place(tiles, seat * Wall.TeHaiCount, direction: 1, room: Wall.TeHaiCount);
    }

    /// <summary>The next draws, whoever makes them. Blanks are allowed, and a lone "?" is a draw that does not matter.</summary>
    public FixedWall Draws(string tiles)
    {
        foreach (var word in tiles.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var next = rules.PlayerCount * Wall.TeHaiCount + drawCount;
            if (word != AnyTile)
                Place(word, next, direction: 1, room: places.Length - Wall.WanPai - next);
            drawCount += word == AnyTile ? 1 : HaiNotation.ParseKinds(word).Count;
        }
        return this;
    }

    /// <summary>The dora indicators in the order they are turned.</summary>
    public FixedWall Dora(string indicators) => Place(indicators, places.Length - 1, direction: -1, Wall.DoraMax);

    public FixedWall Ura(string indicators) =>
        Place(indicators, places.Length - 1 - Wall.DoraMax, direction: -1, Wall.DoraMax);

    public int[] Build()
    {
        var unused = new Queue<HaiData>(box.Remaining);
        return [.. places.Select(id => id ?? unused.Dequeue().OriginalID)];
    }

    private FixedWall Place(string text, int start, int direction, int room)
    {
        var tiles = box.Take(text);
        if (tiles.Count > room)
            throw new FormatException($"\"{text}\" has more than the {room} tiles that fit there.");
        foreach (var (offset, hai) in tiles.Index())
            places[start + offset * direction] = hai.OriginalID;
        return this;
    }
}
