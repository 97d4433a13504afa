using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>A reward that the player has claimed.</summary>
[MessagePackObject]
public sealed class BattlePassGetRewardDto
{
    [Key(0)]
    public int reward_id { get; set; }
}
