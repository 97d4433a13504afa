/*
 * Checks that GetRewardNum goes by both place and kind: the coin shop gives 50 for coins but 0 for
 * tickets, so a pair without a prize yields zero instead of failing.
 */
using Korvessa.Protocol.Economy;
using Korvessa.Testing.Wire;

namespace Korvessa.Protocol.Tests.Economy;

public class TicketJsonTests
{
    [Theory]
    [InlineData(VideoPlace.Normal, ItemType.Ticket, 6)]
    [InlineData(VideoPlace.CoinShop, ItemType.Coin, 50)]
    [InlineData(VideoPlace.CoinShop, ItemType.Ticket, 0)]
    public void A_video_offers_the_first_live_prize_of_its_place_and_kind(VideoPlace place, ItemType type, int volume)
    {
        var offers = Hex.Read<TicketJson>(
            "9b c0 00 00 00 00 00 00 00 00 00 95 c0 9401000500 9401000664 9401000764 9402013201"
        );

        Assert.Equal(volume, offers.GetRewardNum(place, type));
    }
}
