/*
 * Plays staged hands to a win and checks how WinningHand groups the tiles for display. Both tests
 * compare text made by Laid, which plays the StagedResult, builds the WinningHand from the single
 * scored win and the winner's seat, and prints the groups, a plus sign and the tile that completed
 * the hand. Print turns one group into notation.
 */
using Korvessa.Client.Table.Results;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Table.Results;

public class WinningHandTests
{
    [Theory]
    [InlineData("1133m2288p55s447z", "2m 7z", "11m 33m 22p 88p 55s 44z 7z + 7z")]
    [InlineData("133m2288p55s4477z", "2m 1m", "33m 22p 88p 55s 44z 77z 1m + 1m")]
    [InlineData("19m19p199s123456z", "2m 7z", "1m 9m 1p 9p 1s 9s 9s 1z 2z 3z 4z 5z 6z + 7z")]
    [InlineData("19m19p19s1234567z", "2m 9p", "1m 9m 1p 9p 1s 9s 1z 2z 3z 4z 5z 6z 7z + 9p")]
    [InlineData("23456m789p123s99s", "1z 3z 4z 1z 4m", "456m 789p 123s 99s 23m + 4m")]
    [InlineData("12345m789p123s99s", "1z 3z 4z 1z 3m", "123m 789p 123s 99s 45m + 3m")] // pinfu: not the edge wait
    [InlineData("34567m789p123s99s", "1z 3z 4z 1z 0m", "567m 789p 123s 99s 34m + 0m")]
    public void The_completed_meld_comes_last_and_its_tile_apart(string hand, string draws, string laid) =>
        Assert.Equal(laid, Laid(new StagedResult(hand, draws) { Match = StagedResults.EastTwo }));

    [Fact]
    public void Declared_melds_follow_with_the_called_tile_pointing_to_its_seat()
    {
        Assert.Equal("999p 22z 46s [2m]34m 55z[5z] + 5s", Laid(StagedResults.Open));
        Assert.Equal("3z 111m[1m] [50p]55p 999s[9s] 2222z + 3z", Laid(StagedResults.FourKans));
    }

    private static string Laid(StagedResult staged)
    {
        var flow = staged.Play();
        var win = Assert.Single(flow.Result!.Wins);
        // Taken before the WinningHand is built, so the comparison after it fails if grouping the
        // tiles changes the score's own melds.
        var scored = win.Tensu.MentsuComp.ToString();

        var hand = new WinningHand(win.Tensu, flow.Table.Seats[win.Seat]);

        Assert.Equal(scored, win.Tensu.MentsuComp.ToString());
        var tiles = hand.Groups.SelectMany(group => group).SelectMany(column => column).Append(hand.Last);
        // A tile left in its group and also given as Last would show up here as a repeated ID.
        Assert.Distinct(tiles.Select(hai => hai.OriginalID));
        return $"{string.Join(' ', hand.Groups.Select(Print))} + {hand.Last}";
    }

    /// <summary>Tile notation, with sideways tiles in brackets.</summary>
    private static string Print(IReadOnlyList<IHai[]> group)
    {
        // With no sideways column, before takes the whole group, the lookup past its end gives
        // null and the Skip leaves nothing. For [2m]34m, before is empty and 34m is the rest.
        var before = group.TakeWhile(column => !column[0].IsNaki).ToList();
        var sideways = group.ElementAtOrDefault(before.Count) is { } called ? $"[{HaiNotation.Print(called)}]" : "";
        return Upright(before) + sideways + Upright(group.Skip(before.Count + 1));

        static string Upright(IEnumerable<IHai[]> columns) => HaiNotation.Print(columns.Select(column => column[0]));
    }
}
