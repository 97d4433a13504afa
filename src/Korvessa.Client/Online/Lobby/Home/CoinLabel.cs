/*
 * Lays out the coin sprite and a number in one row, where setting Amount rewrites only the
 * number's text.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Online.Lobby.Home;

/// <summary>A number of coins beside a coin.</summary>
internal sealed class CoinLabel : Row
{
    private readonly Label number;

    public CoinLabel(TextStyle style)
        : base(spacing: 4)
    {
        // The coin is 8 units larger than the type, so a style of size 13 gives 21.
        var size = style.Size + 8;
        Justify = Align.Center;
        Add(new Image(SpriteManager.GetRewardItemSprite(RewardType.Coin)) { Width = size, Height = size });
        number = Add(new Label("", style) { Wraps = false });
    }

    public int Amount
    {
        set => number.Text = NumberText.Whole(value);
    }
}
