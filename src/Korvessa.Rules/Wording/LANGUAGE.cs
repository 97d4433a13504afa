namespace Korvessa.Rules.Wording;

/// <summary>The display languages, in the order of the text table's columns.</summary>
public enum LANGUAGE
{
    Japanese,
    English,

    /// <summary>Simplified Chinese.</summary>
    Chinese,

    /// <summary>Traditional Chinese.</summary>
    Taiwanese,
}
