using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Rewards;

/// <summary>How rewards are put into words.</summary>
public static class RewardTexts
{
    /// <summary>title</summary>
    public const string Degree = "28";

    /// <summary>icon</summary>
    public const string Icon = "1123";

    /// <summary>Your new {0} is now in use.</summary>
    /// <remarks>{0} is <see cref="Icon"/> or <see cref="Degree"/>.</remarks>
    public const string Worn = "1124";

    /// <summary>Reward claimed!</summary>
    public const string Received = "4500";

    /// <summary>Use it now</summary>
    public const string WearNow = "4501";

    /// <summary>Icon points buy icons in the icon shop.</summary>
    private const string IconPointHelp = "1104";

    /// <summary>Title points buy titles in the title shop.</summary>
    private const string DegreePointHelp = "1105";

    /// <summary>Ranked matches are free for this long, starting now.</summary>
    private const string FreeTimeHelp = "1106";

    /// <summary>TP and challenge rewards are doubled for this long, starting now.</summary>
    private const string BoostHelp = "1107";

    /// <summary>{0} min</summary>
    private const string WholeMinutes = "1108";

    public static string Minutes(int seconds) => Localization.Format(WholeMinutes, seconds / 60);

    /// <summary>The key of what a reward is good for; empty for a kind that needs no explaining.</summary>
    public static string HelpOn(RewardType kind) =>
        kind switch
        {
            RewardType.IconPoint => IconPointHelp,
            RewardType.DegreePoint => DegreePointHelp,
            RewardType.FreeTimeTicket => FreeTimeHelp,
            RewardType.TPUpTimeTicket => BoostHelp,
            _ => "",
        };
}
