namespace Korvessa.Client.Online.Lobby.Guide;

/// <summary>Text keys of the online help, the grade table and the ranked rules.</summary>
public static class GuideTexts
{
    public const string Title = "4200";
    public const string FourPlayers = "4201";
    public const string ThreePlayers = "4202";
    public const string Ranked = "4203";
    public const string RankedText = "4204";
    public const string Coins = "4205";
    public const string BeginnerRoomText = "4206";
    public const string CoinsText = "4207";
    public const string Rate = "4208";
    public const string RateOfFour = "4209";
    public const string RateOfThree = "4210";
    public const string RateText = "4211";
    public const string Grades = "4212";
    public const string GradesText = "4213";

    /// <summary>{0} is the game type.</summary>
    public const string GradesOf = "4214";
    public const string Grade = "4215";
    public const string PointsNeeded = "4216";
    public const string First = "4217";
    public const string Second = "4218";
    public const string Third = "4219";
    public const string Fourth = "4220";
    public const string RankingsText = "4221";
    public const string Time = "4222";
    public const string TimeText = "4223";
    public const string FriendsText = "4224";
    public const string RankedRules = "4225";
    public const string RulesOfFour = "4226";
    public const string RulesOfThree = "4227";
}
