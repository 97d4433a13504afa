/*
 * Checks which hand values would change the lead, for a user who trails or leads, and then the
 * dialog that lists them. Comeback is given points, sticks and seats, and answers with the
 * smallest sufficient value, or null where no hand is enough.
 */
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Input;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Tests.Table.Results;

public class ComebackTests
{
    /// <summary>The user, seat 0, is South: seat 3 deals, and is the only one to beat the user on a tie.</summary>
    private static readonly MatchState South = MatchState.Start(RuleValues.Default) with { StartUserBa = 1 };

    /// <summary>
    /// In the first case 4,500 from seat 1 makes 29,500 against 28,500, where 3,900 would fall
    /// short. In the second, 8,000 ties seat 1 at 33,000, which suffices; in the third the tie is
    /// with the dealer, so 12,000 is needed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 25000, 33000, 21000, 21000 }, 1, 4500)]
    [InlineData(new[] { 25000, 33000, 21000, 21000 }, 2, 8000)]
    [InlineData(new[] { 25000, 21000, 21000, 33000 }, 2, 12000)]
    [InlineData(new[] { 20000, 33000, 32000, 15000 }, 1, 12000)] // 7100 would pass the leader and no one else
    [InlineData(new[] { 1000, 90000, 4000, 5000 }, 2, null)]
    public void The_ron_needed_puts_the_user_above_everyone(int[] points, int opponent, int? needed) =>
        Assert.Equal(needed, new Comeback(South, points, 0, user: 0).RonToLead(opponent));

    /// <summary>
    /// The dealer pays the larger part: 2,000 twice and 3,900 make 7,900, for 29,900 against
    /// 29,100.
    /// </summary>
    [Theory]
    [InlineData(new[] { 22000, 22500, 22500, 33000 }, 7700 + 200)]
    [InlineData(new[] { 22000, 32500, 12500, 33000 }, 12000)] // a mangan would pass only the dealer
    [InlineData(new[] { 1000, 95000, 2000, 2000 }, null)]
    public void The_tsumo_needed_puts_the_user_above_everyone(int[] points, int? total) =>
        Assert.Equal(total, new Comeback(South, points, 0, user: 0).TsumoToLead()?.Total);

    /// <summary>
    /// Losing 4,500 to seat 1 leaves 36,500 against 37,500; 3,900 would still keep the lead.
    /// </summary>
    [Theory]
    [InlineData(new[] { 41000, 33000, 22000, 4000 }, 1, 4500)]
    [InlineData(new[] { 41000, 33000, 22000, 4000 }, 3, 9600)] // a dealer's value, and seat 1 is who passes
    [InlineData(new[] { 150000, 0, 0, 0 }, 1, null)]
    public void A_leader_is_told_what_deal_in_costs_the_lead(int[] points, int opponent, int? loss) =>
        Assert.Equal(loss, new Comeback(South, points, 0, user: 0).DealInToLoseLead(opponent));

    [Fact]
    public void Sticks_and_counters_shorten_the_way_and_a_dealer_has_its_own_values()
    {
        var match = MatchState.Start(RuleValues.Default.With(SettingType.Sanma, true)) with { Honba = 1 };
        var comeback = new Comeback(match, [30000, 37000, 20000], kyotakuPoint: 1000, user: 0);

        // The stick and the counter bring 1,000 each: 30,000 + 2,000 + 2,000 meets 37,000 - 3,000
        // at 34,000, a tie the user wins.
        Assert.Equal(2000, comeback.RonToLead(1));
        Assert.Equal(5400, comeback.RonToLead(2));
        Assert.Equal(3000, comeback.TsumoToLead()?.Total);
        // A value between two entries goes up to the next one, and a value beyond the table comes
        // back unchanged.
        Assert.Equal([3500, 99000], new[] { 3001, 99000 }.Select(comeback.GetPointTablePoint));
    }

    [Fact]
    public void The_table_has_a_line_for_each_seat_and_escape_closes_it()
    {
        using var game = new ScriptedGame();
        var table = new HandFlow(South with { PlayerPoint = [25000, 33000, 21000, 21000] }, new Random(1)).Table;

        game.Do(new GyakutenInfoDialog(StagedResults.Open.ContextOf(table)).SetUp);

        // The first line is the user's own draw: 6,400 in all ties seat 1 at 31,400. The others
        // are a ron from each opponent.
        Assert.Equal(
            [
                "Tsumo for 1,600 / 3,200 or more",
                "Ron for 4,500 or more",
                "Ron for 8,000 or more",
                "Ron for 8,000 or more",
            ],
            game.Texts.Where(text => text.EndsWith("or more", StringComparison.Ordinal))
        );
        game.Press(Key.Escape);
        Assert.Empty(game.Texts);
    }
}
