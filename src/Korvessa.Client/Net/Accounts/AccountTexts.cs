namespace Korvessa.Client.Net.Accounts;

/// <summary>Text keys of the transfer dialogs and of the deletion screen.</summary>
public static class AccountTexts
{
    /// <summary>Get a transfer code</summary>
    public const string IssueCode = "8000";

    /// <summary>Enter a transfer code</summary>
    public const string EnterCode = "8001";

    /// <summary>Your Transfer Code</summary>
    public const string IssuedTitle = "8002";

    /// <summary>Enter both on your new device while it is connected to the same server.</summary>
    public const string IssuedHelp = "8003";

    /// <summary>Transfer ID</summary>
    public const string CodeName = "8004";

    /// <summary>Password</summary>
    public const string CodePassword = "8005";

    /// <summary>Valid until {0}</summary>
    /// <remarks>{0} is the moment.</remarks>
    public const string ValidUntil = "8006";

    /// <summary>The code works once. Whoever uses it gets your account, so keep it to yourself.</summary>
    public const string KeepCodeSecret = "8007";

    /// <summary>Enter the code that you got on your old device.</summary>
    public const string EntryHelp = "8008";

    /// <summary>The account, records and settings on this device will be replaced. This can't be undone.</summary>
    public const string EntryWarning = "8009";

    /// <summary>Transfer</summary>
    public const string Transfer = "8010";

    /// <summary>Your account could not be opened</summary>
    public const string KeyLostTitle = "8011";

    /// <summary>
    /// The key that protects your account on this device is damaged or missing, so the account kept with it…
    /// </summary>
    public const string KeyLostHelp = "8012";

    /// <summary>Use a transfer code</summary>
    public const string UseCode = "8013";

    /// <summary>Start as a new player</summary>
    public const string StartAsNew = "8014";

    /// <summary>The transfer couldn't be made. Check your connection and try again.</summary>
    public const string TransferFailed = "472";

    /// <summary>The transfer ID or the password is wrong.</summary>
    public const string WrongCode = "1084";

    /// <summary>This code has expired. Get a new one on your old device.</summary>
    public const string CodeExpired = "1085";

    /// <summary>This code has already been used.</summary>
    public const string CodeUsed = "1086";

    /// <summary>This code is locked after too many wrong passwords. Get a new one on your old device.</summary>
    public const string CodeLocked = "1087";

    /// <summary>This code came from this device. Enter it on your new one.</summary>
    public const string OwnCode = "1088";

    /// <summary>An account can't move during an online match. Try again when it has ended.</summary>
    public const string InMatch = "50";

    /// <summary>Your account has moved to this device. Welcome back!</summary>
    public const string TransferDone = "1089";

    /// <summary>Account Deletion</summary>
    public const string DeletionTitle = "8020";

    /// <summary>Close the game</summary>
    public const string CloseGame = "8021";

    /// <summary>Your request to delete the account has been received.…</summary>
    public const string DeletionPending = "1069";

    /// <summary>Your account has been deleted. Thank you for playing.</summary>
    public const string DeletionDone = "1070";

    /// <summary>To start afresh, rename this profile folder:</summary>
    public const string StartAfresh = "8022";
}
