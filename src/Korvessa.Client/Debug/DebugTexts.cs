namespace Korvessa.Client.Debug;

/// <summary>The captions of the developer's panels. What the tools print is their own and stays as it is.</summary>
public static class DebugTexts
{
    /// <summary>Debug</summary>
    public const string Debug = "3400";

    /// <summary>Log</summary>
    public const string Log = "3401";

    /// <summary>Forced start hand</summary>
    public const string StartHand = "3402";

    /// <summary>Forced draw</summary>
    public const string ForcedDraw = "3403";

    /// <summary>Forced discard</summary>
    public const string ForcedDiscard = "3404";

    /// <summary>Table</summary>
    public const string Table = "3405";

    /// <summary>Analysis</summary>
    public const string Analysis = "3406";

    /// <summary>Generators</summary>
    public const string Generators = "3407";

    /// <summary>Seat</summary>
    public const string Seat = "3408";

    /// <summary>Seat {0}</summary>
    public const string SeatNumber = "3409";

    /// <summary>Deal these again</summary>
    public const string DealAgain = "3410";

    /// <summary>Tile</summary>
    public const string Tile = "3411";

    /// <summary>Open every hand</summary>
    public const string OpenAllHands = "3412";

    /// <summary>Pause between turns</summary>
    public const string TurnPause = "3413";

    /// <summary>Computer plays for you</summary>
    public const string StandIn = "3414";

    /// <summary>Its level</summary>
    public const string StandInLevel = "3415";

    /// <summary>Record from here</summary>
    public const string RecordFromHere = "3416";

    /// <summary>Older</summary>
    public const string Older = "3417";

    /// <summary>Newer</summary>
    public const string Newer = "3418";

    /// <summary>Nothing logged yet</summary>
    public const string NothingLogged = "3419";

    /// <summary>Force it</summary>
    public const string Force = "3420";

    /// <summary>{0} written</summary>
    public const string Written = "3421";

    /// <summary>Level {0}</summary>
    public const string Level = "3422";

    /// <summary>Shanten</summary>
    public const string Shantensu = "3430";

    /// <summary>Shape index</summary>
    public const string TeHaiToIndex = "3431";

    /// <summary>Riichi discards</summary>
    public const string ReachMoveHai = "3432";

    /// <summary>Waits</summary>
    public const string MachiHai = "3433";

    /// <summary>Winning splits</summary>
    public const string MentsuListAll = "3434";

    /// <summary>Every reading</summary>
    public const string MentsuAllPaturn = "3435";

    /// <summary>Wall</summary>
    public const string YamaHai = "3436";

    /// <summary>Isolated tiles</summary>
    public const string KoritsuHai = "3437";

    /// <summary>Value estimate</summary>
    public const string PointCareless = "3438";

    /// <summary>Useful kinds</summary>
    public const string ShantenDownIDs = "3439";

    /// <summary>Play log</summary>
    public const string PlayLog = "3440";

    /// <summary>Group sets</summary>
    public const string Conbination = "3441";

    /// <summary>Computer's view</summary>
    public const string AIThink = "3442";

    /// <summary>Safety</summary>
    public const string SafeEx = "3443";

    /// <summary>Discard ranking</summary>
    public const string AIHora = "3444";

    /// <summary>Deal-in odds</summary>
    public const string AIKikenPai = "3445";

    /// <summary>Safe tiles</summary>
    public const string Genbutsu = "3446";

    /// <summary>Win check</summary>
    public const string AgariCheck = "3447";

    /// <summary>Win check 2</summary>
    public const string AgariCheckAgain = "3448";

    /// <summary>Suit keys</summary>
    public const string SuitKeys = "3449";

    /// <summary>Suit splits</summary>
    public const string SuitSplits = "3450";

    /// <summary>Count lists</summary>
    public const string CountLists = "3460";

    /// <summary>Shanten check</summary>
    public const string ShantenCheck = "3461";

    /// <summary>Best suit splits</summary>
    public const string BestSuitSplits = "3462";

    /// <summary>Every suit key</summary>
    public const string EverySuitKey = "3463";

    /// <summary>Shanten table</summary>
    public const string ShantenTable = "3464";

    /// <summary>Online debug</summary>
    public const string OnlineDebug = "3470";

    /// <summary>Random calls</summary>
    public const string RandomCalls = "3471";

    /// <summary>Errors lead to the title</summary>
    public const string ErrorsToTitle = "3472";

    /// <summary>Every hand</summary>
    public const string EveryHand = "3473";

    /// <summary>One yakuman</summary>
    public const string OneYakuman = "3480";

    /// <summary>One kazoe yakuman</summary>
    public const string OneKazoeYakuman = "3481";

    /// <summary>Every yakuman</summary>
    public const string EveryYakuman = "3482";

    /// <summary>Every kazoe yakuman</summary>
    public const string EveryKazoeYakuman = "3483";

    /// <summary>Add a game</summary>
    public const string AddGame = "3484";

    /// <summary>Hand record</summary>
    public const string HandRecord = "3490";

    /// <summary>Disconnect log</summary>
    public const string DisconnectLog = "3491";

    /// <summary>Replay</summary>
    public const string Replay = "3492";

    /// <summary>Resume</summary>
    public const string Resume = "3493";

    /// <summary>Defect report</summary>
    public const string DefectReport = "3494";

    /// <summary>Grade-up event: {0} {1}</summary>
    public const string GradeUpEvent = "3495";

    /// <summary>Debug mode off</summary>
    public const string DebugModeOff = "3496";

    /// <summary>Load the assets again</summary>
    public const string LoadAssetsAgain = "3497";
}
