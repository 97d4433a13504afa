namespace Korvessa.Client.Online.Matches;

/// <summary>The text keys of an online table and of its result screen.</summary>
public static class MatchTexts
{
    public const string NoResponse = "554";
    public const string ConnectionLost = "1079";
    public const string MatchGone = "1081";
    public const string VideoOffer = "1138";
    public const string VideoQuestion = "1139";

    public const string TakingSeat = "4000";
    public const string CatchingUp = "4001";
    public const string Reconnecting = "4002";
    public const string AwaitingNextHand = "4003";
    public const string ReturningToTitle = "4004";
    public const string NoNetwork = "4005";
    public const string MobileData = "4006";
    public const string AwayTitle = "4007";
    public const string ComebackHint = "4008";

    public const string ToLobby = "4020";
    public const string RankedResult = "4021";
    public const string Coins = "4022";
    public const string Rate = "4023";
    public const string GradePoints = "4024";
    public const string ToNextGrade = "4025";
    public const string GradeUp = "4026";
    public const string GradeDown = "4027";
    public const string GradeReached = "4028";
    public const string GradeLost = "4029";
    public const string FirstMatchBonus = "4030";
    public const string Watch = "4031";
    public const string VideoReward = "4032";
    public const string VideoFailed = "4033";
    public const string OwnHands = "4034";
}
