using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>One daily challenge.</summary>
[MessagePackObject]
public sealed class MstDailyChallengeDtoSmall
{
    [Key(0)]
    public int id { get; set; }

    [Key(1)]
    public DailyChallengeType ct { get; set; }

    /// <summary>How often the goal must be met; for the dora and score goals, the figure to reach once.</summary>
    [Key(2)]
    public int cn { get; set; }

    [Key(3)]
    public RewardType rt { get; set; }

    /// <summary>How much of the reward is given.</summary>
    [Key(4)]
    public int rn { get; set; }

    /// <summary>The player's progress, which the client keeps and attaches once the reply is in.</summary>
    [IgnoreMember]
    public DailyChallengeFrontData? frontData { get; set; }

    [IgnoreMember]
    public int ProgressMax =>
        ct is DailyChallengeType.DoraCount or DailyChallengeType.AkaDoraCount or DailyChallengeType.UpperPointShukyoku
            ? 1
            : cn;

    public bool IsClear() => frontData?.progress >= ProgressMax;
}
