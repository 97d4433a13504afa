using MessagePack;

namespace Korvessa.Protocol.Hub;

/// <summary>A hand's result text and the seconds until the next hand. No call or broadcast carries it.</summary>
[MessagePackObject]
public sealed record KyokuResult([property: Key(0)] string? onlineResult, [property: Key(1)] int nextKyokuWaitTime);
