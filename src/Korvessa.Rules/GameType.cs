namespace Korvessa.Rules;

/// <summary>The kinds of match that are played, ranked and counted apart.</summary>
public enum GameType
{
    /// <summary>Four players, the East round only.</summary>
    Tonpu,

    /// <summary>Four players, the East and South rounds.</summary>
    Hanchan,

    /// <summary>Three players, the East and South rounds.</summary>
    SanmaHanchan,
}
