using MessagePack;

namespace Korvessa.Protocol.Hub;

/// <summary>The broadcast of what has happened in a hand.</summary>
/// <param name="Members">Every member with its current status, in seat order.</param>
/// <param name="CommandList">The new actions, each in its hand-record text form.</param>
[MessagePackObject]
public sealed record ActResponse(
    [property: Key(0)] RoomMember[]? Members,
    [property: Key(1)] List<string?>? CommandList
);
