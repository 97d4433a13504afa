namespace Korvessa.Client.Table.Controls;

/// <summary>Text keys of the controls with which the user plays.</summary>
public static class ControlTexts
{
    public const string Pass = "2800";
    public const string AnKan = "2801";
    public const string KaKan = "2802";
    public const string ShowButtons = "2803";
    public const string ReachCancel = "977";

    public const string DoubleClickToDiscard = "2810";
    public const string ClickToDiscard = "2811";
    public const string ClickAgain = "2812";
    public const string DoubleClickToReach = "2813";
    public const string ClickToReach = "2814";
    public const string DeclareOrDiscard = "2815";
    public const string CanTsumo = "2816";
    public const string CanRon = "2817";
    public const string CanCall = "2818";
    public const string ChooseMeld = "2819";

    public const string AgariDomeTitle = "2820";
    public const string AgariDomeQuestion = "1071";
    public const string AgariDomeYes = "2821";
    public const string AgariDomeNo = "2822";

    public const string Waits = "2830";
    public const string AfterDiscarding = "2831";
    public const string Furiten = "2832";
    public const string Complete = "1072";
    public const string Tenpai = "1073";
    public const string Shanten = "1074";

    public const string AutoAgari = "2841";
    public const string NoCalls = "2842";
    public const string AutoTsumogiri = "2843";
    public const string AutoAgariHelp = "2844";
    public const string NoCallsHelp = "2845";
    public const string AutoTsumogiriHelp = "2846";
    public const string HandStrip = "2847";
    public const string HandStripHelp = "2848";
    public const string AutoTsumogiriRefused = "560";
}
