using Korvessa.Protocol.Economy;

namespace Korvessa.Client.Progression.Videos;

/// <summary>The offer of coins for a video at the foot of the icon shop, asked about afresh each time the shop opens.</summary>
public sealed class ShopVideoOffer : Row
{
    public ShopVideoOffer()
    {
        (Padding, Justify) = ((0, 10), Align.Center);
        Videos = Add(new TicketVideoManager(this, isGameScreen: false));
    }

    public TicketVideoManager Videos { get; }

    protected override void OnEnabled() => Videos.OpenVideoIcon(null, VideoPlace.CoinShop);
}
