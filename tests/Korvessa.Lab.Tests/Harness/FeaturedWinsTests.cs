using Korvessa.Lab.Harness;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;

namespace Korvessa.Lab.Tests.Harness;

public sealed class FeaturedWinsTests
{
    /// <summary>
    /// Every win offered is the player's own, and the ordinary ones between them hold enough yaku to fill many slots of
    /// the yaku list, which a yakuman has none in; a stacked hand that misses its win would end in a draw instead.
    /// </summary>
    [Fact]
    public void Many_wins_are_all_the_players_and_spread_over_the_yaku()
    {
        var wins = FeaturedWins
            .Many(24)
            .Select(record => RecordedPlay.PlayThrough(record)?.Result?.WinOf(0)?.Tensu)
            .ToList();

        Assert.All(wins, Assert.NotNull);
        var ordinary = wins.Where(tensu => tensu!.ManganType != ManganType.Yakuman).ToList();
        Assert.Equal(12, ordinary.Count);
        Assert.True(ordinary.SelectMany(tensu => tensu!.YakuNames).Distinct().Count() >= 15);
    }
}
