namespace Korvessa.Client.Table.Effects;

/// <summary>How much of an occasion a win is.</summary>
public enum WinGrade
{
    Ordinary,

    /// <summary>Won at once after riichi, on a kan's replacement, or on the very last tile.</summary>
    Lucky,

    /// <summary>Baiman or more.</summary>
    Grand,
}
