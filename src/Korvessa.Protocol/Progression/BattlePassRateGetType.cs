namespace Korvessa.Protocol.Progression;

/// <summary>Why pass points were earned.</summary>
public enum BattlePassRateGetType
{
    Join = 1,
    Win = 2,
    Winning = 3,
    DailyChallenge = 4,
    Paid = 5,
}
