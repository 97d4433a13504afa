using MessagePack;

// The arguments of each call, which travel as one array. GenerateId is the player's credential: never log one of these.
namespace Korvessa.Protocol.Hub;

/// <param name="Hanchan">The game type.</param>
[MessagePackObject]
public sealed record JoinCall(
    [property: Key(0)] string? GenerateId,
    [property: Key(1)] int Platform,
    [property: Key(2)] string? Ver,
    [property: Key(3)] int EventId,
    [property: Key(4)] string? Name,
    [property: Key(5)] int Hanchan
);

/// <param name="Rule">A <see cref="RuleText"/>. Like the two numbers after it, it counts only when creating.</param>
/// <param name="TimeRule">An index into <see cref="ThinkingTime.Choices"/>.</param>
[MessagePackObject]
public sealed record FriendCall(
    [property: Key(0)] string? GenerateId,
    [property: Key(1)] int Platform,
    [property: Key(2)] string? Ver,
    [property: Key(3)] int EventId,
    [property: Key(4)] string? Name,
    [property: Key(5)] int Hanchan,
    [property: Key(6)] bool IsCreate,
    [property: Key(7)] string? RoomName,
    [property: Key(8)] string? Password,
    [property: Key(9)] string? Rule,
    [property: Key(10)] int CpuNum,
    [property: Key(11)] int TimeRule
);

[MessagePackObject]
public sealed record ComebackCall(
    [property: Key(0)] string? GenerateId,
    [property: Key(1)] int Platform,
    [property: Key(2)] string? Ver
);

[MessagePackObject]
public sealed record LeaveCall(
    [property: Key(0)] string? RoomId,
    [property: Key(1)] string? GenerateId,
    [property: Key(2)] int Platform
);

/// <param name="RequestInit">True asks for the hand; false says that the client has caught up with it.</param>
[MessagePackObject]
public sealed record ReadyCall(
    [property: Key(0)] string? RoomId,
    [property: Key(1)] string? GenerateId,
    [property: Key(2)] int Platform,
    [property: Key(3)] bool RequestInit
);

/// <param name="Command">An action in its hand-record form.</param>
[MessagePackObject]
public sealed record ActCall(
    [property: Key(0)] string? RoomId,
    [property: Key(1)] string? GenerateId,
    [property: Key(2)] int Platform,
    [property: Key(3)] string? Command
)
{
    /// <summary>Put before a discard that is only selected: the server plays it if the time runs out.</summary>
    public const char PreviewMark = '*';
}

[MessagePackObject]
public sealed record CheckAliveCall([property: Key(0)] string? GenerateId, [property: Key(1)] int Platform);
