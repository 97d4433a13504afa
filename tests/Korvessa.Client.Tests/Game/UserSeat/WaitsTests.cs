/*
 * Checks the panel that lists the tiles a hand waits on after a discard, with the copies still
 * unseen, and the button and shanten count beside it. The tests point at tiles, press the button
 * or fill the panel directly, and Waits turns what is shown into text such as "1s×4 4s×3 furiten".
 * The panel follows both the pointer and the turn, so the order of Point, PlayOn and RunFor is
 * part of each case.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Controls;
using Korvessa.Client.Table.Results;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Tests.Game.UserSeat;

public sealed class WaitsTests : IDisposable
{
    private const string Ready = "123m456p23s55z777z";

    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Dropping 1m breaks the hand, so nothing is listed. Dropping a drawn 4s leaves three unseen
    /// and puts a winning tile among the seat's own discards, hence furiten.
    /// </summary>
    [Theory]
    [InlineData(Ready, "9m", "9m", "1s×4 4s×4")]
    [InlineData(Ready, "9m", "1m", "")]
    [InlineData(Ready, "4s", "4s", "1s×4 4s×3 furiten")]
    public void Pointing_at_a_tile_shows_the_waits_after_it(string hand, string draw, string tile, string waits)
    {
        var table = new StagedSeat(game, hand, draw).PlayOn();
        table.Point(tile);

        Assert.Equal(waits, Waits(table));
        Assert.Equal(waits.Contains("furiten"), game.Shows(ControlTexts.Furiten));
    }

    [Fact]
    public void The_panel_lingers_a_second_after_the_pointer_has_left()
    {
        var table = new StagedSeat(game, Ready, "9m").PlayOn();
        table.Point("9m");
        game.Hover(default);
        game.RunFor(0.9f);
        Assert.True(table.Controls.Waits.IsOpen);

        // Brings the time since the pointer left to 1.1 seconds, just past the one second allowed.
        game.RunFor(0.2f);
        Assert.False(table.Controls.Waits.IsOpen);
    }

    [Fact]
    public void A_pointer_that_already_rests_on_a_tile_shows_its_waits_when_the_turn_comes()
    {
        var table = new StagedSeat(game, "123m456p13s55z777z", "4s");
        table.Hand.Advance();
        game.RunFor(1);
        // Pointed at before the draw, when there is nothing to discard yet; the 4s then turns 13s
        // into 34s once 1s goes.
        table.Point("1s");

        Assert.Equal("2s×4 5s×4", Waits(table.PlayOn()));
    }

    [Fact]
    public void The_button_finds_the_best_discard_and_keeps_the_counts_current()
    {
        var table = new StagedSeat(game, "123m456p13s55z777z", "4s 8m 8m 5z").PlayOn();
        table.Point("1m");
        table.Press(ControlTexts.Waits);
        // The pointer is on 1m, but the button looks for the best discard: 1s, which leaves 34s.
        // Discarding 4s instead leaves 13s and the 2s alone.
        Assert.Equal("2s×4 5s×4", Waits(table));

        table.Discard("4s");
        Assert.Equal("2s×4", Waits(table));
        game.Click(table.Controls.WaitsButton);
        Assert.Equal("", Waits(table));
    }

    [Fact]
    public void Known_waits_are_shown_with_this_turns_hand_and_counts()
    {
        var table = new StagedSeat(game, "123m456p13s55z777z", "9m 5s 8m 8m 4s").PlayOn();
        // Looks at waits in the first turn on purpose, so that counts from then could show up
        // later. By the second turn a 5s has been discarded, and three are left.
        table.Point("1s");
        table.Point("9m");
        table.Discard("9m");

        var best = MahjongUtil.GetBestTenpaiDahai(table.Hand.Table, table.Seat)!;
        table.Controls.Waits.SetInfoAndAddKey(best);
        table.Controls.Waits.Open();
        Assert.Equal("2s×4 5s×3", Waits(table));
    }

    [Theory]
    [InlineData("147m2358p369s157z", "6z", true, "6-shanten")]
    [InlineData(Ready, "9m", false, "Tenpai")]
    [InlineData(Ready, "4s", false, "Complete")]
    [InlineData(Ready, "9m", true, "Waits")]
    public void The_shanten_count_shows_while_the_waits_button_does_not(
        string hand,
        string draw,
        bool button,
        string shown
    )
    {
        (SaveData.ShantenDisplay, SaveData.ReachInfoButton) = (true, button);
        var table = new StagedSeat(game, hand, draw).PlayOn();

        // Expects exactly four labels and reads the last. With the button option on and a ready
        // hand, that is the button's own "Waits" in place of the count.
        Assert.Equal(shown, table.View.AssistBar.FindAll<Label>().Skip(3).Single().Text);
    }

    /// <summary>
    /// Each column is one wait: its first tile names it, its first label is the count, and the
    /// tile's colour marks furiten. No columns give an empty string.
    /// </summary>
    private static string Waits(StagedSeat table) =>
        string.Join(
            ' ',
            from column in table.Controls.Waits.FindAll<ResultMentsuNodeRoot>()
            let tile = column.FindAll<Hai2D>()[0]
            let mark = tile.GetHaiColor() == ReachInfoDialog.FuritenColor ? " furiten" : ""
            select $"{tile.Hai}×{column.FindAll<Label>()[0].Text}{mark}"
        );
}
