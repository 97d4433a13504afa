/*
 * Builds and opens a dialog that shows a coin and an amount under a caller's title. It only
 * displays the amount: the balance is neither read nor changed here, so the caller has to update
 * it.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Table.Results;
using Korvessa.Client.Ui.Effects;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Online.Matches.Results;

/// <summary>Coins that the player has just been given.</summary>
public sealed class CoinGiftDialog : StagedDialog
{
    private CoinGiftDialog(Caption title, int coins)
        : base(title)
    {
        Card.Margin = 48;
        var coin = new Image(SpriteManager.GetRewardItemSprite(RewardType.Coin))
        {
            Height = 84,
            Anchor = Anchor.Center,
        };
        Add(new Node { new Sunburst(radius: 85), coin }).Height = 140;
        Add(new Label(NumberText.Amount(coins), Theme.Display) { Align = Align.Center });
        Add(BackButton(CommonTexts.Ok)).Style = Theme.Golden;
        Entrance.Cue(Sound.Name.start).Stamp(coin, seconds: 0.25f, fromScale: 2);
    }

    /// <summary>
    /// The constructor is private, so a gift comes back already open. The caller keeps the dialog
    /// to see when it has closed.
    /// </summary>
    public static CoinGiftDialog Open(Caption title, int coins)
    {
        var dialog = new CoinGiftDialog(title, coins);
        dialog.Open();
        return dialog;
    }
}
