namespace Korvessa.Cpu.Levels;

/// <summary>The window of the discard ranking from which a level picks at random. Position 0 is the best discard.</summary>
/// <param name="Best">The first position.</param>
/// <param name="Bad">The position after the last. An empty window means <paramref name="Best"/> itself.</param>
public readonly record struct AIDahaiValue(int Best, int Bad);
