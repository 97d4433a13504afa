using MessagePack;

namespace Korvessa.Protocol.Rankings;

/// <summary>
/// The rewards of a pick-up (featured) ranking. Despite its name this is no reply, and has no error text.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class MstPickUpRankingRewardJson
{
    public MstPickUpRankingRewardJson() => prl = [];

    [SerializationConstructor]
    internal MstPickUpRankingRewardJson(List<MstPickUpRankingRewardSmall>? prl) => this.prl = prl;

    /// <summary>The reward table.</summary>
    [Key(0)]
    public List<MstPickUpRankingRewardSmall>? prl { get; set; }

    /// <summary>The player's own reward from the last finished ranking, if any.</summary>
    [Key(1)]
    public MstPickUpRankingRewardSmall? pr { get; set; }

    [Key(2)]
    public UserData? ud { get; set; }

    /// <summary>What a place earns: the first row that reaches down to it.</summary>
    public MstPickUpRankingRewardSmall? RewardFor(int place) => place < 1 ? null : prl?.Find(row => row?.r >= place);
}
