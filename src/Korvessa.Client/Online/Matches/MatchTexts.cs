namespace Korvessa.Client.Online.Matches;

/// <summary>The text keys of an online table and of its result screen.</summary>
public static class MatchTexts
{
    /// <summary>You made no move for too long, so the table plays on without you.</summary>
    public const string NoResponse = "554";

    /// <summary>
    /// The connection to the match was lost. If it is still running, choose Online to return to your seat.
    /// </summary>
    public const string ConnectionLost = "1079";

    /// <summary>This match is already over.</summary>
    public const string MatchGone = "1081";

    /// <summary>Video: daily bonus ×{0}</summary>
    public const string VideoOffer = "1138";

    /// <summary>Watch a video to multiply today's bonus by {0}.</summary>
    public const string VideoQuestion = "1139";

    /// <summary>Taking your seat…</summary>
    public const string TakingSeat = "4000";

    /// <summary>Catching up…</summary>
    public const string CatchingUp = "4001";

    /// <summary>Reconnecting…</summary>
    public const string Reconnecting = "4002";

    /// <summary>Waiting for the next hand…</summary>
    public const string AwaitingNextHand = "4003";

    /// <summary>Returning to the title…</summary>
    public const string ReturningToTitle = "4004";

    /// <summary>No network</summary>
    public const string NoNetwork = "4005";

    /// <summary>Mobile data</summary>
    public const string MobileData = "4006";

    /// <summary>Away from the table</summary>
    public const string AwayTitle = "4007";

    /// <summary>While the match runs, choose Online to take your seat again.</summary>
    public const string ComebackHint = "4008";

    /// <summary>To the lobby</summary>
    public const string ToLobby = "4020";

    /// <summary>Your Result</summary>
    public const string RankedResult = "4021";

    /// <summary>Coins</summary>
    public const string Coins = "4022";

    /// <summary>Rating</summary>
    public const string Rate = "4023";

    /// <summary>Grade points</summary>
    public const string GradePoints = "4024";

    /// <summary>To the next grade</summary>
    public const string ToNextGrade = "4025";

    /// <summary>Promoted!</summary>
    public const string GradeUp = "4026";

    /// <summary>Demoted</summary>
    public const string GradeDown = "4027";

    /// <summary>You have reached {0}. Congratulations!</summary>
    public const string GradeReached = "4028";

    /// <summary>Your grade is now {0}.</summary>
    public const string GradeLost = "4029";

    /// <summary>First Match Bonus</summary>
    public const string FirstMatchBonus = "4030";

    /// <summary>Watch</summary>
    public const string Watch = "4031";

    /// <summary>Bonus Received</summary>
    public const string VideoReward = "4032";

    /// <summary>The video bonus isn't available. Please try again later.</summary>
    public const string VideoFailed = "4033";

    /// <summary>Watch my hands</summary>
    public const string OwnHands = "4034";
}
