using MessagePack;

namespace Korvessa.Protocol.Services;

/// <summary>One ad placement.</summary>
[MessagePackObject]
public sealed class AdDto
{
    [Key(0)]
    public int spot { get; set; }

    /// <summary>Which ad view (network and format) serves it, as an index into the launcher's list.</summary>
    [Key(1)]
    public int type { get; set; }

    [Key(2)]
    public bool active { get; set; }

    /// <summary>Its share of the random choice among the rows of one spot.</summary>
    [Key(3)]
    public int percent { get; set; }

    /// <summary>The system languages that it is for, joined by commas; empty for all.</summary>
    [Key(4)]
    public string? language { get; set; }
}
