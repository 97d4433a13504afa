using MessagePack;

namespace Korvessa.Protocol.Hub;

/// <summary>The broadcast that ends a hand.</summary>
/// <param name="Result">The match's result text, once it is over.</param>
/// <param name="NextKyokuWaitTime">Seconds until the next hand; 0 or less starts no countdown.</param>
/// <param name="Shukyoku">Whether the match is over.</param>
[MessagePackObject]
public readonly record struct ResultResponse(
    [property: Key(0)] string? Result,
    [property: Key(1)] float NextKyokuWaitTime,
    [property: Key(2)] bool Shukyoku
);
