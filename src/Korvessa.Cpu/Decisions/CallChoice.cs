using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Decisions;

/// <summary>The offer taken, and its meld if it has one.</summary>
public sealed record CallChoice(NakiType Type, IMentsu? Meld = null)
{
    public static CallChoice Pass { get; } = new(NakiType.AfterNakiPass);
}
