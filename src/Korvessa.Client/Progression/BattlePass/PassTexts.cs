namespace Korvessa.Client.Progression.BattlePass;

/// <summary>Text keys of the battle pass.</summary>
public static class PassTexts
{
    /// <summary>You have received last season's bonus level rewards.</summary>
    public const string BonusPaid = "1125";

    /// <summary>You have received the rewards left unclaimed last season.</summary>
    public const string LeftOversPaid = "1126";

    /// <summary>Match played</summary>
    public const string ForPlaying = "1134";

    /// <summary>First place</summary>
    public const string ForWinning = "1135";

    /// <summary>Winning streak</summary>
    public const string ForStreak = "1136";

    /// <summary>Battle Pass</summary>
    public const string Title = "4510";

    /// <summary>PREMIUM</summary>
    public const string Premium = "4511";

    /// <summary>BASIC</summary>
    public const string Basic = "4512";

    /// <summary>Level</summary>
    public const string Level = "4513";

    /// <summary>Next</summary>
    public const string NextLevel = "4514";

    /// <summary>Ends in</summary>
    public const string TimeLeft = "4515";

    /// <summary>Claim</summary>
    public const string Claim = "4516";

    /// <summary>Rewards are waiting!</summary>
    public const string RewardsWaiting = "4517";

    /// <summary>Bonus levels</summary>
    public const string BonusLevels = "4518";

    /// <summary>TP past the top level earns these, paid when the season ends.…</summary>
    public const string BonusHint = "4519";

    /// <summary>Last season's rewards</summary>
    public const string SeasonEnded = "4520";

    /// <summary>Last season's bonus</summary>
    public const string SeasonBonus = "4521";

    /// <summary>Earn TP in ranked matches and daily challenges to climb the levels.</summary>
    public const string HelpPoints = "4522";

    /// <summary>Every level has basic and premium rewards, and both are free to claim.</summary>
    public const string HelpRewards = "4523";

    /// <summary>A new season begins each month. Rewards you left unclaimed are paid then.</summary>
    public const string HelpSeason = "4524";
}
