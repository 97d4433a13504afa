namespace Korvessa.Client.Game;

public static class GameTexts
{
    public const string TwoHanMinimum = "561";
    public const string HeadBump = "562";
    public const string DealerWonSecond = "563";
    public const string Bust = "564";
    public const string NagashiManganOff = "565";
    public const string ReachTooLate = "566";
    public const string ReachUnaffordable = "567";
    public const string PonKuikae = "574";
    public const string ChiKuikae = "575";

    public const string Resuming = "2900";
    public const string MatchFound = "2901";
    public const string MatchFoundNote = "2902";

    public const string SpeedFast = "2910";
    public const string SpeedMedium = "2911";
    public const string SpeedSlow = "2912";
    public const string ShowHands = "2913";
    public const string HideHands = "2914";
    public const string LoadFailure = "2915";
}
