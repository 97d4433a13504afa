namespace Korvessa.Rules.Analysis;

/// <summary>How thoroughly the reading search cuts a hand.</summary>
public enum CombSearchType
{
    /// <summary>Every selection of groups and candidates, partial readings included. The rules use this.</summary>
    Full,

    /// <summary>Never passes over a tile that could be cut. The computer uses this.</summary>
    Light,

    /// <summary>A fixed number of greedy packings, which may miss the best reading. For debugging.</summary>
    Careless,
}
