namespace Korvessa.Client.Records;

/// <summary>The words of the records scene, its graph and its statistics.</summary>
public static class RecordTexts
{
    /// <summary>Graph</summary>
    public const string Graph = "3000";

    /// <summary>Online Stats</summary>
    public const string Statistics = "3001";

    /// <summary>Computer</summary>
    public const string Offline = "3010";

    /// <summary>Tournament</summary>
    public const string Tournament = "3011";

    /// <summary>Online</summary>
    public const string Online = "3012";

    /// <summary>Last Ten Games</summary>
    public const string LastTen = "3013";

    /// <summary>Your last ten games of each kind, oldest first.…</summary>
    public const string GraphHelp = "3014";

    /// <summary>No games of this kind yet. Finish one and it appears here.</summary>
    public const string NoResults = "3015";

    /// <summary>Four Players</summary>
    public const string FourPlayers = "3020";

    /// <summary>Three Players</summary>
    public const string ThreePlayers = "3021";

    /// <summary>Play online and your statistics will appear here.</summary>
    public const string NoOnlineGames = "3022";

    /// <summary>Overview</summary>
    public const string Overview = "1061";

    /// <summary>Attack and Defence</summary>
    public const string AttackAndDefence = "1062";

    /// <summary>Yaku</summary>
    public const string YakuPage = "1063";

    /// <summary>Games</summary>
    public const string Games = "662";

    /// <summary>Hands</summary>
    public const string Hands = "664";

    /// <summary>Opponents' Tsumo Rate</summary>
    public const string OthersTsumoRate = "667";

    /// <summary>Ron Between Opponents</summary>
    public const string BystanderRate = "668";

    /// <summary>Draw Rate</summary>
    public const string DrawRate = "669";

    /// <summary>Average Deal-In</summary>
    public const string AverageDealIn = "671";

    /// <summary>Largest Win</summary>
    public const string LargestWin = "672";

    /// <summary>Smallest Win</summary>
    public const string SmallestWin = "673";

    /// <summary>First-Place Rate</summary>
    public const string FirstRate = "675";

    /// <summary>Second-Place Rate</summary>
    public const string SecondRate = "676";

    /// <summary>Third-Place Rate</summary>
    public const string ThirdRate = "677";

    /// <summary>Fourth-Place Rate</summary>
    public const string FourthRate = "678";

    /// <summary>Average Time to 1-Shanten</summary>
    public const string TurnsToOneAway = "679";

    /// <summary>Average Time to Tenpai</summary>
    public const string TurnsToTenpai = "680";

    /// <summary>Average Time to Riichi</summary>
    public const string TurnsToRiichi = "681";

    /// <summary>Average Time to Win</summary>
    public const string TurnsToWin = "682";

    /// <summary>Calls Made</summary>
    public const string Melds = "683";

    /// <summary>Hands with One Call</summary>
    public const string OneMeldShare = "684";

    /// <summary>Hands with Two Calls</summary>
    public const string TwoMeldShare = "685";

    /// <summary>Hands with Three Calls</summary>
    public const string ThreeMeldShare = "686";

    /// <summary>Hands with Four Calls</summary>
    public const string FourMeldShare = "687";

    /// <summary>Drawn Hands</summary>
    public const string Draws = "688";

    /// <summary>Tenpai at a Draw</summary>
    public const string TenpaiAtDraw = "689";

    /// <summary>Noten at a Draw</summary>
    public const string NotenAtDraw = "690";

    /// <summary>Dora per Win, with Red Fives</summary>
    public const string DoraPerWin = "691";

    /// <summary>Red Fives per Win</summary>
    public const string RedFivesPerWin = "692";

    /// <summary>Ura Dora per Win</summary>
    public const string UraDoraPerWin = "693";

    /// <summary>Wins of 3,900 or More</summary>
    public const string Wins3900 = "694";

    /// <summary>Wins of 7,700 or More</summary>
    public const string Wins7700 = "695";

    /// <summary>Wins of 11,600 or More</summary>
    public const string Wins11600 = "696";

    /// <summary>Average Riichi Win</summary>
    public const string AverageRiichiWin = "697";

    /// <summary>First to Riichi</summary>
    public const string FirstRiichiRate = "699";

    /// <summary>Riichi Win Rate</summary>
    public const string RiichiWinRate = "700";

    /// <summary>Share of Wins: Tsumo</summary>
    public const string TsumoShare = "701";

    /// <summary>Ippatsu Win Rate</summary>
    public const string IppatsuRate = "702";

    /// <summary>Share of Wins: Ippatsu Tsumo</summary>
    public const string IppatsuTsumoShare = "750";

    /// <summary>Deal-Ins While in Riichi</summary>
    public const string RiichiDealInRate = "703";

    /// <summary>Draws While in Riichi</summary>
    public const string RiichiDrawRate = "704";

    /// <summary>Share of Wins: Ron</summary>
    public const string RonShare = "705";

    /// <summary>Open-Hand Win Rate</summary>
    public const string OpenWinRate = "706";

    /// <summary>Dealer Repeats After a Draw</summary>
    public const string RepeatRate = "707";

    /// <summary>Longest Run of Repeats</summary>
    public const string LongestRepeat = "708";

    /// <summary>Average Time to a Deal-In</summary>
    public const string TurnsToDealIn = "709";

    /// <summary>Deal-Ins of 3,900 to 7,699</summary>
    public const string DealIns3900 = "710";

    /// <summary>Deal-Ins of 7,700 to 11,599</summary>
    public const string DealIns7700 = "711";

    /// <summary>Deal-Ins of 11,600 or More</summary>
    public const string DealIns11600 = "712";

    /// <summary>Deal-Ins to a Closed Hand</summary>
    public const string DealInsToClosed = "713";

    /// <summary>Deal-Ins to a Riichi</summary>
    public const string DealInsToRiichi = "714";

    /// <summary>Deal-Ins to an Ippatsu</summary>
    public const string DealInsToIppatsu = "715";

    /// <summary>Deal-Ins with Your Hand Open</summary>
    public const string OpenDealInRate = "716";

    /// <summary>Deal-Ins to the Dealer</summary>
    public const string DealInsToDealer = "717";

    /// <summary>Deal-Ins to an Ippatsu Without Riichi</summary>
    public const string DealInsToBareIppatsu = "718";

    /// <summary>Opponents' Tsumo on Your Deal</summary>
    public const string TsumoAsDealerRate = "719";

    /// <summary>Average Time to an Opponent's Tsumo</summary>
    public const string TurnsToOthersTsumo = "720";

    /// <summary>Average Paid for a Tsumo</summary>
    public const string AverageTsumoPaid = "721";

    /// <summary>Share of Deal-Ins: In Riichi</summary>
    public const string RiichiDealInShare = "722";

    /// <summary>Share of Deal-Ins: Hand Open</summary>
    public const string OpenDealInShare = "723";

    /// <summary>Longest Winning Streak</summary>
    public const string LongestStreak = "724";

    /// <summary>Most Points in a Streak</summary>
    public const string BestStreakScore = "725";

    /// <summary>One-Han Yaku</summary>
    public const string OneHanYaku = "726";

    /// <summary>Two-Han Yaku</summary>
    public const string TwoHanYaku = "727";

    /// <summary>Three-Han Yaku</summary>
    public const string ThreeHanYaku = "728";

    /// <summary>Nagashi Mangan</summary>
    public const string NagashiMangan = "749";
}
