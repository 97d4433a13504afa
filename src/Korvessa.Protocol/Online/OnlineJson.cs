using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Online;

/// <summary>
/// The lobby's state. It has one block of keys for each game type: plain names for the east-only game, <c>Han</c> for
/// the half game and <c>San</c> for the three-player game. Key 35 is unused.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class OnlineJson : MessagePackObjectBase
{
    public OnlineJson() => pt = lpt = ptHan = lptHan = ptSan = lptSan = -1;

    [SerializationConstructor]
    internal OnlineJson(string? error)
        : base(error) { }

    [Key(1)]
    public int coin { get; set; }

    [Key(2)]
    public string? name { get; set; }

    /// <summary>The running event; below 1 there is none, and the game type is locked.</summary>
    [Key(3)]
    public int eventId { get; set; }

    /// <summary>Time left in the event when the reply arrived.</summary>
    [Key(4)]
    public TimeSpan restTime { get; set; }

    [Key(5)]
    public string? startDateTime { get; set; }

    [Key(6)]
    public string? endDateTime { get; set; }

    [Key(7)]
    public int kyoku { get; set; }

    /// <summary>Games that a player needs in the event to be ranked.</summary>
    [Key(8)]
    public int kyokuMin { get; set; }

    /// <summary>Free plays left today.</summary>
    [Key(9)]
    public int dailyTicket { get; set; }

    [Key(10)]
    public int rate { get; set; }

    [Key(11)]
    public int grade { get; set; }

    [Key(12)]
    public List<MstGradeDto>? mstGradeDtoList { get; set; }

    [Key(13)]
    public List<MstRoomDto>? mstRoomDtoList { get; set; }

    /// <summary>The type of the event's pick-up (featured) ranking; negative for none.</summary>
    [Key(14)]
    public int pt { get; set; }

    /// <summary>The same for the last event.</summary>
    [Key(15)]
    public int lpt { get; set; }

    /// <summary>1 while the reward of the last event's pick-up ranking waits to be claimed.</summary>
    [Key(16)]
    public int lc { get; set; }

    [Key(17)]
    public List<MstPlayIncentiveDto>? inceList { get; set; }

    [Key(18)]
    public int getInce { get; set; }

    [Key(19)]
    public int eventIdHan { get; set; }

    [Key(20)]
    public TimeSpan restTimeHan { get; set; }

    [Key(21)]
    public string? startDateTimeHan { get; set; }

    [Key(22)]
    public string? endDateTimeHan { get; set; }

    [Key(23)]
    public int kyokuHan { get; set; }

    [Key(24)]
    public int kyokuMinHan { get; set; }

    [Key(25)]
    public int dailyTicketHan { get; set; }

    [Key(26)]
    public int rateHan { get; set; }

    [Key(27)]
    public int gradeHan { get; set; }

    [Key(28)]
    public List<MstGradeDto>? mstGradeDtoListHan { get; set; }

    [Key(29)]
    public List<MstRoomDto>? mstRoomDtoListHan { get; set; }

    [Key(30)]
    public int ptHan { get; set; }

    [Key(31)]
    public int lptHan { get; set; }

    [Key(32)]
    public int lcHan { get; set; }

    [Key(33)]
    public List<MstPlayIncentiveDto>? inceListHan { get; set; }

    [Key(34)]
    public int getInceHan { get; set; }

    /// <summary>The match server that holds the player's unfinished match; 0 for none.</summary>
    [Key(36)]
    public int server_no { get; set; }

    /// <summary>The match server to ask instead when the client still has a room id saved.</summary>
    [Key(37)]
    public int server_no_result { get; set; }

    [Key(38)]
    public int friendServerNo { get; set; }

    /// <summary>What a rewarded video multiplies the daily bonus by; 0 or less offers no video.</summary>
    [Key(39)]
    public float daily_coin_video { get; set; }

    [Key(40)]
    public int vip { get; set; }

    [Key(41)]
    public int vipHan { get; set; }

    [Key(42)]
    public int eventIdSan { get; set; }

    [Key(43)]
    public TimeSpan restTimeSan { get; set; }

    [Key(44)]
    public string? startDateTimeSan { get; set; }

    [Key(45)]
    public string? endDateTimeSan { get; set; }

    [Key(46)]
    public int kyokuSan { get; set; }

    [Key(47)]
    public int kyokuMinSan { get; set; }

    [Key(48)]
    public int dailyTicketSan { get; set; }

    [Key(49)]
    public int rateSan { get; set; }

    [Key(50)]
    public int gradeSan { get; set; }

    [Key(51)]
    public List<MstGradeDto>? mstGradeDtoListSan { get; set; }

    [Key(52)]
    public List<MstRoomDto>? mstRoomDtoListSan { get; set; }

    [Key(53)]
    public int ptSan { get; set; }

    [Key(54)]
    public int lptSan { get; set; }

    [Key(55)]
    public int lcSan { get; set; }

    [Key(56)]
    public List<MstPlayIncentiveDto>? inceListSan { get; set; }

    [Key(57)]
    public int getInceSan { get; set; }

    [Key(58)]
    public int vipSan { get; set; }

    [Key(59)]
    public TimeTicketDto? timeTicket { get; set; }

    /// <summary>The pass points gained in the player's last game.</summary>
    [Key(60)]
    public List<BattlePassRateGetDto>? battlePassGetRates { get; set; }

    [IgnoreMember]
    public override bool UseRestData => true;
}
