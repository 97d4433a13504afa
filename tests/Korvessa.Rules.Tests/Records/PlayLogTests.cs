/*
 * Checks that a play log entry prints as one line whose wind comes from the argument of Print and
 * not from the player number, here 2.
 */
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Records;

public class PlayLogTests
{
    [Theory]
    [InlineData(PlayLogType.Tsumo, "ツモ")]
    [InlineData(PlayLogType.RonReachImpossible, "立直後ロン不可")]
    public void An_entry_prints_the_wind_the_play_and_the_tile(PlayLogType type, string name)
    {
        var entry = new PlayLog(type, new HaiData(HaiType.Sangen, 3, 33), player: 2);

        Assert.Equal($"{Fan.Nan.GetName()}家 {name} Chun\n", entry.Print(Fan.Nan));
    }
}
