using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Wire;
using Korvessa.Rules;
using MessagePack;

namespace Korvessa.Protocol.Online;

/// <summary>
/// The lobby's state. It has one block of keys for each game type: plain names for the east-only game, <c>Han</c> for
/// the half game and <c>San</c> for the three-player game. Key 35 is unused. The same record, with the members that have no
/// key, holds the result of a ranked match.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class OnlineJson : MessagePackObjectBase
{
    /// <summary>Separates the pieces of a result text.</summary>
    public const char Split = '$';

    [IgnoreMember]
    private OnlineJsonData[] views = [];

    public OnlineJson() => pt = lpt = ptHan = lptHan = ptSan = lptSan = OnlineRankingType.None;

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
    public OnlineRankingType pt { get; set; }

    /// <summary>The same for the last event.</summary>
    [Key(15)]
    public OnlineRankingType lpt { get; set; }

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
    public OnlineRankingType ptHan { get; set; }

    [Key(31)]
    public OnlineRankingType lptHan { get; set; }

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
    public OnlineRankingType ptSan { get; set; }

    [Key(54)]
    public OnlineRankingType lptSan { get; set; }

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

    /// <summary>The coins that the match won, less its entry fee.</summary>
    [IgnoreMember]
    public int getCoin { get; set; }

    [IgnoreMember]
    public int getRate { get; set; }

    [IgnoreMember]
    public int prevGradePoint { get; set; }

    [IgnoreMember]
    public int gradePoint { get; set; }

    [IgnoreMember]
    public int getGradePoint { get; set; }

    /// <summary>The points still needed to rise from <see cref="prevGrade"/>; 0 for none to show.</summary>
    [IgnoreMember]
    public int needGradePoint { get; set; }

    [IgnoreMember]
    public int prevGrade { get; set; }

    /// <summary>The place in the match, from 1.</summary>
    [IgnoreMember]
    public int rank { get; set; }

    /// <summary>The final score.</summary>
    [IgnoreMember]
    public int tensu { get; set; }

    /// <summary>The login bonus that came with the result.</summary>
    [IgnoreMember]
    public CoinJson? coinJson { get; set; }

    /// <summary>The bonus for the player's first ranked match.</summary>
    [IgnoreMember]
    public int fCoin { get; set; }

    [IgnoreMember]
    public override bool UseRestData => true;

    /// <summary>A reply that holds each game type's state. <see cref="Init"/> is its inverse.</summary>
    public static OnlineJson Of(Func<GameType, OnlineJsonData> state) =>
        OnlineJsonBlocks.Write(state(GameType.Tonpu), state(GameType.Hanchan), state(GameType.SanmaHanchan));

    /// <summary>Reads a result text, which may end early. Null if it is empty or a number in it does not read.</summary>
    public static OnlineJson? ConvertJson(string? text) =>
        string.IsNullOrEmpty(text) ? null : OnlineResultText.Read(text);

    public string ConvertString() => OnlineResultText.Write(this);

    /// <summary>Builds what <see cref="Get"/> returns. The views share this record's lists and its receive stamp.</summary>
    public void Init() => views = [.. OnlineJsonBlocks.Read(this).Select(view => view with { restData = restData })];

    /// <summary>A game type's state; null before <see cref="Init"/> and for an unknown type.</summary>
    public OnlineJsonData? Get(GameType gameType) => views.ElementAtOrDefault((int)gameType);
}
