namespace Korvessa.Client.Online.Rankings;

/// <summary>Text keys of the rankings and of a player's profile.</summary>
public static class RankingTexts
{
    public const string Games = "831";
    public const string FirstPlaces = "832";
    public const string FirstPlaceRate = "833";
    public const string TopTwoRate = "834";
    public const string LongestStreak = "835";
    public const string AverageScore = "836";
    public const string AveragePlace = "674";
    public const string AverageWin = "670";
    public const string Mangan = "837";
    public const string Haneman = "838";
    public const string Baiman = "839";
    public const string Sanbaiman = "840";
    public const string CountedYakuman = "841";
    public const string Yakuman = "842";
    public const string TotalScore = "843";
    public const string WinRate = "665";
    public const string DealInRate = "666";
    public const string RiichiRate = "698";

    /// <summary>{0} is the game type.</summary>
    public const string RankingsOf = "844";
    public const string PickUp = "4300";
    public const string PickUpPays = "4301";
    public const string NoPickUpNow = "4302";
    public const string AllRankings = "4303";

    public const string LastMonth = "4310";
    public const string ThisMonth = "4311";
    public const string AllTime = "4312";
    public const string Earlier = "4313";

    /// <summary>{0} is the period's number, {1} its year and {2} its month.</summary>
    public const string PeriodName = "225";

    /// <summary>{0} is the number of games.</summary>
    public const string GamesNeeded = "1078";
    public const string OwnStanding = "4314";
    public const string NotEnoughGames = "4315";
    public const string NobodyRanked = "4316";
    public const string NoPickUp = "4317";
    public const string NoEarlierPeriods = "4318";
    public const string OtherPeriod = "4319";
    public const string LoadFailed = "4320";

    public const string Rewards = "4330";
    public const string RewardTitle = "4331";
    public const string RewardsNote = "4332";
    public const string RankRange = "1065";

    /// <summary>{0} names the ranking, and {1} is the player's rank in it.</summary>
    public const string RewardWon = "1133";

    public const string ChangeName = "4340";
    public const string ChangeIcon = "4341";
    public const string ChangeTitle = "4342";
    public const string Record = "4343";

    /// <summary>{0} is the ranking type.</summary>
    public const string OpenRanking = "845";
}
