namespace Korvessa.Client.Online.Friends;

/// <summary>Text keys of the friend rooms.</summary>
public static class FriendTexts
{
    public const string CreateTab = "4170";
    public const string JoinTab = "4171";
    public const string Create = "4172";
    public const string Join = "4173";
    public const string RoomName = "4174";
    public const string Passphrase = "4175";
    public const string NotEntered = "4176";
    public const string NotAllowed = "4177";
    public const string FixFields = "4178";
    public const string Custom = "4179";
    public const string EditRules = "4180";
    public const string PresetNote = "4181";
    public const string Players = "4182";
    public const string PlayersNote = "4183";
    public const string Time = "4184";
    public const string StandardTime = "4185";
    public const string LongTime = "4186";
    public const string LongestTime = "4187";

    /// <summary>{0} is the seconds of each turn, and {1} those in reserve.</summary>
    public const string TimeNote = "4193";
    public const string JoinNote = "4188";
    public const string RoomExists = "4189";
    public const string CreateFailed = "4190";
    public const string NoSuchRoom = "4191";
    public const string RoomRules = "4192";

    /// <summary>{0} is the fewest characters of a new room's passphrase.</summary>
    public const string TooShort = "7210";
    public const string TryLater = "7211";
}
