using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>One news pop-up.</summary>
[MessagePackObject]
public sealed class MstNewsDto
{
    [Key(0)]
    public int id { get; set; }

    /// <summary>Above 0 when it may be shown.</summary>
    [Key(1)]
    public int active { get; set; }

    /// <summary>Of the items that qualify for a screen, the lowest is shown.</summary>
    [Key(2)]
    public int sort { get; set; }

    [Key(3)]
    public NewsType type { get; set; }

    [Key(4)]
    public string? title { get; set; }

    [Key(5)]
    public string? text { get; set; }

    /// <summary>The picture's number; 0 or less for none.</summary>
    [Key(6)]
    public int image { get; set; }

    /// <summary>A value outside the enumeration shows no button.</summary>
    [Key(7)]
    public JumpType jump { get; set; }

    /// <summary>The lowest app version that shows it; empty for no bound.</summary>
    [Key(8)]
    public string? min_ver { get; set; }

    [Key(9)]
    public string? max_ver { get; set; }

    /// <summary>The title in each language, shown in place of <see cref="title"/>. The list may be short.</summary>
    [Key(10)]
    public List<string>? titles { get; set; }

    /// <summary>The body in each language, likewise.</summary>
    [Key(11)]
    public List<string>? texts { get; set; }
}
