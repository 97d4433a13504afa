/*
 * Checks how clicks, presses, drags and keys on the hand tiles, and on their copies in the strip,
 * become a selection or a discard. A test stages a hand, lets PlayOn reach the user's turn, acts
 * on tiles and then reads Discards or Lifted. A discard is judged after a further PlayOn, so that
 * a move that was accepted has had time to show. Timing matters throughout, which is why game time
 * is moved on by RunFor in exact steps.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Controls;
using Korvessa.Engine.Input;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Game.UserSeat;

public sealed class DiscardTests : IDisposable
{
    private const string Scattered = "147m2358p369s157z";
    /// <summary>
    /// Waits on 1s and 4s. With a 5s drawn, 2s, 4s and 5s are the discards that keep it ready.
    /// </summary>
    private const string Ready = "123m456p789s2344s";

    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A second click counts up to one second after the first, as 0.9 and 1.1 show, and only on the
    /// same tile.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "4m", "4m")]
    [InlineData(0.9f, "4m", "4m")]
    [InlineData(1.1f, "4m", "")]
    [InlineData(0.1f, "7m", "")]
    public void Two_clicks_on_one_tile_within_a_second_discard_it(float gap, string second, string discards)
    {
        var table = new StagedSeat(game, Scattered, "6z").PlayOn();
        game.Click(table.Tile("4m"));
        Assert.True(game.Shows(ControlTexts.ClickAgain));
        game.RunFor(gap);
        game.Click(table.Tile(second));

        Assert.Equal(discards, table.PlayOn().Discards);
    }

    [Theory]
    [InlineData(0.1f, "4m")]
    [InlineData(0.4f, "")]
    public void With_the_single_tap_option_a_short_press_discards_and_a_long_one_selects(float held, string discards)
    {
        SaveData.SingleTapDahai = true;
        var table = new StagedSeat(game, Scattered, "6z").PlayOn();
        table.Point("4m");
        // Press and release are queued apart so that the hold lasts the given time; the Step after
        // the release lets the game handle it.
        InputQueue.PressPointer();
        game.RunFor(held);
        InputQueue.ReleasePointer();
        game.Step();

        Assert.Equal(discards, table.PlayOn().Discards);
    }

    [Fact]
    public void Sliding_off_a_tile_selects_the_other_and_forgets_the_first_tap()
    {
        var table = new StagedSeat(game, Scattered, "6z").PlayOn();
        game.Click(table.Tile("4m"));
        game.Drag(table.Tile("4m").CanvasRect.Center, table.Tile("8p").CanvasRect.Center);
        Assert.Equal("8p", Lifted(table));

        // This comes soon enough after the first click on 4m to make a pair with it, so an empty
        // discard list proves that the drag cleared that tap.
        game.Click(table.Tile("4m"));
        Assert.Equal("", table.PlayOn().Discards);
    }

    [Fact]
    public void A_draw_selects_the_drawn_tile_unless_one_was_chosen_while_waiting()
    {
        var table = new StagedSeat(game, Scattered, "6z 9m 9m 9m 2z").PlayOn();
        Assert.Equal("6z", Lifted(table));

        table.DoubleClick("6z");
        game.Do(() => table.Hand.Advance());
        game.Step();
        Assert.Null(Lifted(table));
        // Out of turn a double click just selects. The pointer then leaves the table, so the 9s
        // stays lifted by choice and not by hovering, even when 2z is drawn.
        table.DoubleClick("9s");
        game.Hover(default);

        Assert.Equal("6z", table.PlayOn().Discards);
        Assert.Equal("9s", Lifted(table));
    }

    [Fact]
    public void The_deal_selects_nothing_on_its_way_past_a_pointer_over_the_table()
    {
        var table = new StagedSeat(game, Scattered, "6z");
        game.Hover(new(225, 550));
        table.Hand.Advance();
        game.RunFor(1);

        Assert.Equal("6z", Lifted(table.PlayOn()));
    }

    [Fact]
    public void Riichi_locks_the_tiles_that_break_the_wait_and_can_be_taken_back()
    {
        var table = new StagedSeat(game, Ready, "5s").PlayOn();
        table.Point("1m");
        table.Press(ArtTexts.Reach);
        // 1m would break the wait, so the selection moves to 2s, the first tile that keeps the
        // hand ready.
        Assert.Equal("2s", Lifted(table));
        Assert.Equal("", table.Discard("1m").Discards);

        game.Press(Key.Escape);
        table.PlayOn();
        Assert.Equal("5s", Lifted(table));
        Assert.True(game.Shows(ArtTexts.Reach));
        Assert.Equal("1m", table.Discard("1m").Discards);
        Assert.False(table.Seat.IsReached);
        Assert.Contains("naki_reachCancel1", table.Traced);
    }

    [Fact]
    public void In_riichi_draws_go_by_themselves_until_one_wins()
    {
        var table = new StagedSeat(game, Ready, "1z 9m 9m 9m 2z 9p 9p 9p 1s").PlayOn();
        table.Press(ArtTexts.Reach).Discard("1z");
        // The 2z was never clicked: riichi discarded it. The riichi move carries the 1z itself,
        // which is why one Dahai stands below for two discards.
        Assert.Equal("12z", table.Discards);

        table.Press(ArtTexts.Tsumo);
        Assert.Equal(
            [NakiType.Reach, NakiType.Dahai, NakiType.TsumoAgari],
            table.Moves.Select(move => move.actionType)
        );
        Assert.False(game.Shows(ControlTexts.AutoAgari));
    }

    [Fact]
    public void The_strip_follows_the_hand_and_takes_taps_but_not_half_of_one()
    {
        var table = new StagedSeat(game, Ready, "5s").PlayOn();
        table.ShowStrip();
        var copies = table.Controls.Strip.FindAll<Hai2D>();
        // Fourteen copies lie in hand order with the draw last, so the seventh from the end is 3s,
        // which riichi locks, and the last is 5s.
        var (locked, drawn) = (copies[^7], copies[^1]);
        table.Press(ArtTexts.Reach);
        Assert.Equal(HaiMarks.FixedColor, locked.GetHaiColor());

        // A click on the tile and one on its copy are not a pair, and the short drag spoils the
        // tap before it. The click after the pause therefore counts as a first one, and the
        // question is still open.
        game.Click(table.Tile("5s"));
        game.Click(drawn);
        game.Drag(drawn.CanvasRect.Center, drawn.CanvasRect.Center - new System.Numerics.Vector2(12, 0));
        game.RunFor(0.5f);
        game.Click(drawn);
        Assert.NotNull(table.User.Question);

        game.Click(drawn);
        // Looks at the first discard alone, since in riichi later draws are discarded without the
        // user.
        Assert.Equal("5s", HaiNotation.Print([table.PlayOn().Seat.Discards[0]]));
    }

    [Fact]
    public void The_strip_once_opened_stays_open_in_the_hands_that_follow()
    {
        new StagedSeat(game, Ready, "5s").PlayOn().ShowStrip();

        var next = new StagedSeat(game, Ready, "5s").PlayOn();

        Assert.True(next.Controls.Strip.Active);
    }

    /// <summary>
    /// Gives null when no tile is raised and throws when more than one is, so each use also checks
    /// that the selection is single.
    /// </summary>
    private static string? Lifted(StagedSeat table) =>
        table.View.Hand.Views.SingleOrDefault(view => view.IsSetHai)?.Hai?.ToString();
}
