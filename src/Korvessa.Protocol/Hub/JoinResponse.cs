using MessagePack;

namespace Korvessa.Protocol.Hub;

/// <summary>The broadcast of a room's members so far, while it fills.</summary>
[MessagePackObject]
public sealed record JoinResponse([property: Key(0)] RoomMember[]? Members);
