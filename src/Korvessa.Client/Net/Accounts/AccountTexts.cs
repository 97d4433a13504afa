namespace Korvessa.Client.Net.Accounts;

/// <summary>Text keys of the transfer dialogs and of the deletion screen.</summary>
public static class AccountTexts
{
    public const string IssueCode = "8000";
    public const string EnterCode = "8001";
    public const string IssuedTitle = "8002";
    public const string IssuedHelp = "8003";
    public const string CodeName = "8004";
    public const string CodePassword = "8005";

    /// <summary>{0} is the moment.</summary>
    public const string ValidUntil = "8006";
    public const string KeepCodeSecret = "8007";
    public const string EntryHelp = "8008";
    public const string EntryWarning = "8009";
    public const string Transfer = "8010";

    public const string KeyLostTitle = "8011";
    public const string KeyLostHelp = "8012";
    public const string UseCode = "8013";
    public const string StartAsNew = "8014";

    public const string TransferFailed = "472";
    public const string WrongCode = "1084";
    public const string CodeExpired = "1085";
    public const string CodeUsed = "1086";
    public const string CodeLocked = "1087";
    public const string OwnCode = "1088";
    public const string InMatch = "50";
    public const string TransferDone = "1089";

    public const string DeletionTitle = "8020";
    public const string CloseGame = "8021";
    public const string DeletionPending = "1069";
    public const string DeletionDone = "1070";
    public const string StartAfresh = "8022";
}
