namespace Korvessa.Rules.Scoring;

/// <summary>The kind of bonus tile that a han line counts.</summary>
public enum DoraType
{
    /// <summary>The line is a yaku.</summary>
    None,
    Dora,

    /// <summary>A dora whose indicator was turned for a kan.</summary>
    KanDora,

    /// <summary>A dora of the indicator beneath, which only a riichi winner gets to see.</summary>
    Uradora,
    KanUraDora,

    /// <summary>A red five.</summary>
    Akadora,
}
