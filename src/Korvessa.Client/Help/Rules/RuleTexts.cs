namespace Korvessa.Client.Help.Rules;

/// <summary>Text keys of the rule pages, in the order that they are read.</summary>
public static class RuleTexts
{
    public const string Aim = "3601";
    public const string AimFigure = "3602";
    public const string Winning = "3603";
    public const string Match = "3604";
    public const string TileSet = "3605";
    public const string Characters = "3606";
    public const string Circles = "3607";
    public const string Bamboo = "3608";
    public const string Honors = "3609";
    public const string TileClasses = "3610";
    public const string Groups = "3611";
    public const string GroupsFigure = "3612";
    public const string RunsRule = "3613";
    public const string SevenPairs = "3614";
    public const string Orphans = "3615";
    public const string Turns = "3616";
    public const string DeadWall = "3617";
    public const string HandEnds = "3618";
    public const string Dealer = "3619";
    public const string Calling = "3620";
    public const string Chi = "3621";
    public const string Pon = "3622";
    public const string OpenKan = "3623";
    public const string ClosedKan = "3624";
    public const string AfterCall = "3625";
    public const string Ready = "3626";
    public const string ReadyFigure = "3627";
    public const string Declaring = "3628";
    public const string RiichiRewards = "3629";
    public const string NeedYaku = "3630";
    public const string AllSimples = "3631";
    public const string ValueTiles = "3632";
    public const string FirstYaku = "3633";
    public const string DoraIndicator = "3634";
    public const string DoraFigure = "3635";
    public const string DoraOrder = "3636";
    public const string MoreDora = "3637";
    public const string OwnDiscards = "3638";
    public const string FuritenFigure = "3639";
    public const string PassedWin = "3640";
    public const string HanAndFu = "3641";
    public const string Limits = "3642";
    public const string Paying = "3643";
    public const string Result = "3644";
    public const string Exhausted = "3645";
    public const string Abortive = "3646";
    public const string MatchEnd = "3647";
}
