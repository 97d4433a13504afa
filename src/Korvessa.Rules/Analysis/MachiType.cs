namespace Korvessa.Rules.Analysis;

/// <summary>The shape of a wait.</summary>
public enum MachiType
{
    /// <summary>A single tile waiting to become the pair.</summary>
    Tanki,

    /// <summary>An edge wait: 1-2 on 3, or 8-9 on 7.</summary>
    Penchan,

    /// <summary>A closed wait on the middle of a sequence.</summary>
    Kanchan,

    /// <summary>An open wait on either end of a sequence.</summary>
    Ryanmen,

    /// <summary>Two pairs, either of which may become a triplet.</summary>
    Shanpon,

    /// <summary>The wait of thirteen orphans.</summary>
    kokushiMusoMachi,
}
