namespace Korvessa.Client.Help.Names;

/// <summary>Text keys of the dialog in which the player chooses a name.</summary>
public static class NameTexts
{
    public const string Title = "4100";
    public const string Instruction = "852";
    public const string RenameRequest = "851";

    /// <summary>{0} is the greatest length.</summary>
    public const string Placeholder = "4101";

    /// <summary>{0} is the new name.</summary>
    public const string Changed = "4102";
    public const string Refused = "4103";
    public const string Failed = "4104";
    public const string Change = "4105";
    public const string Imitates = "7212";
    public const string Hidden = "7213";
}
