namespace Korvessa.Rules.Wording;

/// <summary>Text keys of the winds.</summary>
public static class WindTexts
{
    public const string Ton = "578";
    public const string Nan = "579";
    public const string Sha = "580";
    public const string Pe = "581";
    public const string TonGlobal = "583";
    public const string NanGlobal = "584";
    public const string ShaGlobal = "585";
    public const string PeGlobal = "586";
}
