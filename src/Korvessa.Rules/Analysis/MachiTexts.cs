namespace Korvessa.Rules.Analysis;

/// <summary>Text keys of the wait shapes.</summary>
public static class MachiTexts
{
    public const string Tanki = "6";
    public const string Penchan = "83";
    public const string Kanchan = "95";
    public const string Ryanmen = "116";
    public const string Shanpon = "214";
    public const string KokushiMusoMachi = "223";
}
