namespace Korvessa.Client.Help.Rules;

/// <summary>Text keys of the rule pages, in the order that they are read.</summary>
public static class RuleTexts
{
    /// <summary>Each of four players holds 13 tiles.…</summary>
    public const string Aim = "3601";

    /// <summary>Four groups and a pair: a complete hand</summary>
    public const string AimFigure = "3602";

    /// <summary>To win, the hand must hold at least one yaku, a scoring pattern.…</summary>
    public const string Winning = "3603";

    /// <summary>A match is an East-only game or a hanchan of East and South rounds.…</summary>
    public const string Match = "3604";

    /// <summary>There are 34 kinds of tile, four of each: 136 in all.…</summary>
    public const string TileSet = "3605";

    /// <summary>Characters</summary>
    public const string Characters = "3606";

    /// <summary>Circles</summary>
    public const string Circles = "3607";

    /// <summary>Bamboo: the 1 is a bird</summary>
    public const string Bamboo = "3608";

    /// <summary>Honours: the winds East, South, West, North, and the dragons White, Green, Red</summary>
    public const string Honors = "3609";

    /// <summary>The 1s and 9s are terminals; terminals and honours together are the yaochuu tiles.…</summary>
    public const string TileClasses = "3610";

    /// <summary>
    /// A group is a run of three numbers in a row in one suit, a triplet of one tile, or a quad of four.…
    /// </summary>
    public const string Groups = "3611";

    /// <summary>A run, a triplet, a quad and a pair</summary>
    public const string GroupsFigure = "3612";

    /// <summary>A run does not wrap round from 9 to 1, and honours make no runs, only triplets and pairs.…</summary>
    public const string RunsRule = "3613";

    /// <summary>Seven Pairs: seven different pairs</summary>
    public const string SevenPairs = "3614";

    /// <summary>Thirteen Orphans: each terminal and honour, and one more of any</summary>
    public const string Orphans = "3615";

    /// <summary>The first dealer sits East.…</summary>
    public const string Turns = "3616";

    /// <summary>The dead wall: the face-up tile is the dora indicator</summary>
    public const string DeadWall = "3617";

    /// <summary>A hand ends when someone wins, or in a draw when the wall runs out.</summary>
    public const string HandEnds = "3618";

    /// <summary>
    /// If the dealer wins, or is ready when the wall runs out, the same dealer deals again; otherwise the…
    /// </summary>
    public const string Dealer = "3619";

    /// <summary>Taking another player's discard to finish a group is a call.…</summary>
    public const string Calling = "3620";

    /// <summary>Chi: a run, only from the player on your left</summary>
    public const string Chi = "3621";

    /// <summary>Pon: a triplet, from anyone's discard</summary>
    public const string Pon = "3622";

    /// <summary>Open kan: the fourth of a tile that you hold three of</summary>
    public const string OpenKan = "3623";

    /// <summary>Closed kan: four that you drew yourself. Your hand stays closed</summary>
    public const string ClosedKan = "3624";

    /// <summary>
    /// After a kan you draw a replacement from the dead wall, and a new dora indicator is turned over.…
    /// </summary>
    public const string AfterCall = "3625";

    /// <summary>A hand one tile from complete is ready, or tenpai.…</summary>
    public const string Ready = "3626";

    /// <summary>Ready: the 1 or the 4 of circles wins</summary>
    public const string ReadyFigure = "3627";

    /// <summary>Riichi needs 1,000 points or more.…</summary>
    public const string Declaring = "3628";

    /// <summary>Riichi is a yaku worth 1 han by itself.…</summary>
    public const string RiichiRewards = "3629";

    /// <summary>A win needs at least one yaku.…</summary>
    public const string NeedYaku = "3630";

    /// <summary>All Simples: nothing but 2 to 8</summary>
    public const string AllSimples = "3631";

    /// <summary>Value tiles: triplets of dragons, and of your seat wind or the round's</summary>
    public const string ValueTiles = "3632";

    /// <summary>The first to learn are Riichi, Fully Concealed Hand, All Simples, the value tiles and Pinfu.…</summary>
    public const string FirstYaku = "3633";

    /// <summary>The tile after the dora indicator is dora. Each dora in a winning hand adds a han.</summary>
    public const string DoraIndicator = "3634";

    /// <summary>An indicator of 5 makes the 6 dora</summary>
    public const string DoraFigure = "3635";

    /// <summary>1 follows 9, East follows North, and White follows Red</summary>
    public const string DoraOrder = "3636";

    /// <summary>Each kan adds an indicator (kan dora).…</summary>
    public const string MoreDora = "3637";

    /// <summary>
    /// If any of your winning tiles is among your own discards, you are furiten: you cannot win by ron.…
    /// </summary>
    public const string OwnDiscards = "3638";

    /// <summary>Waiting on the 1 or 4 of circles: having discarded either makes you furiten on both</summary>
    public const string FuritenFigure = "3639";

    /// <summary>
    /// Pass up a winning discard and you cannot ron until your own next discard; pass one after riichi and…
    /// </summary>
    public const string PassedWin = "3640";

    /// <summary>Points come from han and fu.…</summary>
    public const string HanAndFu = "3641";

    /// <summary>
    /// 5 han is a mangan, 8,000 points (12,000 for the dealer); 6 to 7 han a haneman, 12,000; 8 to 10 a…
    /// </summary>
    public const string Limits = "3642";

    /// <summary>
    /// A ron is paid in full by the player who discarded; a tsumo is shared by the other three, the dealer…
    /// </summary>
    public const string Paying = "3643";

    /// <summary>After a win the result shows each yaku and its han, the fu and the points.…</summary>
    public const string Result = "3644";

    /// <summary>When the wall runs out the hand is drawn.…</summary>
    public const string Exhausted = "3645";

    /// <summary>
    /// With abortive draws on in the rules, a hand also ends without a winner on nine terminals, a four…
    /// </summary>
    public const string Abortive = "3646";

    /// <summary>The match ends after its last hand, and the players are placed by their points.…</summary>
    public const string MatchEnd = "3647";
}
