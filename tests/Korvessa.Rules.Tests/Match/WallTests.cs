using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Match;

public class WallTests
{
    private static readonly MatchState Match = MatchState.Start(RuleValues.Default);

    private static TableState Deal(MatchState match, int[] wall)
    {
        var hand = new HandFlow(match, wall);
        hand.Advance();
        return hand.Table;
    }

    [Fact]
    public void SeatZeroIsDealtFirstWhoeverDealsAndTheIndicatorsComeFromTheEnd()
    {
        var table = Deal(
            Match with
            {
                StartUserBa = 1,
                PlayerPoint = [20000, 31000, 25000, 25000],
            },
            [.. Enumerable.Range(0, 136)]
        );

        Assert.Equal(Enumerable.Range(0, 13), table.Seats[0].Hand.Select(hai => hai.OriginalID).Order());
        Assert.Equal((3, 70), (table.CurrentPlayer.Index, table.Turn));
        Assert.Equal(
            (135, 130),
            (table.DoraIndicators.Single().OriginalID, table.Yama.UraIndicators!.Single().OriginalID)
        );
        Assert.Equal(
            [(4, 5000, 11000), (1, 6000, 0), (3, 0, 6000), (2, 6000, 6000)],
            table.Seats.Select(seat => (seat.Rank, seat.RankUpNeedPoint, seat.TopNeedPoint))
        );
    }

    [Fact]
    public void AWallThatRepeatsATileIsRefused() =>
        Assert.Throws<ArgumentException>(() => new HandFlow(Match, [0, .. Enumerable.Range(0, 135)]));

    [Fact]
    public void WantedHandsAreMadeUpFromTheFrontWhenAKindRunsOut()
    {
        var wanted = HaiNotation.ParseKinds("111111z2222333z").ConvertAll(hai => hai.Id);
        List<int> missing = [];

        var wall = WallOrder.WithHands(
            Match.Rules,
            Enumerable.Range(0, 136),
            seat => seat == 1 ? wanted : null,
            missing.Add
        );

        Assert.Equal("5p5s11112222333z", HaiNotation.Print(Deal(Match, wall).Seats[1].Hand));
        Assert.Equal([2], missing);
    }
}
