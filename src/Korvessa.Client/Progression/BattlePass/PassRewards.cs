using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>How a reward of the pass is shown.</summary>
internal static class PassRewards
{
    extension(BattlePassRewardDto reward)
    {
        public bool IsPremium => reward.paid > 0;

        public bool IsWearable => reward.item_type is RewardType.Icon or RewardType.Degree;

        public bool IsTimed => reward.item_type is RewardType.FreeTimeTicket or RewardType.TPUpTimeTicket;

        /// <summary>The player already wears this icon or title.</summary>
        public bool IsWorn =>
            reward.item_type switch
            {
                RewardType.Icon => SaveData.UserIcon == reward.item_volume,
                RewardType.Degree => SaveData.UserDegree == reward.item_volume,
                _ => false,
            };

        /// <summary>A title's picture is a wide plate; all others are square.</summary>
        public Sprite Picture =>
            reward.item_type switch
            {
                RewardType.Icon => SpriteManager.GetUserIconSprite(reward.item_volume),
                RewardType.Degree => SpriteManager.GetUserDegreeSprite(reward.item_volume),
                var kind => SpriteManager.GetRewardItemSprite(kind, otherType: true),
            };

        /// <summary>A count or a time; nothing for an icon or a title.</summary>
        public string AmountText =>
            reward.IsWearable ? ""
            : reward.IsTimed ? RewardTexts.Minutes(reward.item_volume)
            : NumberText.Whole(reward.item_volume);
    }

    /// <summary>One reward per kind, its amounts added up, so that no picture comes twice; each icon and title stays.</summary>
    public static IEnumerable<BattlePassRewardDto> Merged(IEnumerable<BattlePassRewardDto> rewards) =>
        rewards
            .GroupBy(reward => (reward.item_type, Item: reward.IsWearable ? reward.item_volume : 0))
            .Select(kind =>
                kind.First() is var first && first.IsWearable
                    ? first
                    : new BattlePassRewardDto
                    {
                        id = first.id,
                        season_id = first.season_id,
                        paid = first.paid,
                        get_level = first.get_level,
                        item_type = first.item_type,
                        item_volume = kind.Sum(reward => reward.item_volume),
                    }
            );
}
