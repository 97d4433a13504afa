/*
 * Checks how a hand is laid out from a wall of tile numbers: who is dealt what, which tiles become
 * indicators, which walls are refused, and how a table that cannot see every hand takes over the
 * referee's wall. The simpler tests go through Deal, which takes one step of a new HandFlow and
 * reads the table. The last test drives two flows side by side with PlayToThrow, stopping both at
 * the same discard, and compares them by the text that Describe makes of each.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Match;

public class WallTests
{
    private static readonly MatchState Match = MatchState.Start(RuleValues.Default);

    /// <summary>
    /// A single Advance lays out the hands and the indicators without drawing yet: 136 tiles less
    /// 52 dealt and 14 in the dead wall leave the 70 expected in Turn below.
    /// </summary>
    private static TableState Deal(MatchState match, int[] wall)
    {
        var hand = new HandFlow(match, wall);
        hand.Advance();
        return hand.Table;
    }

    /// <summary>
    /// StartUserBa = 1 makes seat 0 South, so seat 3 deals and is the current player. The deal
    /// still begins at seat 0, which gets tiles 0 to 12. Seats 2 and 3 tie at 25000, and seat 3
    /// ranks higher because it comes first in the order from the first dealer. Seat 2 therefore
    /// needs 0 points to rise and 6000 for the top.
    /// </summary>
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

    /// <summary>
    /// The wall has the right length of 136, but holds tile 0 twice and lacks 135, so only a check
    /// for repeats can refuse it.
    /// </summary>
    [Fact]
    public void AWallThatRepeatsATileIsRefused() =>
        Assert.Throws<ArgumentException>(() => new HandFlow(Match, [0, .. Enumerable.Range(0, 135)]));

    /// <summary>
    /// Six 1z are asked for and four exist, so two places of the 13 are filled with other tiles,
    /// here 5p and 5s, and the callback runs once with the count 2.
    /// </summary>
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

    [Fact]
    public void ATableThatSawASeatsTileAtAnotherOfItsPlacesTakesTheRefereesWallWithEveryHandAsTheRefereeHasIt()
    {
        // Seat 1 is dealt the tiles 13 to 25 from the places of the same numbers, and throws 13 after its first draw.
        // The referee shows that tile at the place of 25, so the table holds 25 at the place of 13 and then sees the
        // referee's own wall only when the hand is over.
        int[] wall = [.. Enumerable.Range(0, 136)];
        var referee = new HandFlow(Match, wall);
        var table = new HandFlow(Match, wall, new() { IsOnline = true, UnseenSeats = [1, 2, 3] });
        PlayToThrow(referee, shown: 13);
        // Placing has to wait until seat 1 is about to throw: tile 13 goes to place 25 and tile 25
        // takes place 13 in exchange.
        PlayToThrow(table, shown: 13, beforeThrow: () => Assert.True(table.Place(13, 25)));

        Assert.True(table.Uncover(wall));

        Assert.Equal(Describe(referee), Describe(table));
        // Uncovering corrects the hands only. The record keeps the wall as this table had it, with
        // 25 at place 13, where the referee's has 13.
        Assert.Equal(25, table.Table.Record.startYamaHaiOriginalIDList[13]);
    }

    /// <summary>
    /// Alternates between advancing and answering until the shown tile is discarded. Seat 1 throws
    /// that tile at its own turn and the other questions get their default answer. The return hangs
    /// on the Discarded event, since answering alone does not yet put the tile on the table.
    /// </summary>
    private static void PlayToThrow(HandFlow hand, int shown, Action? beforeThrow = null)
    {
        while (true)
        {
            if (hand.CanAdvance)
            {
                if (hand.Advance() is HandEvent.Discarded { Hai.OriginalID: var thrown } && thrown == shown)
                    return;
                continue;
            }
            foreach (var question in hand.OpenQuestions)
            {
                if (question is { Seat: 1, Kind: QuestionKind.Options })
                {
                    // Runs before the tile is looked up, because it can change which tile numbers
                    // the hand holds.
                    beforeThrow?.Invoke();
                    var hai = hand.Table.Seats[1].Hand.Single(hai => hai.OriginalID == shown);
                    Assert.True(hand.Answer(question.Discard(hai)));
                }
                else
                    Assert.True(hand.Answer(question.Default));
            }
        }
    }

    /// <summary>
    /// The drawn tile is joined to the hand and sorted by number, so two flows compare equal
    /// whatever order they hold their tiles in. Discards keep their order, which matters.
    /// </summary>
    private static IEnumerable<string> Describe(HandFlow hand) =>
        hand.Table.Seats.Select(seat =>
            $"{Ids(seat.Hand.Append(seat.DrawnTile).OfType<IHai>().OrderBy(hai => hai.OriginalID))} / {Ids(seat.Discards)}"
        );

    private static string Ids(IEnumerable<IHai> tiles) => string.Join(' ', tiles.Select(hai => hai.OriginalID));
}
