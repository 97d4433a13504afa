using Korvessa.Client.App.Sprites;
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
}
