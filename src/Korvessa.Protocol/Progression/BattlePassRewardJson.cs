using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>The outcome of claiming a reward.</summary>
[MessagePackObject]
public sealed class BattlePassRewardJson : MessagePackObjectBase
{
    /// <summary>Null when the claim failed.</summary>
    [Key(1)]
    public BattlePassRewardDto? getReward { get; set; }
}
