using Korvessa.Client.App.Sounds;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Client.Progression.Shops;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>Presents a reward that has just been claimed. An icon or a title can be worn at once.</summary>
public sealed class BattlePassRewardDialog : Dialog
{
    private readonly OnlineHomeManager lobby;
    private readonly BattlePassRewardDto reward;
    private bool isWorn;

    /// <param name="finish">Is told, on closing, whether the player now wears the reward.</param>
    public BattlePassRewardDialog(OnlineHomeManager lobby, BattlePassRewardDto reward, Action<bool> finish)
        : base(RewardTexts.Received)
    {
        (this.lobby, this.reward) = (lobby, reward);
        Closed += () => finish(isWorn);
        var amount = reward.IsWearable || reward.IsTimed ? reward.AmountText : NumberText.Amount(reward.item_volume);
        Add(new RewardShowcase()).Show(reward.Picture, amount);
        if (RewardTexts.HelpOn(reward.item_type) is { Length: > 0 } help)
            Add(new CaptionLabel(help, Theme.Muted) { Align = Align.Center });
        Add(
            reward.IsWearable && !reward.IsWorn
                ? new ButtonRow
                {
                    BackButton(CommonTexts.Close),
                    new Button(RewardTexts.WearNow, NowSet) { Style = Theme.Golden },
                }
                : (Node)new Button(CommonTexts.Ok, Close) { IsBack = true, Style = Theme.Golden }
        );
    }

    protected override void OnStart() => SoundManager.PlaySe(Sound.Name.start);

    private void NowSet()
    {
        lobby.Loading.Active = true;
        Wear(
            reward.item_type,
            reward.item_volume,
            isSet =>
            {
                (lobby.Loading.Active, isWorn) = (false, isSet);
                if (!isSet)
                    lobby.ErrorReturn();
                else if (!IsDestroyed)
                    Close();
            }
        );
    }

    /// <summary>Asks the server to put an icon or a title on, and reports whether it did.</summary>
    private static void Wear(RewardType kind, int id, Action<bool> done)
    {
        if (kind == RewardType.Icon)
            IconCatalogue.SetIcon(id, done);
        else
            DegreeCatalogue.SetDegree(id, done);
    }
}
