using MessagePack;

namespace Korvessa.Protocol.Hub;

/// <summary>
/// One seat of a room. The members without a key are the server's own: they never reach another player, and read as
/// empty or -1 on the client. The server fills a seat with <c>RoomMember.Create(roomId) with { ... }</c>.
/// </summary>
[MessagePackObject]
public readonly record struct RoomMember
{
    private const string NoName = "名無し";

    private readonly string? name;

    /// <summary>A member as it arrives from the wire, with its name exactly as given.</summary>
    [SerializationConstructor]
    public RoomMember(
        string? roomId,
        int rate,
        int grade,
        int playerId,
        string? name,
        GameStatus? gameStatus,
        int icon,
        int degree,
        int paid
    )
    {
        RoomId = roomId;
        Rate = rate;
        Grade = grade;
        PlayerId = playerId;
        this.name = name;
        this.gameStatus = gameStatus;
        Icon = icon;
        Degree = degree;
        Paid = paid;
        GenerateId = Ver = "";
        Platform = UserId = EventId = DailyTicket = DailyBonus = -1;
    }

    /// <summary>Empty when the server found no room for the player.</summary>
    [Key(0)]
    public string? RoomId { get; init; }

    [Key(1)]
    public int Rate { get; init; }

    [Key(2)]
    public int Grade { get; init; }

    /// <summary>
    /// The member's number in the room, by which a client finds its own seat. Negative for an empty seat.
    /// </summary>
    [Key(3)]
    public int PlayerId { get; init; }

    /// <summary>Setting an empty name gives a stand-in name.</summary>
    [Key(4)]
    public string? Name
    {
        get => name;
        init => name = string.IsNullOrEmpty(value) ? NoName : value;
    }

    /// <summary>Shared by all copies of this member.</summary>
    [Key(5)]
    public GameStatus? gameStatus { get; init; }

    [Key(6)]
    public int Icon { get; init; }

    [Key(7)]
    public int Degree { get; init; }

    /// <summary>Above 0 when the member holds a membership.</summary>
    [Key(8)]
    public int Paid { get; init; }

    [IgnoreMember]
    public string? GenerateId { get; init; }

    [IgnoreMember]
    public int Platform { get; init; }

    [IgnoreMember]
    public int UserId { get; init; }

    [IgnoreMember]
    public string? Ver { get; init; }

    [IgnoreMember]
    public int EventId { get; init; }

    [IgnoreMember]
    public int DailyTicket { get; init; }

    [IgnoreMember]
    public int DailyBonus { get; init; }

    [IgnoreMember]
    public bool IsBattleFreeTime { get; init; }

    [IgnoreMember]
    public string MemberId => ConvertMemberId(GenerateId, Platform);

    /// <summary>Whether this is the empty member. One that came from the wire never is.</summary>
    [IgnoreMember]
    public bool IsDefault => UserId == 0;

    /// <summary>The empty member.</summary>
    public static RoomMember Create(string roomId = "") =>
        new()
        {
            RoomId = roomId,
            GenerateId = "",
            Ver = "",
            Name = "",
            gameStatus = new(),
        };

    public static RoomMember Create(RoomMember rm, int playerId) => rm with { PlayerId = playerId, Name = rm.Name };

    public static string ConvertMemberId(string? generateId, int platform) =>
        FormattableString.Invariant($"{generateId}{Define.SplitId}{platform}");

    public void SetConnectionId(string connectionId) => gameStatus?.connectionId = connectionId;

    public void SetHstId(string hstId) => gameStatus?.hstId = hstId;

    /// <summary>Leaves out the player's id, which is a credential and must not reach a log.</summary>
    public override string ToString() => $"{Name} (player {PlayerId} of room {RoomId})";
}
