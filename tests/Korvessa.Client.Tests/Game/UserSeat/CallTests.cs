/*
 * Drives the buttons and meld cards that a seat offers when it may call, win or end the hand, and
 * checks which move comes out. Each test builds a StagedSeat on the shared ScriptedGame from a
 * thirteen-tile hand and a list of draws. The draws go round the table in turn, so the first is
 * the user's and the next three come to the other seats. PlayOn must bring the first question up
 * before a button can be pressed. Results are read back through Buttons and Melds as short
 * strings.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Debug;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Controls;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Game.UserSeat;

public sealed class CallTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The loop adds to one fixed click on the 6p, so the rows stand for one, two and three clicks.
    /// They give 456p, 406p and 456p again: the choice wraps round after its two melds, and the
    /// last click on the first tile leaves it as it is.
    /// </summary>
    [Theory]
    [InlineData(0, "456p")]
    [InlineData(1, "406p")]
    [InlineData(2, "456p")]
    public void Clicking_a_tile_steps_through_the_melds_that_it_can_make(int clicksOnTheSix, string meld)
    {
        var table = ChoosingAChi();
        var tiles = table.Controls.MeldChoice.Tiles.FindAll<Hai2D>();
        game.Click(tiles.Single(tile => $"{tile.Hai}" == "6p"));
        for (var i = 0; i < clicksOnTheSix; i++)
            game.Click(tiles.Single(tile => $"{tile.Hai}" == "6p"));
        game.Click(tiles[0]);

        table.Press(CommonTexts.Confirm);
        Assert.Equal(meld, Melds(table));
        Assert.True(table.View.Hand.Active);
    }

    [Fact]
    public void A_cancelled_choice_returns_to_the_buttons_and_a_card_picks_its_meld()
    {
        var table = ChoosingAChi().Press(CommonTexts.Cancel);
        Assert.Equal("Chi Pass", Buttons(table));

        table.Press(ArtTexts.Chi);
        // The hand holds a red five as well, so the search asks for one under a HaiRow, which is
        // the card and not the hand tile.
        game.Click(game.Find<Hai2D>(tile => tile.Hai?.IsAka == true && tile.FindAbove<HaiRow>() is not null)!);
        Assert.Equal("406p", Melds(table.Press(CommonTexts.Confirm)));
    }

    [Fact]
    public void A_double_click_on_pass_does_not_answer_the_next_question_too()
    {
        var table = new StagedSeat(game, "123m456p23s55z777z", "9m 8m 8m 4s").PlayOn().Discard("9m");
        // The centre is taken now because the second click must land on the same spot after the
        // buttons have changed.
        var place = table.Controls.NakiButton[NakiType.RonPass].CanvasRect.Center;
        Assert.Equal("Ron Pass", Buttons(table));
        Assert.Equal("4s", $"{game.Find<TileFrames>()!.Attention}");

        game.Click(place);
        // The next question is put by hand between the two clicks, without PlayOn. The 4s
        // completes 23s, so it can be won on and, once that is passed, called for a chi; the
        // second click must leave that chi open.
        game.Do(() => table.User.Ask(((HandEvent.Asked)table.Hand.Advance()).Questions[0]));
        game.Click(place);
        Assert.Equal("Chi Pass", Buttons(table));

        table.Press(ControlTexts.Pass);
        Assert.Null(game.Find<TileFrames>()!.Attention);
    }

    [Fact]
    public void Folded_buttons_come_back_on_request_and_with_the_next_question()
    {
        var table = new StagedSeat(game, "123m456p23s55z777z", "9m 5z").PlayOn();
        game.Click(table.Controls.Hider.HideButton);
        Assert.False(game.Shows(ArtTexts.Reach));
        table.Press(ControlTexts.ShowButtons);
        Assert.True(game.Shows(ArtTexts.Reach));

        // Folded again so that the 5z, which the seat's 55z can pon, has to bring the buttons back
        // without a request.
        game.Click(table.Controls.Hider.HideButton);
        table.Discard("9m");
        Assert.True(game.Shows(ArtTexts.Pon));
    }

    /// <summary>
    /// The first 5z is discarded by the next seat and called, leaving an open 555z. The user's next
    /// draw is the fourth 5z, where an added kan is the one kan possible and is called just "Kan".
    /// Discarding 2z keeps that 5z, and the 1m drawn next makes 1111m, so both kinds are on offer
    /// and need names of their own.
    /// </summary>
    [Fact]
    public void An_added_kan_has_a_button_alone_and_its_own_name_beside_a_closed_one()
    {
        var table = new StagedSeat(game, "111m258p369s1255z", "9p 5z 8s 7p 6p 5z 3z 3z 3z 1m").PlayOn();
        table.Discard("9p").Press(ArtTexts.Pon).Discard("1z");
        Assert.Equal("Kan Pass", Buttons(table));

        table.Discard("2z");
        Assert.Equal("Closed kan Added kan Pass", Buttons(table));
        Assert.Equal("5555z", Melds(table.Press(ControlTexts.KaKan)));
    }

    [Fact]
    public void Nine_terminals_end_the_hand_without_a_discard()
    {
        var match = MatchState.Start(StagedTable.Rules.With(SettingType.Ryukyoku_KyushuKyuhai, true));
        // Eleven different terminals and honours are dealt, above the nine that the rule needs.
        var wall = StagedTable.Wall().Hand(0, "129m19p139s12345z").Draws("7p");
        var table = new StagedSeat(game, new StagedTable(game, match, wall.Build())).PlayOn();

        table.Press(ArtTexts.KyushuKyuhai);
        Assert.NotNull(table.Hand.Outcome);
        Assert.Equal(NakiType.KyushuKyuhai, Assert.Single(table.Moves).actionType);
    }

    [Theory]
    [InlineData(ControlTexts.AgariDomeYes, true)]
    [InlineData(ControlTexts.AgariDomeNo, false)]
    public void The_last_dealer_chooses_whether_a_win_ends_the_match(string button, bool stops)
    {
        var rules = StagedTable.Rules.With(SettingType.AgariDome, true);
        // Ba counts from zero and Kyoku from one, so this is the fourth hand of the last round.
        var match = MatchState.Start(rules) with { Ba = (Fan)(rules.RoundCount - 1), Kyoku = 4 };
        var wall = StagedTable.Wall().Hand(0, "123m456p23s55z777z").Draws("4s");
        var table = new StagedSeat(game, new StagedTable(game, match, wall.Build())).PlayOn().Press(ArtTexts.Tsumo);
        Assert.Contains(Localization.Format(ControlTexts.AgariDomeQuestion, "1st"), game.Texts);

        Assert.Equal(stops, table.Press(button).Hand.Outcome!.DealerStopped);
        Assert.Null(game.Find<Dialog>());
    }

    [Theory]
    [InlineData(100, NakiType.Ron)]
    [InlineData(MahjongDebugManager.Off, NakiType.RonPass)]
    public void The_computer_can_play_the_seat_out_and_wins_on_a_discard_as_often_as_it_is_told(
        int percent,
        NakiType answer
    )
    {
        var table = new StagedSeat(game, "123m456p23s55z777z", "9m 4s").PlayOn();
        (MahjongDebugManager.DebugMode, MahjongDebugManager.UserUseAi) = (true, true);
        MahjongDebugManager.AINakiRandamPar = percent;
        table.Discard("9m");
        // The bound turns a hand that never ends into a failed assertion instead of an endless
        // loop.
        for (var i = 0; i < 100 && table.Hand.Outcome is null; i++)
            table.PlayOn();

        Assert.NotNull(table.Hand.Outcome);
        // Takes the first answer to a win, since a hand that passed one is played on and may meet
        // others.
        Assert.Equal(answer, table.Moves.First(move => move.actionType is NakiType.Ron or NakiType.RonPass).actionType);
    }

    private static string Buttons(StagedSeat table) =>
        string.Join(' ', table.Controls.NakiButton.FindAll<Button>().Select(button => button.Caption));

    private static string Melds(StagedSeat table) =>
        HaiNotation.Print(HaiUtility.Sort(table.Seat.Melds.SelectMany(meld => meld.HaiList)));

    /// <summary>
    /// The 4p comes from the seat on the left, the one seat a chi may be called from. With 0p, 5p
    /// and 6p in hand it makes 406p or 456p, so pressing Chi opens a choice.
    /// </summary>
    private StagedSeat ChoosingAChi() =>
        new StagedSeat(game, "159m056p159s1357z", "9s 8s 8s 4p").PlayOn().Discard("9s").Press(ArtTexts.Chi);
}
