using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Scoring;

/// <summary>A seat written out by hand, for putting a question to the rules outside a match.</summary>
public sealed record SeatSnapshot(int Index, Fan Fan) : ISeatView
{
    public bool IsReached { get; init; }
    public bool DoujunFuriten { get; init; }
    public int TurnCount { get; init; }
    public IReadOnlyList<IHai> Hand { get; init; } = [];
    public IHai? DrawnTile { get; init; }
    public IReadOnlyList<IMentsu> Melds { get; init; } = [];
    public IReadOnlyList<IHai> Discards { get; init; } = [];
    public IReadOnlyList<IHai> River { get; init; } = [];
}
