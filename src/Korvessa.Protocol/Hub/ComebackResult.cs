using MessagePack;

namespace Korvessa.Protocol.Hub;

/// <summary>The reply to coming back to a match. The member's room id is empty when none is running.</summary>
[MessagePackObject]
public readonly record struct ComebackResult(
    [property: Key(0)] RoomMember RoomMember,
    [property: Key(1)] string? Rule,
    [property: Key(2)] int CpuNum
);
