namespace Korvessa.Client.App.Settings.FirstRun;

/// <summary>Text keys of the first-run dialog.</summary>
public static class FirstRunTexts
{
    public const string Welcome = "2350";
    public const string TwoChoices = "2351";
    public const string HowToDiscard = "2352";
    public const string ChooseDiscard = "2353";
    public const string WhichCloth = "2354";
    public const string AllSet = "2355";
    public const string ChangeLater = "2356";
}
