/*
 * Follows the table view through play: hidden and opened hands, the slide of a discard, lifted
 * tiles, colour marks, the riichi stick and the name plates. Most tests script a wall, call PlayTo
 * to reach an event, change the view, and let the game step before they read tiles or texts. Marks
 * depend both on SaveData settings and on the table's Selection, so the order in which a test sets
 * and selects matters.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Routines;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Table;

public sealed class TableViewTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Another_seats_tiles_show_nothing_until_its_hand_is_opened()
    {
        SaveData.DoraMark = true;
        // The 1m indicator makes 2m the dora, and seat 0 holds one, so an open hand has a tile to
        // colour. Seat 2 is watching, which makes seat 0 another player's hand.
        var table = new StagedTable(game, StagedTable.Wall().Hand(0, "2m").Dora("1m"), viewer: 2);
        table.PlayTo<HandEvent.Drew>();
        var tiles = table.View.TilesOf(0).TeHai!;

        // The second false checks that closing the hand hides the faces and the dora colour again.
        // Fourteen is the dealt thirteen and the draw.
        foreach (var open in new[] { false, true, false })
        {
            table.View.TeHaiOpen(0, open);
            game.Step();
            Assert.Equal(open ? 14 : 0, tiles.HaiList.Count(tile => tile.ShowsFace));
            Assert.Equal(open, tiles.HaiList.Any(tile => tile.Tint == HaiMarks.DoraMarkColor));
        }
    }

    [Fact]
    public void A_discard_from_the_hand_leaves_a_gap_until_it_has_slid_into_the_river()
    {
        // The drawn 4m belongs between 3m and 4p, so it has to move from the draw's place into the
        // row once the hand closes up.
        var table = new StagedTable(game, StagedTable.Wall().Hand(0, "123m456p789s11s57z").Draws("4m"))
        {
            Builds = true,
        };
        var hand = table.View.Hand;
        table.PlayTo<HandEvent.Drew>();
        game.RunFor(1);
        var drawn = hand.Tsumo!;
        var drawnPlace = drawn.Offset;

        var discarded = table.PlayTo<HandEvent.Discarded>();
        Routine? slide = null;
        game.Do(() => slide = table.View.Discard(discarded));
        // Two steps in, the discard is still sliding: the drawn tile has not moved and no sound
        // has played.
        game.Step(2);
        var onItsWay = table.View.RectOf(discarded.Hai)!.Value;
        Assert.Equal(drawnPlace, drawn.Offset);
        Assert.Empty(((SilentAudioDevice)Runtime.Audio).Played);

        game.RunUntil(() => !slide!.IsRunning);
        game.RunFor(1);
        Assert.True(table.View.RectOf(discarded.Hai)!.Value.Y < onItsWay.Y - 50);
        Assert.Equal("decide3", ((SilentAudioDevice)Runtime.Audio).Played.Single().Name);
        // Views are sorted by where they stand on the canvas and must match the order of the hand
        // in the rules. The 4m must be the same view as before, moved and not replaced.
        var leftToRight = hand.Views.Where(view => view.Active).OrderBy(view => view.CanvasRect.X).ToList();
        Assert.Equal(table.Hand.Table.Seats[0].Hand, leftToRight.Select(view => view.Hai));
        Assert.Same(drawn, leftToRight.Single(view => view.Hai!.ToString() == "4m"));
    }

    [Fact]
    public void One_tile_at_a_time_is_lifted_and_bobs()
    {
        var table = new StagedTable(game, StagedTable.Wall());
        table.PlayTo<HandEvent.Drew>();
        var (hand, first) = (table.View.Hand, table.View.Hand.HaiList[0]);

        game.Do(() => hand.SetDaHai(first));
        // Lifting the drawn tile has to put the first one down, which is why its lift is expected
        // to be back at 0.
        game.Do(() => hand.SetDaHai(hand.Tsumo!));
        game.RunFor(0.8f);
        Assert.Equal(0, first.Lift);
        Assert.InRange(hand.Tsumo!.Lift, 6.9f, 7);

        table.PlayTo<HandEvent.Discarded>();
        game.Step();
        Assert.All(hand.Views, view => Assert.False(view.IsSetHai || view.Lift > 0));
    }

    [Fact]
    public void The_strongest_mark_colours_a_tile()
    {
        // The 4p indicator makes fives of pin the dora. Seat 0 draws the red 0p and discards it at
        // once, which the tsumogiri colour further down depends on.
        var table = new StagedTable(game, StagedTable.Wall().Hand(0, "5p").Dora("4p").Draws("0p 5p"));
        var first = table.PlayTo<HandEvent.Discarded>().Hai;
        // Matched by Id, which the red five shares with the plain 5p in the hand, so a tile still
        // held can select the kind of the discarded one.
        var held = table.View.Hand.HaiList.First(view => view.Hai!.Id == first.Id);

        table.View.Selection.Select(held.Hai!);
        Assert.Equal(Color.White, TintOf(0));
        SaveData.DoraMark = true;
        Assert.Equal(HaiMarks.DoraMarkColor, TintOf(0));
        SaveData.TsumoGiriMark = true;
        Assert.Equal(HaiMarks.TsumoGiriMarkColor, TintOf(0));
        SaveData.SelectHaiMark = true;
        // Selected again now that the setting is on; the first call, made with it off, left the
        // discard white.
        table.View.Selection.Select(held.Hai!);
        Assert.Equal(HaiMarks.SelectMarkColor, TintOf(0));

        // Neither the hand nor a copy that comes out later is marked.
        table.PlayTo<HandEvent.Discarded>();
        table.View.Selection.Select(held.Hai!);
        Assert.Equal(HaiMarks.TsumoGiriMarkColor, TintOf(1));
        Assert.Equal(HaiMarks.DoraMarkColor, held.GetHaiColor());
        // A fixed tile takes its colour even over the dora's.
        held.Hai!.IsFixed = true;
        Assert.Equal(HaiMarks.FixedColor, held.GetHaiColor());

        table.View.Selection.AllClear();
        Assert.Equal(HaiMarks.TsumoGiriMarkColor, TintOf(0));

        // Steps the game first so that the tint reflects the settings and selection just changed.
        Color TintOf(int seat)
        {
            game.Step();
            return table.View.TilesOf(seat).Kawa.HaiList.First().Tint;
        }
    }

    [Fact]
    public void Pointing_at_a_kind_marks_its_dora_indicator_too_until_the_marks_are_cleared()
    {
        SaveData.SelectHaiMark = true;
        var table = new StagedTable(game, StagedTable.Wall().Hand(0, "4p5p").Dora("4p"));
        table.PlayTo<HandEvent.Drew>();
        game.Step();
        var indicator = table.View.TopBar.FindAll<Hai2D>().First(view => view.Hai?.ToString() == "4p");
        var hand = table.View.Hand.HaiList;

        // The mark goes by the tile printed on the indicator, not by the dora it names: 5p is the
        // dora here, yet selecting it leaves the 4p indicator white.
        table.View.Selection.Select(hand.First(view => view.Hai!.ToString() == "5p").Hai!);
        Assert.Equal(Color.White, indicator.GetHaiColor());
        table.View.Selection.Select(hand.First(view => view.Hai!.ToString() == "4p").Hai!);
        Assert.Equal(HaiMarks.SelectMarkColor, indicator.GetHaiColor());
        table.View.Selection.AllClear();
        Assert.Equal(Color.White, indicator.GetHaiColor());
    }

    [Fact]
    public void A_riichi_moves_a_stick_from_the_score_to_the_table()
    {
        var wall = StagedTable.Wall().Hand(0, "123m456p789s23s55z").Draws("9m");
        var table = new StagedTable(game, wall) { Takes = (_, offer) => offer == NakiType.Reach };
        table.PlayTo<HandEvent.ReachDeclared>();
        game.Step();

        Assert.Equal(["×", "01", "×", "00"], game.Find<Tenbo>()!.FindAll<Label>().Select(label => label.Text));
        Assert.Equal("26,000", game.Find<SeatScore>(side => side.HasTurn)!.FindAll<Label>().Single().Text);
        // Of 136 tiles, 14 stay in the dead wall and 52 are dealt, which leaves 70; the first draw
        // makes it 69.
        Assert.Contains("69 left", game.Texts);
    }

    [Fact]
    public void A_name_plate_tells_only_of_a_connection_state_that_lasts()
    {
        var plate = new StagedTable(game, StagedTable.Wall()).View.PlateOf(1);
        plate.SetUp(new SeatProfile("Aoi"));

        // The disconnection lasts 0.8 seconds before the connection returns. By the check 1.3
        // seconds have passed since it began, longer than the 1.1 that suffice below, so a delay
        // that was not cancelled would have replaced the name.
        Report(ConnectType.Disconnect, thenWait: 0.8f);
        Report(ConnectType.Connect, thenWait: 0.5f);
        Assert.Contains("Aoi", game.Texts);
        Report(ConnectType.NoResponse, thenWait: 1.1f);
        Assert.True(game.Shows(TableTexts.Disconnected));
        Report(ConnectType.Ready, thenWait: 1.1f);
        Assert.Contains("Aoi", game.Texts);

        void Report(ConnectType state, float thenWait)
        {
            game.Do(() => plate.OnlineUserStateChenge(state, activeRuder: false));
            game.RunFor(thenWait);
        }
    }

    [Fact]
    public void A_name_plate_tells_of_a_state_that_came_before_it_was_shown()
    {
        var plate = new StagedTable(game, StagedTable.Wall()).View.PlateOf(2);

        // The state arrives before the plate has a profile. It must show after a single step,
        // without the wait that a change on a plate in use goes through.
        game.Do(() => plate.OnlineUserStateChenge(ConnectType.Comeback, activeRuder: false));
        plate.SetUp(new SeatProfile("Aoi"));
        game.Step();

        Assert.True(game.Shows(TableTexts.Returning));
        Assert.DoesNotContain("Aoi", game.Texts);
    }
}
