namespace Korvessa.Rules.Scoring;

/// <summary>Where the winning tile came from.</summary>
public enum AgariType
{
    /// <summary>The winner drew it.</summary>
    Tsumo,

    /// <summary>Another seat discarded it, or added it to a pon.</summary>
    Ron,
}
