namespace Korvessa.Client.Progression.BattlePass;

/// <summary>Text keys of the battle pass.</summary>
public static class PassTexts
{
    public const string BonusPaid = "1125";
    public const string LeftOversPaid = "1126";
    public const string ForPlaying = "1134";
    public const string ForWinning = "1135";
    public const string ForStreak = "1136";

    public const string Title = "4510";
    public const string Premium = "4511";
    public const string Basic = "4512";
    public const string Level = "4513";
    public const string NextLevel = "4514";
    public const string TimeLeft = "4515";
    public const string Claim = "4516";
    public const string RewardsWaiting = "4517";
    public const string BonusLevels = "4518";
    public const string BonusHint = "4519";
    public const string SeasonEnded = "4520";
    public const string SeasonBonus = "4521";
    public const string HelpPoints = "4522";
    public const string HelpRewards = "4523";
    public const string HelpSeason = "4524";
}
