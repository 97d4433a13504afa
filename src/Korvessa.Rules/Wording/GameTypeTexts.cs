namespace Korvessa.Rules.Wording;

/// <summary>Text keys of the kinds of match.</summary>
public static class GameTypeTexts
{
    public const string Tonpu = "262";
    public const string Hanchan = "244";
    public const string SanmaHanchan = "284";
    public const string TonpuShort = "1091";
    public const string HanchanShort = "1090";
    public const string SanmaHanchanShort = "1092";
}
