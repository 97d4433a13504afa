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

    /// <summary>Whether a season is running for the player.</summary>
    [IgnoreMember]
    public bool IsActive => userData is { season_id: > 0 };

    /// <summary>The season's levels. A list may hold a nil row, which stands for nothing.</summary>
    [IgnoreMember]
    public IEnumerable<BattlePassMstLevelDto> Levels => battlePassMstLevelList?.OfType<BattlePassMstLevelDto>() ?? [];

    [IgnoreMember]
    public IEnumerable<BattlePassRewardDto> Rewards => battlePassRewardList?.OfType<BattlePassRewardDto>() ?? [];

    /// <summary>The seconds now left of the season.</summary>
    public float GetRestTime() =>
        restData?.GetRest((float)(battlePassSeasonData?.endDateTimeSpan.TotalSeconds ?? 0)) ?? 0;

    public BattlePassMstLevelDto? GetNowLevel() => userData is null ? null : GetNowLevel(userData.rate);

    /// <summary>The level that a total of points reaches. Below the first, it is a level 0 that is in no list.</summary>
    public BattlePassMstLevelDto GetNowLevel(int userRate) =>
        Levels.LastOrDefault(level => level.reach_rate <= userRate)
        ?? new() { season_id = battlePassSeasonData?.id ?? 0 };

    public bool IsClaimed(BattlePassRewardDto reward) =>
        battlePassGetRewardList?.Exists(claim => claim?.reward_id == reward.id) == true;

    /// <summary>The rewards that are reached and not yet claimed; null without the player's progress.</summary>
    public List<BattlePassRewardDto>? GetAbleRewardList() =>
        GetNowLevel() is { } now
            ? [.. Rewards.Where(reward => reward.get_level <= now.battlepass_level && !IsClaimed(reward))]
            : null;
}
