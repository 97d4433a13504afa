/*
 * Checks the reward for a ranking place: a row covers places up to its r, so 1 earns 500, 2 to 10
 * earn 100, and 0 and 11 earn nothing.
 */
using Korvessa.Protocol.Rankings;

namespace Korvessa.Protocol.Tests.Rankings;

public class PickUpRewardTests
{
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 500)]
    [InlineData(2, 100)]
    [InlineData(10, 100)]
    [InlineData(11, null)]
    public void A_place_earns_the_first_row_that_reaches_it(int place, int? coins)
    {
        var rewards = new MstPickUpRankingRewardJson { prl = [new() { r = 1, rn = 500 }, new() { r = 10, rn = 100 }] };

        Assert.Equal(coins, rewards.RewardFor(place)?.rn);
    }
}
