namespace Korvessa.Client.App.Settings.RuleRows;

/// <summary>Text keys of the rules' groups, titles, values and explanations.</summary>
public static class RuleTexts
{
    public const string MatchGroup = "2280";
    public const string OpponentsGroup = "2281";
    public const string LocalYakuGroup = "2282";
    public const string DoubleYakumanGroup = "2283";
    public const string AbortiveDrawsGroup = "2284";

    public const string BattleType = "2285";
    public const string StartingPoints = "2286";
    public const string PointMinus = "2287";
    public const string Extension = "2288";
    public const string AgariDome = "2289";
    public const string OyaNagare = "2290";
    public const string Daburon = "2291";
    public const string Uma = "2292";
    public const string Kuitan = "2293";
    public const string Kuikae = "2294";
    public const string HanShibari = "2295";
    public const string Uradora = "2296";
    public const string Akadora = "2297";
    public const string NagashiMangan = "2298";
    public const string FuritenReach = "2299";
    public const string RightOpponent = "2300";
    public const string FacingOpponent = "2301";
    public const string LeftOpponent = "2302";

    /// <summary>{0} is the level, from 1.</summary>
    public const string Level = "2303";

    /// <summary>{0} is the score to reach.</summary>
    public const string ExtendBelow = "2304";
    public const string DealNeverPasses = "2305";
    public const string DealPassesWhenNoten = "2306";
    public const string DealAlwaysPasses = "2307";
    public const string HeadBump = "2308";
    public const string DoubleRon = "2309";

    public const string AboutBattleType = "2310";
    public const string AboutStartingPoints = "2311";
    public const string AboutExtension = "2312";
    public const string AboutOyaNagare = "2313";
    public const string AboutDaburon = "2314";
    public const string AboutUma = "2315";
    public const string AboutLevel = "2316";
}
