using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>The running battle pass season and the player's progress in it.</summary>
[MessagePackObject]
public sealed class BattlePassJson : MessagePackObjectBase
{
    [Key(1)]
    public BattlePassSeasonUserDataDto? userData { get; set; }

    /// <summary>Every reward of the season, on both tracks.</summary>
    [Key(2)]
    public List<BattlePassRewardDto>? battlePassRewardList { get; set; }

    /// <summary>The rewards already claimed.</summary>
    [Key(3)]
    public List<BattlePassGetRewardDto>? battlePassGetRewardList { get; set; }

    [Key(4)]
    public List<BattlePassMstLevelDto>? battlePassMstLevelList { get; set; }

    [Key(5)]
    public BattlePassSeasonDto? battlePassSeasonData { get; set; }

    /// <summary>Rewards of an ended season, granted with this reply.</summary>
    [Key(6)]
    public List<BattlePassRewardDto>? getOldSeasonReward { get; set; }

    /// <summary>Bonus rewards of that season, granted likewise.</summary>
    [Key(7)]
    public List<BattlePassRewardDto>? getOldSeasonRewardAdditional { get; set; }

    [IgnoreMember]
    public override bool UseRestData => true;
}
