using MessagePack;

namespace Korvessa.Protocol.Shops;

/// <summary>One player icon.</summary>
[MessagePackObject]
public sealed class MstIconDto
{
    [Key(0)]
    public int id { get; set; }

    [Key(1)]
    public int sort_id { get; set; }

    /// <summary>The shop tab that lists it. Tab 2 is priced in icon points, the others in coins.</summary>
    [Key(2)]
    public int original { get; set; }

    /// <summary>The price.</summary>
    [Key(3)]
    public int buy { get; set; }

    [Key(4)]
    public IconCategory category { get; set; }

    /// <summary>The count that unlocks it; for <see cref="IconCategory.Special"/>, the icon to own first.</summary>
    [Key(5)]
    public int need { get; set; }

    /// <summary>1 when it may be taken as the first, free pick.</summary>
    [Key(6)]
    public int free { get; set; }

    /// <summary>The lowest app version that lists it; empty for all.</summary>
    [Key(7)]
    public string? ver { get; set; }

    /// <summary>The rarity, from 1 to 4.</summary>
    [Key(8)]
    public int color { get; set; }
}
