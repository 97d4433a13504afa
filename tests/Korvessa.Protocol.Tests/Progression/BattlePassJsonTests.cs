using Korvessa.Protocol.Progression;
using Korvessa.Testing.Wire;

namespace Korvessa.Protocol.Tests.Progression;

public class BattlePassJsonTests
{
    [Fact]
    public void A_nil_row_in_the_season_lists_stands_for_nothing()
    {
        // 150 points; levels 1 at 0 and 2 at 100; rewards 7 at level 1 and 8 at level 2, of which 8 is claimed.
        var season = Hex.Read<BattlePassJson>(
            "98 c0 93 01 cc96 00"
                + " 93 c0 96 07 01 00 01 03 0a 96 08 01 00 02 03 0a"
                + " 92 c0 91 08"
                + " 93 c0 94 01 01 00 00 94 01 02 64 00"
                + " c0 c0 c0"
        );

        Assert.Equal(2, season.GetNowLevel()!.battlepass_level);
        Assert.Equal([7], season.GetAbleRewardList()!.Select(reward => reward.id));
    }
}
