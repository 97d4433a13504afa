using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>A discard as it lies on the table.</summary>
/// <param name="IsCalled">Another seat took it for a meld.</param>
/// <param name="IsSideways">It marks where the seat declared riichi.</param>
public readonly record struct RiverTile(IHai Hai, bool IsCalled, bool IsSideways);
