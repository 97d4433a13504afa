namespace Korvessa.Client.Online.Rankings;

/// <summary>Text keys of the rankings and of a player's profile.</summary>
public static class RankingTexts
{
    /// <summary>Games</summary>
    public const string Games = "831";

    /// <summary>First Places</summary>
    public const string FirstPlaces = "832";

    /// <summary>First-Place Rate</summary>
    public const string FirstPlaceRate = "833";

    /// <summary>Top-Two Rate</summary>
    public const string TopTwoRate = "834";

    /// <summary>Longest Streak</summary>
    public const string LongestStreak = "835";

    /// <summary>Average Score</summary>
    public const string AverageScore = "836";

    /// <summary>Average Place</summary>
    public const string AveragePlace = "674";

    /// <summary>Average Win</summary>
    public const string AverageWin = "670";

    /// <summary>Mangan Wins</summary>
    public const string Mangan = "837";

    /// <summary>Haneman Wins</summary>
    public const string Haneman = "838";

    /// <summary>Baiman Wins</summary>
    public const string Baiman = "839";

    /// <summary>Sanbaiman Wins</summary>
    public const string Sanbaiman = "840";

    /// <summary>Kazoe Yakuman Wins</summary>
    public const string CountedYakuman = "841";

    /// <summary>Yakuman Wins</summary>
    public const string Yakuman = "842";

    /// <summary>Total Score</summary>
    public const string TotalScore = "843";

    /// <summary>Win Rate</summary>
    public const string WinRate = "665";

    /// <summary>Deal-In Rate</summary>
    public const string DealInRate = "666";

    /// <summary>Riichi Rate</summary>
    public const string RiichiRate = "698";

    /// <summary>{0} Rankings</summary>
    /// <remarks>{0} is the game type.</remarks>
    public const string RankingsOf = "844";

    /// <summary>Featured</summary>
    public const string PickUp = "4300";

    /// <summary>Top players win coins when the month ends</summary>
    public const string PickUpPays = "4301";

    /// <summary>No ranking is featured this month</summary>
    public const string NoPickUpNow = "4302";

    /// <summary>All Rankings</summary>
    public const string AllRankings = "4303";

    /// <summary>Last Month</summary>
    public const string LastMonth = "4310";

    /// <summary>This Month</summary>
    public const string ThisMonth = "4311";

    /// <summary>All Time</summary>
    public const string AllTime = "4312";

    /// <summary>Earlier</summary>
    public const string Earlier = "4313";

    /// <summary>No. {0} · {1}/{2:00}</summary>
    /// <remarks>{0} is the period's number, {1} its year and {2} its month.</remarks>
    public const string PeriodName = "225";

    /// <summary>Games needed to be ranked: {0}</summary>
    /// <remarks>{0} is the number of games.</remarks>
    public const string GamesNeeded = "1078";

    /// <summary>Your standing</summary>
    public const string OwnStanding = "4314";

    /// <summary>Not enough games</summary>
    public const string NotEnoughGames = "4315";

    /// <summary>Nobody is ranked here</summary>
    public const string NobodyRanked = "4316";

    /// <summary>Nothing was featured that month</summary>
    public const string NoPickUp = "4317";

    /// <summary>There are no earlier months</summary>
    public const string NoEarlierPeriods = "4318";

    /// <summary>Choose a month</summary>
    public const string OtherPeriod = "4319";

    /// <summary>Couldn't load the ranking</summary>
    public const string LoadFailed = "4320";

    /// <summary>Rewards</summary>
    public const string Rewards = "4330";

    /// <summary>Ranking Reward</summary>
    public const string RewardTitle = "4331";

    /// <summary>Collect yours in the lobby during the next month</summary>
    public const string RewardsNote = "4332";

    /// <summary>Ranks {0}–{1}</summary>
    public const string RankRange = "1065";

    /// <summary>You finished {1} in last month's featured {0} ranking!</summary>
    /// <remarks>{0} names the ranking, and {1} is the player's rank in it.</remarks>
    public const string RewardWon = "1133";

    /// <summary>Name</summary>
    public const string ChangeName = "4340";

    /// <summary>Icon</summary>
    public const string ChangeIcon = "4341";

    /// <summary>Title</summary>
    public const string ChangeTitle = "4342";

    /// <summary>All-Time Record</summary>
    public const string Record = "4343";

    /// <summary>Open the {0} ranking?</summary>
    /// <remarks>{0} is the ranking type.</remarks>
    public const string OpenRanking = "845";
}
