using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table;

/// <summary>A flat picture of a meld as it lies on the table.</summary>
public sealed class Furo2D : Row
{
    /// <summary>The share of a tile's width that its near side takes in the picture.</summary>
    internal const float Thickness = 1 / 6f;

    public Furo2D(IMentsu mentsu, float tileWidth = Hai2D.DefaultWidth, Func<IHai, Color>? marker = null)
    {
        Anchor = Anchor.Bottom;
        foreach (var cell in FuroCell.Of(mentsu))
        {
            var tile = Tile(cell.Hai, cell.Pose);
            if (cell.Added is { } added)
                Add(new Column(-tileWidth * Thickness) { Tile(added, cell.Pose), tile }).Anchor = Anchor.Bottom;
            else
                Add(tile);
        }

        Hai2D Tile(IHai hai, HaiPose pose) => new(hai, tileWidth) { Pose = pose, Marker = marker };
    }
}
