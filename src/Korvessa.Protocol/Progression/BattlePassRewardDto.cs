using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>One reward of a season.</summary>
[MessagePackObject]
public sealed class BattlePassRewardDto
{
    [Key(0)]
    public int id { get; set; }

    [Key(1)]
    public int season_id { get; set; }

    /// <summary>Above 0 on the paid track.</summary>
    [Key(2)]
    public int paid { get; set; }

    /// <summary>The level at which it can be claimed.</summary>
    [Key(3)]
    public int get_level { get; set; }

    [Key(4)]
    public RewardType item_type { get; set; }

    /// <summary>An amount; seconds for a time ticket; the item's id for an icon or a title.</summary>
    [Key(5)]
    public int item_volume { get; set; }
}
