namespace Korvessa.Client.Online.Lobby.Guide;

/// <summary>Text keys of the online help, the grade table and the ranked rules.</summary>
public static class GuideTexts
{
    /// <summary>How Online Play Works</summary>
    public const string Title = "4200";

    /// <summary>Four Players</summary>
    public const string FourPlayers = "4201";

    /// <summary>Three Players</summary>
    public const string ThreePlayers = "4202";

    /// <summary>Ranked matches</summary>
    public const string Ranked = "4203";

    /// <summary>Pick a kind of game and you are matched with players of your room.…</summary>
    public const string RankedText = "4204";

    /// <summary>Entry and coins</summary>
    public const string Coins = "4205";

    /// <summary>You start in the Beginner room, which is always free.</summary>
    public const string BeginnerRoomText = "4206";

    /// <summary>
    /// Where a room has a fee, free-play time is used first, then your daily free entries, then coins.…
    /// </summary>
    public const string CoinsText = "4207";

    /// <summary>Rating</summary>
    public const string Rate = "4208";

    /// <summary>Your rating starts at 1500. First place adds 30 and second 10; third loses 10 and fourth 30.</summary>
    public const string RateOfFour = "4209";

    /// <summary>Your rating starts at 1500. First place adds 30, second nothing, and third loses 30.</summary>
    public const string RateOfThree = "4210";

    /// <summary>
    /// On top of that you gain 1 for every 40 that the table's average rating is above yours, and lose 1…
    /// </summary>
    public const string RateText = "4211";

    /// <summary>Grades</summary>
    public const string Grades = "4212";

    /// <summary>Each place earns grade points, and their total takes you from 10 Kyu to 10 Dan.…</summary>
    public const string GradesText = "4213";

    /// <summary>{0} Grades</summary>
    /// <remarks>{0} is the game type.</remarks>
    public const string GradesOf = "4214";

    /// <summary>Grade</summary>
    public const string Grade = "4215";

    /// <summary>Needed</summary>
    public const string PointsNeeded = "4216";

    /// <summary>1st</summary>
    public const string First = "4217";

    /// <summary>2nd</summary>
    public const string Second = "4218";

    /// <summary>3rd</summary>
    public const string Third = "4219";

    /// <summary>4th</summary>
    public const string Fourth = "4220";

    /// <summary>The rankings start afresh on the first of each month (UTC).…</summary>
    public const string RankingsText = "4221";

    /// <summary>Time and disconnections</summary>
    public const string Time = "4222";

    /// <summary>When your time runs out, a tile is discarded or the call is passed for you.…</summary>
    public const string TimeText = "4223";

    /// <summary>Create a room with a name and a passphrase, and give both to friends on the same server.…</summary>
    public const string FriendsText = "4224";

    /// <summary>Ranked Rules</summary>
    public const string RankedRules = "4225";

    /// <summary>There are no local yaku, no double yakuman and no abortive draws.</summary>
    public const string RulesOfFour = "4226";

    /// <summary>Played with 108 tiles, without the 2 to 8 of characters, and without chi.…</summary>
    public const string RulesOfThree = "4227";
}
