/*
 * Tests the automatic win, no-calls and automatic discard switches, and the panel that holds them.
 * StagedSeat puts the user in seat 0 with a given hand and a given order of draws; the tests press
 * controls, discard, and look at the moves made and the question left open.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Table.Controls;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Game.UserSeat;

public sealed class AssistTests : IDisposable
{
    /// <summary>
    /// Waits on 1s and 4s, and its pair of 5z allows a pon.
    /// </summary>
    private const string Ready = "123m456p23s55z777z";

    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Draws go round from the user. In the first case 4s goes to the next seat, whose discard
    /// gives a ron; in the second it comes back to the user as a self-draw.
    /// </summary>
    [Theory]
    [InlineData("9m 4s", NakiType.Ron)]
    [InlineData("9m 8m 8m 8m 4s", NakiType.TsumoAgari)]
    public void Auto_win_declares_every_win(string draws, NakiType win)
    {
        var table = new StagedSeat(game, Ready, draws).PlayOn().Press(ControlTexts.AutoAgari).Discard("9m");

        Assert.NotNull(table.Hand.Outcome);
        Assert.Equal(win, table.Moves.Last().actionType);
    }

    [Fact]
    public void No_calls_passes_a_pon_but_still_asks_about_a_ron()
    {
        // The next seat's 5z would allow a pon and is passed unasked; the 4s after it wins, so it
        // must still raise a question.
        var table = new StagedSeat(game, Ready, "9m 5z 4s").PlayOn().Press(ControlTexts.NoCalls).Discard("9m");

        Assert.Equal(NakiType.AfterNakiPass, table.Moves.Last().actionType);
        Assert.Equal(QuestionKind.Ron, table.User.Question!.Kind);
    }

    [Fact]
    public void Auto_discard_skips_riichi_but_never_throws_a_winning_tile()
    {
        var table = new StagedSeat(game, Ready, "9m 8m 8m 8m 1z 9p 9p 9p 4s").PlayOn();
        table.Press(ControlTexts.AutoTsumogiri).Discard("9m");
        // The 9m was thrown by hand and the 1z automatically, although riichi could have been
        // declared.
        Assert.Equal("9m1z", table.Discards);
        Assert.False(table.Seat.IsReached);

        // Even after the win is declined, the 4s must stay in hand and wait for the user.
        table.Press(ControlTexts.Pass);
        Assert.Equal("4s", $"{table.Seat.DrawnTile}");
    }

    [Fact]
    public void Auto_discard_leaves_the_discard_after_a_call_to_the_user()
    {
        var table = new StagedSeat(game, Ready, "9m 5z").PlayOn();
        table.Press(ControlTexts.AutoTsumogiri).Discard("9m").Press(ArtTexts.Pon);

        Assert.True(table.User.AssistManager.AutoTsumogiri);
        Assert.Equal("9m", table.Discards);
        Assert.Equal(QuestionKind.Discard, table.User.Question!.Kind);
    }

    [Fact]
    public void Auto_discard_ends_with_the_ready_hand_and_is_then_refused()
    {
        var table = new StagedSeat(game, Ready, "9m 8m 8m 8m 1z").PlayOn();
        // Throwing 5p breaks up 456p, so the hand is no longer ready and the 1z drawn next is not
        // thrown automatically.
        table.Press(ControlTexts.AutoTsumogiri).Discard("5p");
        Assert.Equal("5p", table.Discards);

        table.Press(ControlTexts.AutoTsumogiri);
        Assert.True(game.Shows(ControlTexts.AutoTsumogiriRefused));
        Assert.DoesNotContain(table.Controls.Assists.FindAll<Chip>(), chip => chip.IsOn);
    }

    [Fact]
    public void The_panel_ignores_a_click_while_it_moves_and_gives_way_to_a_call()
    {
        var table = new StagedSeat(game, Ready, "9m 5z").PlayOn();
        var opener = table.Controls.Assists.FindAll<Button>()[0];
        game.Click(opener);
        // The second click comes while the panel is still opening; if it counted, the panel would
        // close and the help text would be missing.
        game.Click(opener);
        game.RunFor(0.5f);
        Assert.True(game.Shows(ControlTexts.NoCallsHelp));

        // The next seat's 5z then offers a pon, and the panel closes to make room for it.
        table.Discard("9m");
        Assert.False(game.Shows(ControlTexts.NoCallsHelp));
    }
}
