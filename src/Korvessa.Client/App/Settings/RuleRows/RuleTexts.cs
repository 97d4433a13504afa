namespace Korvessa.Client.App.Settings.RuleRows;

/// <summary>Text keys of the rules' groups, titles, values and explanations.</summary>
public static class RuleTexts
{
    /// <summary>Match</summary>
    public const string MatchGroup = "2280";

    /// <summary>Opponents</summary>
    public const string OpponentsGroup = "2281";

    /// <summary>Local yaku</summary>
    public const string LocalYakuGroup = "2282";

    /// <summary>Double yakuman</summary>
    public const string DoubleYakumanGroup = "2283";

    /// <summary>Abortive draws</summary>
    public const string AbortiveDrawsGroup = "2284";

    /// <summary>Game length</summary>
    public const string BattleType = "2285";

    /// <summary>Starting points</summary>
    public const string StartingPoints = "2286";

    /// <summary>End when a player goes bust</summary>
    public const string PointMinus = "2287";

    /// <summary>Extra rounds</summary>
    public const string Extension = "2288";

    /// <summary>Last dealer may stop on a win</summary>
    public const string AgariDome = "2289";

    /// <summary>Deal passes after a draw</summary>
    public const string OyaNagare = "2290";

    /// <summary>Several winners</summary>
    public const string Daburon = "2291";

    /// <summary>Placement bonus</summary>
    public const string Uma = "2292";

    /// <summary>Open tanyao</summary>
    public const string Kuitan = "2293";

    /// <summary>Forbid swap calling</summary>
    public const string Kuikae = "2294";

    /// <summary>Two-han minimum from 5 honba</summary>
    public const string HanShibari = "2295";

    /// <summary>Ura dora</summary>
    public const string Uradora = "2296";

    /// <summary>Red fives</summary>
    public const string Akadora = "2297";

    /// <summary>Nagashi mangan</summary>
    public const string NagashiMangan = "2298";

    /// <summary>Riichi while furiten</summary>
    public const string FuritenReach = "2299";

    /// <summary>On your right</summary>
    public const string RightOpponent = "2300";

    /// <summary>Across from you</summary>
    public const string FacingOpponent = "2301";

    /// <summary>On your left</summary>
    public const string LeftOpponent = "2302";

    /// <summary>Level {0}</summary>
    /// <remarks>{0} is the level, from 1.</remarks>
    public const string Level = "2303";

    /// <summary>Below {0:N0}</summary>
    /// <remarks>{0} is the score to reach.</remarks>
    public const string ExtendBelow = "2304";

    /// <summary>Never</summary>
    public const string DealNeverPasses = "2305";

    /// <summary>If not ready</summary>
    public const string DealPassesWhenNoten = "2306";

    /// <summary>Always</summary>
    public const string DealAlwaysPasses = "2307";

    /// <summary>First in turn wins</summary>
    public const string HeadBump = "2308";

    /// <summary>All of them win</summary>
    public const string DoubleRon = "2309";

    /// <summary>An East-only game plays the East round; a hanchan plays East and South.</summary>
    public const string AboutBattleType = "2310";

    /// <summary>What each player has when the game begins.</summary>
    public const string AboutStartingPoints = "2311";

    /// <summary>The game can go on past its last hand while nobody has 30,000 points.</summary>
    public const string AboutExtension = "2312";

    /// <summary>When a drawn hand costs the dealer the deal.</summary>
    public const string AboutOyaNagare = "2313";

    /// <summary>Who wins when several players call ron on one discard.</summary>
    public const string AboutDaburon = "2314";

    /// <summary>At the end, third place pays 5,000 to second, and fourth pays 10,000 to first.</summary>
    public const string AboutUma = "2315";

    /// <summary>The higher the level, the stronger the computer plays.</summary>
    public const string AboutLevel = "2316";
}
