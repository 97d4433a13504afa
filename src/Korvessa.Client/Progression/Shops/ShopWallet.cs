/*
 * Shows a row of reward icons, each with a number beside it. The constructor fixes the kinds and
 * their order, and Show then fills in the numbers by position.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Shops;

/// <summary>The balances that a shop's prices are paid from.</summary>
public sealed class ShopWallet : Row
{
    private readonly Label[] amounts;

    public ShopWallet(params RewardType[] kinds)
        : base(spacing: 18)
    {
        (Padding, Justify, Background) = ((Theme.Gutter, 10), Align.End, new Box(Theme.Panel));
        amounts = [.. kinds.Select(_ => new Label("", Theme.Strong) { Wraps = false })];
        foreach (var (kind, amount) in kinds.Zip(amounts))
            Add(
                new Row(6)
                {
                    new Image(SpriteManager.GetRewardItemSprite(kind)) { Width = 24, Height = 24 },
                    amount,
                }
            );
    }

    /// <summary>A balance that is not known is shown as a dash.</summary>
    public void Show(params int?[] balances)
    {
        // Pairs by position, so balances must follow the constructor's order. Zip stops at the
        // shorter list: with three labels and two balances, the third label keeps its former text.
        foreach (var (amount, balance) in amounts.Zip(balances))
            amount.Text = (balance is { } held ? NumberText.Whole(held) : null) ?? "-";
    }
}
