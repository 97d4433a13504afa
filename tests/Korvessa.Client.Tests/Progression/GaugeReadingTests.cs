/*
 * Checks two pure-looking rules of the battle pass: how a point total is turned into a gauge
 * reading, and how a list of gains is rewritten before it is shown. The first needs only a season
 * table, while the second runs a game, because the pop-up controller lives in the node tree and
 * shows its pop-ups over later frames.
 */
using System.Globalization;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Tests.Progression;

public sealed class GaugeReadingTests
{
    /// <summary>
    /// Progress is counted from the last threshold passed. 130 points are 30 past level 1, on a way
    /// of 250 - 100 = 150, which fills 0.2. Past the ladder the level stays at 2 while the bonus
    /// levels fill: 380 is 30 past 350, on a way of 50.
    /// </summary>
    [Theory]
    [InlineData(130, "ProgressNormal 2 30/150 0.2")]
    [InlineData(50, "ProgressNormal 1 50/100 0.5")]
    [InlineData(250, "OverNormal 2 0/100 0")]
    [InlineData(380, "OverNormal 2 30/50 0.6")]
    [InlineData(400, "AllComplete 2 MAX 1")]
    public void The_gauge_reads_the_way_to_the_next_level_and_past_the_ladder_its_top(int points, string reading)
    {
        // A ladder of two levels, then two bonus levels.
        var season = new BattlePassJson
        {
            battlePassMstLevelList =
            [
                new() { battlepass_level = 1, reach_rate = 100 },
                new() { battlepass_level = 2, reach_rate = 250 },
                new()
                {
                    battlepass_level = 3,
                    reach_rate = 350,
                    additional = 1,
                },
                new()
                {
                    battlepass_level = 4,
                    reach_rate = 400,
                    additional = 1,
                },
            ],
        };

        var gauge = GaugeReading.Of(season, points);

        Assert.Equal(
            reading,
            FormattableString.Invariant($"{gauge.State} {gauge.Level} {gauge.Progress} {gauge.Fill}")
        );
    }

    /// <summary>
    /// Paid points are folded into Join, so 10 + 5 reads as 15. Without a Join entry the Paid one
    /// becomes Join and keeps its place.
    /// </summary>
    [Theory]
    [InlineData("Join 10, Win 20, Paid 5", "Join 15, Win 20")]
    [InlineData("Win 20, Paid 5", "Win 20, Join 5")]
    [InlineData("Join 10, Winning 30", "Join 10, Winning 30")]
    public void The_premium_bonus_is_told_as_points_for_playing(string gains, string told)
    {
        using var game = new ScriptedGame();
        var popUps = new BattlePassPopUpController(() => false, over: new Node());
        var list = gains
            .Split(", ")
            .Select(gain => gain.Split(' '))
            .Select(gain => new BattlePassRateGetDto
            {
                type = Enum.Parse<BattlePassRateGetType>(gain[0]),
                get_rate = int.Parse(gain[1], CultureInfo.InvariantCulture),
            })
            .ToList();

        game.Do(() => Stage.Root.Add(popUps).SetPopUp(list));

        // SetPopUp rewrites the list it is given, so the result is read from that same list.
        Assert.Equal(told, string.Join(", ", list.Select(gain => $"{gain.type} {gain.get_rate}")));
        Assert.Contains(
            $"TP:{list[0].get_rate}",
            game.RunUntil<BattlePassPopUp>().FindAll<Label>().Select(l => l.Text)
        );
    }
}
