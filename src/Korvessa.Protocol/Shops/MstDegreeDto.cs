using MessagePack;

namespace Korvessa.Protocol.Shops;

/// <summary>One title.</summary>
[MessagePackObject]
public sealed class MstDegreeDto
{
    [Key(0)]
    public int id { get; set; }

    [Key(1)]
    public int sort_id { get; set; }

    [Key(2)]
    public DegreeBuyType buy_type { get; set; }

    /// <summary>The price in title points.</summary>
    [Key(3)]
    public int buy { get; set; }

    [Key(4)]
    public DegreeCategory category { get; set; }

    /// <summary>For <see cref="DegreeCategory.HaveDegree"/>, the title to own first.</summary>
    [Key(5)]
    public int need { get; set; }

    /// <summary>The lowest app version that lists it; empty for all.</summary>
    [Key(6)]
    public string? ver { get; set; }

    /// <summary>The rarity, from 1 to 4.</summary>
    [Key(7)]
    public int color { get; set; }
}
