namespace Korvessa.Client.Table.Controls;

/// <summary>Text keys of the controls with which the user plays.</summary>
public static class ControlTexts
{
    /// <summary>Pass</summary>
    public const string Pass = "2800";

    /// <summary>Closed kan</summary>
    public const string AnKan = "2801";

    /// <summary>Added kan</summary>
    public const string KaKan = "2802";

    /// <summary>Show buttons</summary>
    public const string ShowButtons = "2803";

    /// <summary>Cancel riichi</summary>
    public const string ReachCancel = "977";

    /// <summary>Double-click a tile to discard</summary>
    public const string DoubleClickToDiscard = "2810";

    /// <summary>Click a tile to discard</summary>
    public const string ClickToDiscard = "2811";

    /// <summary>Click again to discard</summary>
    public const string ClickAgain = "2812";

    /// <summary>Double-click your riichi discard</summary>
    public const string DoubleClickToReach = "2813";

    /// <summary>Click your riichi discard</summary>
    public const string ClickToReach = "2814";

    /// <summary>Declare, or discard a tile</summary>
    public const string DeclareOrDiscard = "2815";

    /// <summary>You can win on your draw</summary>
    public const string CanTsumo = "2816";

    /// <summary>You can win on this tile</summary>
    public const string CanRon = "2817";

    /// <summary>Call this tile?</summary>
    public const string CanCall = "2818";

    /// <summary>Choose the tiles to use</summary>
    public const string ChooseMeld = "2819";

    /// <summary>End the match?</summary>
    public const string AgariDomeTitle = "2820";

    /// <summary>You are in {0} place. As the last dealer, you may stop or play on.</summary>
    public const string AgariDomeQuestion = "1071";

    /// <summary>Stop here</summary>
    public const string AgariDomeYes = "2821";

    /// <summary>Play on</summary>
    public const string AgariDomeNo = "2822";

    /// <summary>Waits</summary>
    public const string Waits = "2830";

    /// <summary>Discard</summary>
    public const string AfterDiscarding = "2831";

    /// <summary>Furiten</summary>
    public const string Furiten = "2832";

    /// <summary>Complete</summary>
    public const string Complete = "1072";

    /// <summary>Tenpai</summary>
    public const string Tenpai = "1073";

    /// <summary>{0}-shanten</summary>
    public const string Shanten = "1074";

    /// <summary>Auto win</summary>
    public const string AutoAgari = "2841";

    /// <summary>No calls</summary>
    public const string NoCalls = "2842";

    /// <summary>Auto discard</summary>
    public const string AutoTsumogiri = "2843";

    /// <summary>Declares every ron and tsumo for you</summary>
    public const string AutoAgariHelp = "2844";

    /// <summary>Passes every chi, pon and open kan</summary>
    public const string NoCallsHelp = "2845";

    /// <summary>Discards each draw while you are tenpai</summary>
    public const string AutoTsumogiriHelp = "2846";

    /// <summary>Large tiles</summary>
    public const string HandStrip = "2847";

    /// <summary>Shows a larger copy of your hand</summary>
    public const string HandStripHelp = "2848";

    /// <summary>Auto discard needs a tenpai hand</summary>
    public const string AutoTsumogiriRefused = "560";
}
