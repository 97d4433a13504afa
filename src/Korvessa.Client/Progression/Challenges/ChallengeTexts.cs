using System.Globalization;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Challenges;

/// <summary>Text keys of the daily challenges.</summary>
public static class ChallengeTexts
{
    private const int BeforeFirstGoal = 754;

    /// <summary>Daily Challenges</summary>
    public const string Title = "4550";

    /// <summary>Challenges</summary>
    public const string Short = "4551";

    /// <summary>Only ranked matches count. You may swap one challenge a day.</summary>
    public const string Hint = "4552";

    /// <summary>Next challenge in</summary>
    public const string NextIn = "4553";

    /// <summary>Swap challenge</summary>
    public const string Exchange = "4554";

    /// <summary>Swap this for another challenge? Its progress will be lost.</summary>
    public const string ExchangeQuestion = "4555";

    /// <summary>Challenge complete!</summary>
    public const string Completed = "4556";

    /// <summary>A new day has brought new challenges. Yesterday's unclaimed rewards have expired.</summary>
    public const string Renewed = "4557";

    /// <summary>Doubled</summary>
    public const string Boosted = "4558";

    /// <summary>The key of a kind of goal, which takes the count as {0}.</summary>
    public static string Goal(DailyChallengeType kind) =>
        (BeforeFirstGoal + (int)kind).ToString(CultureInfo.InvariantCulture);
}
