namespace Korvessa.Client.Help.Tutorials;

/// <summary>The keys of the tutorials' texts. The pages' own keys are in <see cref="TutorialPages"/>.</summary>
public static class TutorialTexts
{
    public const string LeaveLesson = "5100";
    public const string NextLesson = "5101";
    public const string Finish = "5102";
    public const string PlayNow = "5103";
    public const string BackToList = "5104";
    public const string Viewed = "5105";
    public const string New = "5106";
    public const string RecommendTitle = "5107";
    public const string RecommendMessage = "5108";
    public const string RecommendAccept = "5109";
    public const string RecommendDecline = "5110";
    public const string Start = "5111";
    public const string ListNote = "5112";
    public const string LeaveTitle = "5113";
    public const string LeaveQuestion = "5114";
    public const string KeepLearning = "5115";
    public const string Leave = "5116";

    /// <summary>"Lesson {0}: {1}. Shall we begin?"</summary>
    public const string Confirmation = "879";

    /// <summary>The lessons' names, by lesson. Two are shared with other screens.</summary>
    public static readonly string[] Titles = ["874", "875", "876", "877", "878", "156", "33"];
}
