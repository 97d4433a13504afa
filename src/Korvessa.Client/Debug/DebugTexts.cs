namespace Korvessa.Client.Debug;

/// <summary>The captions of the developer's panels. What the tools print is their own and stays as it is.</summary>
public static class DebugTexts
{
    public const string Debug = "3400";
    public const string Log = "3401";
    public const string StartHand = "3402";
    public const string ForcedDraw = "3403";
    public const string ForcedDiscard = "3404";
    public const string Table = "3405";
    public const string Analysis = "3406";
    public const string Generators = "3407";
    public const string Seat = "3408";
    public const string SeatNumber = "3409";
    public const string DealAgain = "3410";
    public const string Tile = "3411";
    public const string OpenAllHands = "3412";
    public const string TurnPause = "3413";
    public const string StandIn = "3414";
    public const string StandInLevel = "3415";
    public const string RecordFromHere = "3416";
    public const string Older = "3417";
    public const string Newer = "3418";
    public const string NothingLogged = "3419";
    public const string Force = "3420";
    public const string Written = "3421";
    public const string Level = "3422";

    public const string Shantensu = "3430";
    public const string TeHaiToIndex = "3431";
    public const string ReachMoveHai = "3432";
    public const string MachiHai = "3433";
    public const string MentsuListAll = "3434";
    public const string MentsuAllPaturn = "3435";
    public const string YamaHai = "3436";
    public const string KoritsuHai = "3437";
    public const string PointCareless = "3438";
    public const string ShantenDownIDs = "3439";
    public const string PlayLog = "3440";
    public const string Conbination = "3441";
    public const string AIThink = "3442";
    public const string SafeEx = "3443";
    public const string AIHora = "3444";
    public const string AIKikenPai = "3445";
    public const string Genbutsu = "3446";
    public const string AgariCheck = "3447";
    public const string AgariCheckAgain = "3448";
    public const string SuitKeys = "3449";
    public const string SuitSplits = "3450";

    public const string CountLists = "3460";
    public const string ShantenCheck = "3461";
    public const string BestSuitSplits = "3462";
    public const string EverySuitKey = "3463";
    public const string ShantenTable = "3464";

    public const string OnlineDebug = "3470";
    public const string RandomCalls = "3471";
    public const string ErrorsToTitle = "3472";
    public const string EveryHand = "3473";

    public const string OneYakuman = "3480";
    public const string OneKazoeYakuman = "3481";
    public const string EveryYakuman = "3482";
    public const string EveryKazoeYakuman = "3483";
    public const string AddGame = "3484";

    public const string HandRecord = "3490";
    public const string DisconnectLog = "3491";
    public const string Replay = "3492";
    public const string Resume = "3493";
    public const string DefectReport = "3494";
    public const string GradeUpEvent = "3495";
    public const string DebugModeOff = "3496";
    public const string LoadAssetsAgain = "3497";
}
