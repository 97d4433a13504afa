using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Rewards;

/// <summary>How rewards are put into words.</summary>
public static class RewardTexts
{
    public const string Degree = "28";
    public const string Icon = "1123";

    /// <summary>{0} is <see cref="Icon"/> or <see cref="Degree"/>.</summary>
    public const string Worn = "1124";
    public const string Received = "4500";
    public const string WearNow = "4501";

    private const string IconPointHelp = "1104";
    private const string DegreePointHelp = "1105";
    private const string FreeTimeHelp = "1106";
    private const string BoostHelp = "1107";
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
