/*
 * Checks a seat whose moves go through a server: an answer is sent over the link and changes the
 * table when it comes back. RecordingSeatLink stands for the connection and keeps final answers in
 * Sent and passing selections in Tentative. Echo plays the server's part by giving an answer to
 * the hand and letting play go on. Between sending and Echo the tests look for a table that has
 * not changed and for input that is held back.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Table.Controls;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Game.UserSeat;

public sealed class OnlineSeatTests : IDisposable
{
    private const string Ready = "123m456p23s55z777z";

    private readonly ScriptedGame game = new();
    private readonly RecordingSeatLink link = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_discard_is_sent_once_and_made_when_it_comes_back()
    {
        var table = new StagedSeat(game, Ready, "9m 8m 8m 8m 1z", link).PlayOn();
        // The second discard falls while the first is still unanswered, so it must be dropped and
        // not sent.
        table.Discard("9m").Discard("1m");
        Assert.Equal(NakiType.Dahai, Assert.Single(link.Sent).actionType);
        Assert.Equal(("", true), (table.Discards, link.IsFiltered));

        Echo(table);
        Assert.Equal(("9m", false), (table.Discards, link.IsFiltered));
    }

    [Fact]
    public void A_selection_is_sent_as_tentative_once_the_pointer_rests_and_never_twice()
    {
        // The drawn 9m is reported as soon as the turn opens. 1m is passed over too quickly to be
        // reported, 2m is reported once, and the click on it adds nothing.
        var table = new StagedSeat(game, Ready, "9m", link).PlayOn();
        table.Point("1m");
        table.Point("2m");
        table.PlayOn();
        game.Click(table.Tile("2m"));
        table.PlayOn().Press(ArtTexts.Reach);

        Assert.Equal(
            [(NakiType.Dahai, Id("9m")), (NakiType.Dahai, Id("2m")), (NakiType.Reach, Id("9m"))],
            link.Tentative.Select(action => (action.actionType, action.haiOriginalIDList[0]))
        );
        Assert.Empty(link.Sent);

        int Id(string tile) => table.Tile(tile).Hai!.OriginalID;
    }

    /// <summary>
    /// The server discards the riichi tile that it was last told of when the time runs out, and declares the riichi with
    /// it. A riichi taken back is told at once, without waiting for the pointer to rest.
    /// </summary>
    [Fact]
    public void A_riichi_taken_back_is_told_to_the_server_before_the_pointer_rests()
    {
        // With 3s drawn, riichi can go on 3s, leaving 23s, or on 2s, leaving 33s and 55z. That
        // gives a second riichi tile to select and then take back.
        var table = new StagedSeat(game, Ready, "3s", link).PlayOn().Press(ArtTexts.Reach);
        table.Point("2s");
        game.RunFor(0.5f);
        game.ClickText(ControlTexts.ReachCancel);
        table.Step();

        // The hand now holds two 3s, so the drawn one is told apart by its ID and not by its name.
        var drawn = table.Seat.DrawnTile!.OriginalID;
        Assert.Equal(
            [(NakiType.Dahai, drawn), (NakiType.Reach, drawn), (NakiType.Reach, Id("2s")), (NakiType.Dahai, drawn)],
            link.Tentative.Select(action => (action.actionType, action.haiOriginalIDList[0]))
        );

        // Back in the plain turn, a selection waits for the pointer to rest again.
        table.Point("1m");
        Assert.Equal(drawn, link.Tentative[^1].haiOriginalIDList[0]);
        game.RunFor(0.5f);
        Assert.Equal(
            (NakiType.Dahai, Id("1m")),
            (link.Tentative[^1].actionType, link.Tentative[^1].haiOriginalIDList[0])
        );

        int Id(string tile) => table.Tile(tile).Hai!.OriginalID;
    }

    [Fact]
    public void When_time_runs_out_the_servers_discard_undoes_a_declared_riichi()
    {
        var table = new StagedSeat(game, Ready, "9m 4s", link).PlayOn();
        // Built before Reach is pressed, so it is the plain discard of the drawn 9m, with no
        // riichi in it.
        var timeOut = table.User.Question!.Discard(table.Seat.DrawnTile!);
        table.Press(ArtTexts.Reach);

        Echo(table, timeOut);
        Assert.Equal(("9m", false), (table.Discards, table.Seat.IsReached));
        Assert.False(game.Shows(ControlTexts.ReachCancel));
    }

    [Fact]
    public void Passed_options_go_on_to_the_discard_but_a_chosen_meld_waits_for_the_server()
    {
        var table = new StagedSeat(game, "123m0567p789s777z", "9m 8m 8m 4p", link).PlayOn();
        // The pass is sent but needs no echo: the discard follows at once, and Echo returns the
        // last answer sent, which is that discard.
        Echo(table.Press(ControlTexts.Pass).Discard("9m"));
        // 4p can be taken with 0p or 5p beside the 6p, so the chi needs Confirm. Confirming closes
        // the choice, yet the meld waits for the echo.
        table.Press(ArtTexts.Chi).Press(CommonTexts.Confirm);
        Assert.Empty(table.Seat.Melds);
        Assert.False(game.Shows(CommonTexts.Confirm));

        Echo(table);
        Assert.Single(table.Seat.Melds);
        Assert.Equal(
            [NakiType.BeforeNakiPass, NakiType.Dahai, NakiType.Chi],
            link.Sent.Select(action => action.actionType)
        );
    }

    [Fact]
    public void Nine_terminals_are_applied_on_the_echo_only()
    {
        var match = MatchState.Start(StagedTable.Rules.With(SettingType.Ryukyoku_KyushuKyuhai, true));
        var wall = StagedTable.Wall().Hand(0, "129m19p139s12345z").Draws("7p");
        var table = new StagedSeat(game, new StagedTable(game, match, wall.Build()), link).PlayOn();
        table.Press(ArtTexts.KyushuKyuhai);
        // The button has sent the move, but the hand must not end until the server returns it.
        Assert.Empty(table.Moves);

        Echo(table);
        Assert.NotNull(table.Hand.Outcome);
        Assert.Single(link.Sent);
    }

    [Fact]
    public void In_riichi_the_discards_are_left_to_the_server()
    {
        var table = new StagedSeat(game, Ready, "9m 8m 8m 8m 1z", link).PlayOn();
        // After the echo the other three seats discard 8m, and the user draws 1z. That turn's
        // question is forced, and no answer goes out for it, so the riichi remains the one move
        // sent.
        Echo(table.Press(ArtTexts.Reach).Discard("9m"));

        Assert.True(table.User.Question!.IsForced);
        Assert.Equal(NakiType.Reach, Assert.Single(link.Sent).actionType);
    }

    [Fact]
    public void A_turn_that_the_server_has_already_played_is_never_put_to_the_user_and_no_click_answers_it()
    {
        // Catching up: the server's record is ahead of the table, and holds this turn's discard.
        link.ToldUpTo = int.MaxValue;
        var table = new StagedSeat(game, Ready, "9m 8m 8m 8m 1z", link).PlayOn();
        // The hand does hold the question open; it is the prompt that stays hidden.
        var settled = Assert.Single(table.Hand.OpenQuestions);
        Assert.False(table.Controls.Prompt.Active);
        Assert.False(game.Shows(ArtTexts.Reach));

        table.DoubleClick("7z");
        game.RunFor(1);
        Assert.Empty(link.Sent);
        Assert.Empty(link.Tentative);

        // The record now ends at this very step, so the turn after it is new and has to be put to
        // the user.
        link.ToldUpTo = settled.Step;
        Echo(table, settled.Discard(table.Seat.DrawnTile!));
        Assert.Equal("9m", table.Discards);
        Assert.True(table.Controls.Prompt.Active);
        Assert.True(game.Shows(ArtTexts.Reach));
    }

    /// <summary>
    /// Without an action it returns the last one sent, so something must have been sent before. The
    /// assertion fails if the hand refuses the answer.
    /// </summary>
    private void Echo(StagedSeat table, ReproductionAction? action = null)
    {
        Assert.True(table.Hand.Answer(action ?? link.Sent[^1]));
        table.PlayOn();
    }
}
