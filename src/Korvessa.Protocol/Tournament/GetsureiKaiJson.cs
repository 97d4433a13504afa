using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Tournament;

/// <summary>
/// The state of the monthly tournament: plain names for the east-only game, <c>Han</c> for the half game. Keys 12 and
/// 24 hold ticket sales, which nothing uses: they are skipped when read and written as nil.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class GetsureiKaiJson : MessagePackObjectBase
{
    public GetsureiKaiJson() => pt = lpt = ptHan = lptHan = -1;

    [SerializationConstructor]
    internal GetsureiKaiJson(string? error)
        : base(error) { }

    [Key(1)]
    public int eventId { get; set; }

    /// <summary>Time left in the event.</summary>
    [Key(2)]
    public TimeSpan restTime { get; set; }

    /// <summary>The player's tournament tickets.</summary>
    [Key(3)]
    public int ticket { get; set; }

    [Key(4)]
    public int dailyTicket { get; set; }

    [Key(5)]
    public string? startDateTime { get; set; }

    [Key(6)]
    public string? endDateTime { get; set; }

    /// <summary>Games that a player needs in the event to be ranked.</summary>
    [Key(7)]
    public int kyokuMin { get; set; }

    /// <summary>Tickets that the player has received in the event.</summary>
    [Key(8)]
    public int getTicket { get; set; }

    /// <summary>The type of the event's pick-up (featured) ranking; negative for none.</summary>
    [Key(9)]
    public int pt { get; set; }

    /// <summary>The same for the last event.</summary>
    [Key(10)]
    public int lpt { get; set; }

    /// <summary>1 while the reward of the last event's pick-up ranking waits to be claimed.</summary>
    [Key(11)]
    public int lc { get; set; }

    [Key(13)]
    public int eventIdHan { get; set; }

    [Key(14)]
    public TimeSpan restTimeHan { get; set; }

    [Key(15)]
    public int ticketHan { get; set; }

    [Key(16)]
    public int dailyTicketHan { get; set; }

    [Key(17)]
    public string? startDateTimeHan { get; set; }

    [Key(18)]
    public string? endDateTimeHan { get; set; }

    [Key(19)]
    public int kyokuMinHan { get; set; }

    [Key(20)]
    public int getTicketHan { get; set; }

    [Key(21)]
    public int ptHan { get; set; }

    [Key(22)]
    public int lptHan { get; set; }

    [Key(23)]
    public int lcHan { get; set; }

    [Key(25)]
    public int ban { get; set; }

    [Key(26)]
    public int ban_name_check { get; set; }
}
