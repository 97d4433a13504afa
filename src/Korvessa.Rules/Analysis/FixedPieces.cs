using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>What every reading of a search starts with: called melds and whatever lies apart from the rest.</summary>
internal readonly record struct FixedPieces(List<IMentsu> Groups, List<IMentsu> Candidates, List<IHai> Leftovers);
