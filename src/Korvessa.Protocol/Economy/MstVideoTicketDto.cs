using MessagePack;

namespace Korvessa.Protocol.Economy;

/// <summary>One prize of a rewarded video.</summary>
[MessagePackObject]
public sealed class MstVideoTicketDto
{
    [Key(0)]
    public VideoPlace place { get; set; }

    [Key(1)]
    public ItemType type { get; set; }

    [Key(2)]
    public int volume { get; set; }

    /// <summary>The row offers nothing unless this is above 0.</summary>
    [Key(3)]
    public int percent { get; set; }
}
