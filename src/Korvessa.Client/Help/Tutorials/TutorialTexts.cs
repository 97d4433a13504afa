using Korvessa.Client.Help.Contact;

namespace Korvessa.Client.Help.Tutorials;

/// <summary>The keys of the tutorials' texts. The pages' own keys are in <see cref="TutorialPageTexts"/>.</summary>
public static class TutorialTexts
{
    /// <summary>Taking Turns</summary>
    public const string TakingTurnsTitle = "874";

    /// <summary>Riichi and Ron</summary>
    public const string RiichiTitle = "875";

    /// <summary>Calls: Pon, Chi, Kan</summary>
    public const string CallsTitle = "876";

    /// <summary>Winning by Tsumo</summary>
    public const string TsumoTitle = "877";

    /// <summary>A Big Hand</summary>
    public const string BigHandTitle = "878";

    /// <summary>Skip</summary>
    public const string LeaveLesson = "5100";

    /// <summary>Next lesson</summary>
    public const string NextLesson = "5101";

    /// <summary>Finish</summary>
    public const string Finish = "5102";

    /// <summary>Play a match now</summary>
    public const string PlayNow = "5103";

    /// <summary>Back to the list</summary>
    public const string BackToList = "5104";

    /// <summary>Done</summary>
    public const string Viewed = "5105";

    /// <summary>New</summary>
    public const string New = "5106";

    /// <summary>First time here?</summary>
    public const string RecommendTitle = "5107";

    /// <summary>New to riichi mahjong? Seven short lessons teach you to play, at a real table.</summary>
    public const string RecommendMessage = "5108";

    /// <summary>Start the lessons</summary>
    public const string RecommendAccept = "5109";

    /// <summary>Not now</summary>
    public const string RecommendDecline = "5110";

    /// <summary>Start</summary>
    public const string Start = "5111";

    /// <summary>Each lesson plays one real hand and explains it as it goes.</summary>
    public const string ListNote = "5112";

    /// <summary>Leave the lessons?</summary>
    public const string LeaveTitle = "5113";

    /// <summary>This hand cannot be taken up again.…</summary>
    public const string LeaveQuestion = "5114";

    /// <summary>Keep going</summary>
    public const string KeepLearning = "5115";

    /// <summary>Leave</summary>
    public const string Leave = "5116";

    /// <summary>Start lesson {0}, "{1}"?</summary>
    public const string Confirmation = "879";

    /// <summary>The lessons' names, by lesson. Two are shared with other screens.</summary>
    public static readonly string[] Titles =
    [
        TakingTurnsTitle,
        RiichiTitle,
        CallsTitle,
        TsumoTitle,
        BigHandTitle,
        HelpTexts.Furiten,
        ContactTexts.Other,
    ];
}
