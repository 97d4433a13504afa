using MessagePack;

namespace Korvessa.Protocol.Online;

/// <summary>One entry of the management list.</summary>
[MessagePackObject]
public sealed class ManagerDto
{
    [Key(0)]
    public bool active { get; set; }

    [Key(1)]
    public ManagerType type { get; set; }

    /// <summary>A text for the player holds its four languages, separated by U+03C6.</summary>
    [Key(2)]
    public string? value { get; set; }

    /// <summary>The start of the daily window, as a time of day.</summary>
    [Key(3)]
    public string? start_time { get; set; }

    [Key(4)]
    public string? end_time { get; set; }
}
