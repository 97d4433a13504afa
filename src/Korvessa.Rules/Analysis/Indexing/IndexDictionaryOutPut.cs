namespace Korvessa.Rules.Analysis.Indexing;

/// <summary>The ways to split one suit.</summary>
/// <param name="MentsuData">For each split and each of its groups, the places of the tiles in the sorted suit.</param>
public sealed record IndexDictionaryOutPut(List<List<List<int>>> MentsuData);
