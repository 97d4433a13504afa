using MessagePack;

namespace Korvessa.Protocol.Services;

/// <summary>One in-house promotion.</summary>
[MessagePackObject]
public sealed class IncentiveDto
{
    [Key(0)]
    public int id { get; set; }

    [Key(1)]
    public int spot { get; set; }

    [Key(2)]
    public bool active { get; set; }

    /// <summary>The system languages that it is for, joined by commas.</summary>
    [Key(3)]
    public string? language { get; set; }

    /// <summary>How many times it is passed over before it first shows.</summary>
    [Key(4)]
    public int firstView { get; set; }

    /// <summary>Whether it stops showing once the player has accepted it.</summary>
    [Key(5)]
    public bool last { get; set; }

    /// <summary>How many times it is passed over after each showing; -1 shows it only once.</summary>
    [Key(6)]
    public int interval { get; set; }

    [Key(7)]
    public string? title { get; set; }

    [Key(8)]
    public string? message { get; set; }

    [Key(9)]
    public string? textOk { get; set; }

    /// <summary>The label of the decline button.</summary>
    [Key(10)]
    public string? textNg { get; set; }

    [Key(11)]
    public string? url { get; set; }

    [Key(12)]
    public string? video_url { get; set; }

    /// <summary>The start of its period; null for none.</summary>
    [Key(13)]
    public string? start { get; set; }

    /// <summary>The end of its period; null for none.</summary>
    [Key(14)]
    public string? end { get; set; }
}
