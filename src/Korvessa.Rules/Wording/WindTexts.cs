namespace Korvessa.Rules.Wording;

/// <summary>Text keys of the winds.</summary>
public static class WindTexts
{
    /// <summary>East</summary>
    public const string Ton = "578";

    /// <summary>South</summary>
    public const string Nan = "579";

    /// <summary>West</summary>
    public const string Sha = "580";

    /// <summary>North</summary>
    public const string Pe = "581";

    /// <summary>East</summary>
    public const string TonGlobal = "583";

    /// <summary>South</summary>
    public const string NanGlobal = "584";

    /// <summary>West</summary>
    public const string ShaGlobal = "585";

    /// <summary>North</summary>
    public const string PeGlobal = "586";
}
