namespace Korvessa.Client.App.Settings.FirstRun;

/// <summary>Text keys of the first-run dialog.</summary>
public static class FirstRunTexts
{
    /// <summary>Welcome to the table</summary>
    public const string Welcome = "2350";

    /// <summary>Before you sit down, make two quick choices.</summary>
    public const string TwoChoices = "2351";

    /// <summary>How will you discard?</summary>
    public const string HowToDiscard = "2352";

    /// <summary>Two clicks are safer. One click is faster.</summary>
    public const string ChooseDiscard = "2353";

    /// <summary>Choose your table colour</summary>
    public const string WhichCloth = "2354";

    /// <summary>You're all set</summary>
    public const string AllSet = "2355";

    /// <summary>You can change both in Settings at any time.</summary>
    public const string ChangeLater = "2356";
}
