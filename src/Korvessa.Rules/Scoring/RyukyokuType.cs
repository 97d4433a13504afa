namespace Korvessa.Rules.Scoring;

/// <summary>Why a hand ended without a winner.</summary>
public enum RyukyokuType
{
    /// <summary>The wall ran out.</summary>
    Normal,

    /// <summary>All four seats opened with the same wind.</summary>
    SufuRenda,

    /// <summary>A seat showed nine different terminals and honours on its first turn.</summary>
    KyushuKyuhai,

    /// <summary>All four seats declared riichi.</summary>
    FourReach,

    /// <summary>Three seats called ron on one tile.</summary>
    TripleRon,

    /// <summary>A fourth kan was made, and not all by one seat.</summary>
    SukanNagare,
}
