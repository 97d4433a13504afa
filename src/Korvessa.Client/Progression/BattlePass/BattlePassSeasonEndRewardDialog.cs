/*
 * Shows paid rewards as a grid of tiles, three to a row, with texts chosen by the additional flag.
 * BattlePassManager has already run the rewards through BattlePassRewardFrontApply, so the button
 * books nothing: it opens a note that is given Close as its callback.
 */
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.BattlePass;

/// <summary>Lists what an ended season has paid: the rewards left unclaimed, or those of the bonus levels.</summary>
public sealed class BattlePassSeasonEndRewardDialog : Dialog
{
    public BattlePassSeasonEndRewardDialog(bool additional, IEnumerable<BattlePassRewardDto> rewards)
        : base(additional ? PassTexts.SeasonBonus : PassTexts.SeasonEnded)
    {
        var tiles = new Grid(columns: 3, spacing: 8) { rewards.Select(Tile) };
        Add([
            new ScrollView(tiles) { MaxHeight = 420 },
            new Button(PassTexts.Claim, Confirm) { IsBack = true, Style = Theme.Golden },
        ]);

        void Confirm() => TempDialog.Show(default, additional ? PassTexts.BonusPaid : PassTexts.LeftOversPaid, Close);
    }

    private static Node Tile(BattlePassRewardDto reward)
    {
        // An icon's item_volume is its id and its AmountText is empty, so it is shown as one
        // piece. A title keeps the empty text, which turns the label off.
        var amount = reward.item_type == RewardType.Icon ? "1" : reward.AmountText;
        var tile = new Column(2)
        {
            Height = 92,
            Padding = 4,
            Justify = Align.Center,
            Background = Theme.FeltFace,
        };
        tile.Add([
            new Image(reward.Picture) { Height = 56 },
            new Label(amount, Theme.Score) { Align = Align.Center, Active = amount.Length > 0 },
        ]);
        return tile;
    }
}
