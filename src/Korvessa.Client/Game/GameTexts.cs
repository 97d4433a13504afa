namespace Korvessa.Client.Game;

public static class GameTexts
{
    /// <summary>{0} honba: a win needs two han</summary>
    public const string TwoHanMinimum = "561";

    /// <summary>Head bump: an earlier seat takes the tile</summary>
    public const string HeadBump = "562";

    /// <summary>{0} won first, so the deal passes</summary>
    public const string DealerWonSecond = "563";

    /// <summary>A player has gone bust: the match is over</summary>
    public const string Bust = "564";

    /// <summary>Nagashi mangan is off in these rules</summary>
    public const string NagashiManganOff = "565";

    /// <summary>Too few tiles are left for riichi</summary>
    public const string ReachTooLate = "566";

    /// <summary>Riichi needs 1,000 points to stake</summary>
    public const string ReachUnaffordable = "567";

    /// <summary>No pon: it would leave no legal discard</summary>
    public const string PonKuikae = "574";

    /// <summary>No chi: it would leave no legal discard</summary>
    public const string ChiKuikae = "575";

    /// <summary>Restoring the interrupted hand…</summary>
    public const string Resuming = "2900";

    /// <summary>Match found</summary>
    public const string MatchFound = "2901";

    /// <summary>The match is about to begin</summary>
    public const string MatchFoundNote = "2902";

    /// <summary>Speed Fast</summary>
    public const string SpeedFast = "2910";

    /// <summary>Speed Medium</summary>
    public const string SpeedMedium = "2911";

    /// <summary>Speed Slow</summary>
    public const string SpeedSlow = "2912";

    /// <summary>Show hands</summary>
    public const string ShowHands = "2913";

    /// <summary>Hide hands</summary>
    public const string HideHands = "2914";

    /// <summary>The record could not be read.</summary>
    public const string LoadFailure = "2915";
}
