using System.Globalization;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Challenges;

/// <summary>Text keys of the daily challenges.</summary>
public static class ChallengeTexts
{
    private const int BeforeFirstGoal = 754;

    public const string Title = "4550";
    public const string Short = "4551";
    public const string Hint = "4552";
    public const string NextIn = "4553";
    public const string Exchange = "4554";
    public const string ExchangeQuestion = "4555";
    public const string Completed = "4556";
    public const string Renewed = "4557";
    public const string Boosted = "4558";

    /// <summary>The key of a kind of goal, which takes the count as {0}.</summary>
    public static string Goal(DailyChallengeType kind) =>
        (BeforeFirstGoal + (int)kind).ToString(CultureInfo.InvariantCulture);
}
