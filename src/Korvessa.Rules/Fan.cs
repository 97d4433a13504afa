namespace Korvessa.Rules;

/// <summary>A wind, of a round or of a seat. The seat whose wind is <see cref="Ton"/> deals.</summary>
public enum Fan
{
    /// <summary>East.</summary>
    Ton,

    /// <summary>South.</summary>
    Nan,

    /// <summary>West.</summary>
    Sha,

    /// <summary>North.</summary>
    Pe,
}
