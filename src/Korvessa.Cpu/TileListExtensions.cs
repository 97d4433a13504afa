using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu;

internal static class TileListExtensions
{
    /// <summary>Whether the list holds this physical tile. The brain asks it of every tile it weighs, so it makes no delegate.</summary>
    public static bool HoldsTile(this IReadOnlyList<IHai> tiles, IHai hai)
    {
        for (var i = 0; i < tiles.Count; i++)
        {
            if (hai.Equal(tiles[i]))
                return true;
        }
        return false;
    }
}
