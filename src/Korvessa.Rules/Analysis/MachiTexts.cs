namespace Korvessa.Rules.Analysis;

/// <summary>Text keys of the wait shapes.</summary>
public static class MachiTexts
{
    /// <summary>Single Wait</summary>
    public const string Tanki = "6";

    /// <summary>Edge Wait</summary>
    public const string Penchan = "83";

    /// <summary>Closed Wait</summary>
    public const string Kanchan = "95";

    /// <summary>Two-Sided Wait</summary>
    public const string Ryanmen = "116";

    /// <summary>Dual Pon Wait</summary>
    public const string Shanpon = "214";

    /// <summary>Thirteen Orphans Wait</summary>
    public const string KokushiMusoMachi = "223";
}
