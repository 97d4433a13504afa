using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table;

/// <summary>Tiles and melds side by side, in groups. Where the row would not fit, all its tiles shrink alike.</summary>
public sealed class HaiRow : Row
{
    /// <summary>The room between groups, as a share of a tile's width.</summary>
    private const float GapShare = 0.22f;

    private readonly float tileWidth;

    public HaiRow(float tileWidth = Hai2D.DefaultWidth)
        : base(tileWidth * GapShare) => (this.tileWidth, Anchor) = (tileWidth, Anchor.Center);

    /// <summary>Colours the tiles that are added from now on.</summary>
    public Func<IHai, Color>? Marker { get; set; }

    /// <summary>Adds a group of tiles lying face up. A null is a tile lying face down.</summary>
    public HaiRow Tiles(params IEnumerable<IHai?> tiles)
    {
        Add(new Row { tiles.Select(hai => new Hai2D(hai, tileWidth) { Marker = Marker }) });
        return this;
    }

    /// <summary>Adds each meld as a group.</summary>
    public HaiRow Melds(params IEnumerable<IMentsu> melds)
    {
        Add(melds.Select(meld => new Furo2D(meld, tileWidth, Marker)));
        return this;
    }
}
