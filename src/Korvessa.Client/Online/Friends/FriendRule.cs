using Korvessa.Client.Game;

namespace Korvessa.Client.Online.Friends;

/// <summary>The rules of the friend room that the player is in, as the server confirmed them.</summary>
public static class FriendRule
{
    /// <summary>Null outside a friend room, like <see cref="CPUCount"/>.</summary>
    public static FriendGameSettingData? CustamRule { get; private set; }

    public static int? CPUCount { get; private set; }

    public static bool FriendActive => CustamRule is not null;

    /// <summary>Anything but a rule text changes nothing: a ranked table's reply has an empty one.</summary>
    public static void SetCustamRule(string? ruleData, int cpuCount)
    {
        if (FriendGameSettingData.Convert(ruleData) is { } rule)
            (CustamRule, CPUCount) = (rule, cpuCount);
    }

    public static void ResetCustamRule() => (CustamRule, CPUCount) = (null, null);

    internal static void ResetStatics() => ResetCustamRule();
}
