using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Tournament;

/// <summary>
/// The state of the monthly tournament: plain names for the east-only game, <c>Han</c> for the half game.
/// <see cref="Init"/> splits the two into one <see cref="GetsureiKaiJsonData"/> each.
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

    /// <summary>The ticket sale of the east-only game, if one runs.</summary>
    [Key(12)]
    public TicketSale? sale { get; set; }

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

    [Key(24)]
    public TicketSale? saleHan { get; set; }

    [Key(25)]
    public int ban { get; set; }

    [Key(26)]
    public int ban_name_check { get; set; }

    /// <summary>The east-only game's state; null before <see cref="Init"/>.</summary>
    [IgnoreMember]
    public GetsureiKaiJsonData? TofuData { get; private set; }

    /// <summary>The half game's state; null before <see cref="Init"/>.</summary>
    [IgnoreMember]
    public GetsureiKaiJsonData? HanchanData { get; private set; }

    /// <summary>Builds each game length's state, whose event ends on the given clock. The sales are shared.</summary>
    public void Init(TimeProvider clock)
    {
        TofuData = new(
            eventId,
            restTime,
            ticket,
            dailyTicket,
            startDateTime,
            endDateTime,
            kyokuMin,
            getTicket,
            pt,
            lpt,
            lc,
            sale,
            clock
        );
        HanchanData = new(
            eventIdHan,
            restTimeHan,
            ticketHan,
            dailyTicketHan,
            startDateTimeHan,
            endDateTimeHan,
            kyokuMinHan,
            getTicketHan,
            ptHan,
            lptHan,
            lcHan,
            saleHan,
            clock
        );
    }

    /// <summary>The east-only game's state, or the half game's.</summary>
    public GetsureiKaiJsonData? Get(bool tofuMode) => tofuMode ? TofuData : HanchanData;

    /// <summary>One game length's tournament: its running event, the player's tickets and its pick-up ranking.</summary>
    public sealed class GetsureiKaiJsonData
    {
        private readonly TimeProvider clock;

        internal GetsureiKaiJsonData(
            int eventId,
            TimeSpan restTime,
            int ticket,
            int dailyTicket,
            string? startDateTime,
            string? endDateTime,
            int kyokuMin,
            int getTicket,
            int pt,
            int lpt,
            int lc,
            TicketSale? sale,
            TimeProvider clock
        )
        {
            (this.eventId, this.restTime, this.ticket, this.dailyTicket) = (eventId, restTime, ticket, dailyTicket);
            (this.startDateTime, this.endDateTime, this.kyokuMin, this.getTicket) = (
                startDateTime,
                endDateTime,
                kyokuMin,
                getTicket
            );
            (this.pt, this.lpt, this.lc, this.sale, this.clock) = (pt, lpt, lc, sale, clock);
            SetEndTime();
        }

        /// <summary>The running event; the last one is one less.</summary>
        public int eventId { get; }

        public TimeSpan restTime { get; }

        /// <summary>The player's tickets. A ticket conversion or a reward changes this copy.</summary>
        public int ticket { get; set; }

        public int dailyTicket { get; }

        public string? startDateTime { get; }

        public string? endDateTime { get; }

        /// <summary>Games that a player needs in the event to be ranked.</summary>
        public int kyokuMin { get; }

        public int getTicket { get; }

        /// <summary>When the event ends, in seconds of the clock.</summary>
        public float endTime { get; private set; }

        /// <summary>The type of the event's pick-up ranking; negative for none.</summary>
        public int pt { get; }

        /// <summary>The same for the last event.</summary>
        public int lpt { get; }

        /// <summary>1 until the ranking screen has claimed the reward of the last event's pick-up ranking.</summary>
        public int lc { get; set; }

        public TicketSale? sale { get; }

        /// <summary>Seconds left in the event; negative once it is over.</summary>
        public float GetRestTime() => endTime - Seconds(clock);

        /// <summary>A sale never outlasts its event.</summary>
        private void SetEndTime()
        {
            endTime = Seconds(clock) + (float)restTime.TotalSeconds;
            sale?.endTime = Math.Min(endTime, Seconds(clock) + (float)sale.restTime.TotalSeconds);
        }

        private static float Seconds(TimeProvider clock) =>
            (float)((double)clock.GetTimestamp() / clock.TimestampFrequency);
    }
}
