using MessagePack;

namespace Korvessa.Protocol.Hub;

/// <summary>An action's text. No call or broadcast carries it.</summary>
[MessagePackObject]
public readonly record struct CommandList([property: Key(0)] string? Command)
{
    public override string ToString() => Command ?? "";
}
