using Korvessa.Protocol.Progression;
using MessagePack;

namespace Korvessa.Protocol.Rankings;

/// <summary>One row of a pick-up ranking's reward table.</summary>
[MessagePackObject]
public sealed class MstPickUpRankingRewardSmall
{
    /// <summary>The worst place that earns this reward.</summary>
    [Key(0)]
    public int r { get; set; }

    [Key(1)]
    public RewardType rt { get; set; }

    /// <summary>How many are given.</summary>
    [Key(2)]
    public int rn { get; set; }
}
