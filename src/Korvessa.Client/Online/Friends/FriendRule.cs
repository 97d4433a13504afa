namespace Korvessa.Client.Online.Friends;

/// <summary>
/// The rules of the friend room that the player is in, as the server confirmed them. They are kept with the account
/// until the room is left; a match in the room carries its own copy in its context.
/// </summary>
public static class FriendRule
{
    /// <summary>Null outside a friend room, like <see cref="CPUCount"/>.</summary>
    public static FriendGameSettingData? CustamRule => OnlineAccount.Current.FriendRoom?.Rules;

    public static int? CPUCount => OnlineAccount.Current.FriendRoom?.ComputerSeats;

    public static bool FriendActive => CustamRule is not null;

    /// <summary>Anything but a rule text changes nothing: a ranked table's reply has an empty one.</summary>
    public static void SetCustamRule(string? ruleData, int cpuCount)
    {
        if (FriendGameSettingData.Convert(ruleData) is { } rule)
            OnlineAccount.Current.FriendRoom = new(rule, cpuCount);
    }

    public static void ResetCustamRule() => OnlineAccount.Current.FriendRoom = null;
}

/// <summary>A friend room's own rules, and how many of its seats the computer takes.</summary>
public sealed record FriendRoom(FriendGameSettingData Rules, int ComputerSeats);
