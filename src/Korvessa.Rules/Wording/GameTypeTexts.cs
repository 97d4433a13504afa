namespace Korvessa.Rules.Wording;

/// <summary>Text keys of the kinds of match.</summary>
public static class GameTypeTexts
{
    /// <summary>East-Only Game</summary>
    public const string Tonpu = "262";

    /// <summary>Hanchan</summary>
    public const string Hanchan = "244";

    /// <summary>3-Player Game</summary>
    public const string SanmaHanchan = "284";

    /// <summary>East</summary>
    public const string TonpuShort = "1091";

    /// <summary>Hanchan</summary>
    public const string HanchanShort = "1090";

    /// <summary>3-Player</summary>
    public const string SanmaHanchanShort = "1092";
}
