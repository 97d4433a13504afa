using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Scoring;

/// <summary>A table written out by hand, for putting a question to the rules outside a match.</summary>
public sealed record TableSnapshot(RuleValues Rules, ISeatView CurrentSeat, int Turn) : ITableView
{
    public Fan Ba { get; init; }
    public int Honba { get; init; }
    public int RenchanOyaCount { get; init; }
    public IReadOnlyList<IHai> DoraIndicators { get; init; } = [];
    public IReadOnlyList<IHai> Dora { get; init; } = [];
    public IReadOnlyList<IHai>? UraDora { get; init; }
    public IReadOnlyList<IHai> Wall { get; init; } = [];
    public IReadOnlyList<PlayLog> PlayLog { get; init; } = [];
    public IReadOnlyList<ISeatView> Seats { get; init; } = [CurrentSeat];
    public ReplayFacts? Replay { get; init; }
}
