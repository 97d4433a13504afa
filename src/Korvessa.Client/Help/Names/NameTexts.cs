namespace Korvessa.Client.Help.Names;

/// <summary>Text keys of the dialog in which the player chooses a name.</summary>
public static class NameTexts
{
    /// <summary>Your Name</summary>
    public const string Title = "4100";

    /// <summary>Choose the name that others will see at the table and in the rankings.</summary>
    public const string Instruction = "852";

    /// <summary>Your present name can't be used. Please choose another.</summary>
    public const string RenameRequest = "851";

    /// <summary>Up to {0} characters</summary>
    /// <remarks>{0} is the greatest length.</remarks>
    public const string Placeholder = "4101";

    /// <summary>You will play as {0}.</summary>
    /// <remarks>{0} is the new name.</remarks>
    public const string Changed = "4102";

    /// <summary>This name can't be used. It must not be blank, nor contain “CPU” or any of _ ^ , # $ = % ' "</summary>
    public const string Refused = "4103";

    /// <summary>Couldn't change your name. Check your connection, or try another name.</summary>
    public const string Failed = "4104";

    /// <summary>Change name</summary>
    public const string Change = "4105";

    /// <summary>This name can't be used. It reads like the name of a computer or of a player without a name.</summary>
    public const string Imitates = "7212";

    /// <summary>This name can't be used. It must not hold invisible characters or ones that turn text around.</summary>
    public const string Hidden = "7213";
}
