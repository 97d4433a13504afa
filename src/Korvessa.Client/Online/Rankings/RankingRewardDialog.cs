using Korvessa.Client.App.Sprites;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Protocol.Rankings;

namespace Korvessa.Client.Online.Rankings;

/// <summary>Presents a pick-up reward that the server has booked, and adds it to the balance that the client shows.</summary>
public sealed class RankingRewardDialog : Dialog
{
    private readonly CaptionLabel message = new(default, Theme.Prose) { Align = Align.Center };
    private readonly Image rewardType = new() { Width = 84, Height = 84 };
    private readonly Label value = new("", Theme.Display);

    public RankingRewardDialog()
        : base(RankingTexts.RewardTitle)
    {
        var prize = new Row(14)
        {
            Justify = Align.Center,
            Padding = 16,
            Background = Theme.FeltFace,
        };
        prize.Add([rewardType, value]);
        Add([message, prize, new Button(CommonTexts.Ok, Close) { IsBack = true, Style = Theme.Golden }]);
    }

    /// <summary>
    /// Opens on the player's own reward, if the block holds one, and says whether it did. The reward is taken out of the
    /// block, so that it cannot be counted twice.
    /// </summary>
    public bool RewardCheck(MstPickUpRankingRewardJson? rewards, int myRank, string rankingName)
    {
        if (rewards is null)
            return false;
        var reward = rewards.pr;
        (rewards.pr, rewards.ud) = (null, null);
        if (myRank < 1 || reward is not { rn: >= 1 } || rankingName == "")
            return false;

        message.Caption = Caption.Format(RankingTexts.RewardWon, rankingName, NumberText.Place(myRank));
        rewardType.Sprite = SpriteManager.GetRewardItemSprite(reward.rt);
        value.Text = NumberText.Amount(reward.rn);
        Open();
        Balances.Mirror(reward.rt, reward.rn);
        return true;
    }
}
