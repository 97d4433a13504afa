using MessagePack;

namespace Korvessa.Protocol.Tournament;

/// <summary>A sale of one game length's tournament tickets in the ticket shop.</summary>
[MessagePackObject]
public sealed class TicketSale
{
    /// <summary>Time left in the sale.</summary>
    [Key(0)]
    public TimeSpan restTime { get; set; }

    /// <summary>When the sale ends, in seconds of the clock that its tournament's state runs on.</summary>
    [IgnoreMember]
    public float endTime { get; set; }
}
