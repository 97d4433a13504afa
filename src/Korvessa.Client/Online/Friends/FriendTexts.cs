namespace Korvessa.Client.Online.Friends;

/// <summary>Text keys of the friend rooms.</summary>
public static class FriendTexts
{
    /// <summary>Create a room</summary>
    public const string CreateTab = "4170";

    /// <summary>Join a room</summary>
    public const string JoinTab = "4171";

    /// <summary>Create</summary>
    public const string Create = "4172";

    /// <summary>Join</summary>
    public const string Join = "4173";

    /// <summary>Room name</summary>
    public const string RoomName = "4174";

    /// <summary>Passphrase</summary>
    public const string Passphrase = "4175";

    /// <summary>Required</summary>
    public const string NotEntered = "4176";

    /// <summary>Has text that isn't allowed</summary>
    public const string NotAllowed = "4177";

    /// <summary>Fill in a room name and a passphrase first</summary>
    public const string FixFields = "4178";

    /// <summary>Custom</summary>
    public const string Custom = "4179";

    /// <summary>Edit the rules</summary>
    public const string EditRules = "4180";

    /// <summary>The same rules as in ranked play</summary>
    public const string PresetNote = "4181";

    /// <summary>Players</summary>
    public const string Players = "4182";

    /// <summary>The computer fills the rest</summary>
    public const string PlayersNote = "4183";

    /// <summary>Thinking time</summary>
    public const string Time = "4184";

    /// <summary>Normal</summary>
    public const string StandardTime = "4185";

    /// <summary>Long</summary>
    public const string LongTime = "4186";

    /// <summary>Longest</summary>
    public const string LongestTime = "4187";

    /// <summary>{0} s a turn + {1} s a hand</summary>
    /// <remarks>{0} is the seconds of each turn, and {1} those in reserve.</remarks>
    public const string TimeNote = "4193";

    /// <summary>Enter the name and the passphrase that the room's host gave you.…</summary>
    public const string JoinNote = "4188";

    /// <summary>There is already a room with this name and passphrase</summary>
    public const string RoomExists = "4189";

    /// <summary>Couldn't create the room</summary>
    public const string CreateFailed = "4190";

    /// <summary>There is no such room</summary>
    public const string NoSuchRoom = "4191";

    /// <summary>Room Rules</summary>
    public const string RoomRules = "4192";

    /// <summary>At least {0} characters</summary>
    /// <remarks>{0} is the fewest characters of a new room's passphrase.</remarks>
    public const string TooShort = "7210";

    /// <summary>Too many wrong passphrases. Wait a little, then try again.</summary>
    public const string TryLater = "7211";
}
