/*
 * Covers the effects laid over the table: the win, the called words and the short notices. The
 * table tests play a StagedTable up to an event, start an effect through Start, and then run the
 * game's clock while they look at what is shown and whether the returned Routine still runs.
 * SaveData.GameEffect switches the larger effects and must be set before the effect starts. The
 * notice test needs no table and works on a NoticeDialog directly.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Effects;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Routines;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Table;

public sealed class TableEffectTests : IDisposable
{
    private const string Plain = "123m456p789s23s55z";
    private const string Flush = "1112345678999s";

    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    // Seat 1 declares riichi with the second draw, and draws again with the sixth.
    [Theory]
    [InlineData(Plain, "8m 1s", false, "win1")]
    [InlineData(Plain, "8m 1s", true, "Ron_1 win1")]
    [InlineData(Plain, "8m 7m 6m 5m 1s", true, "Tumo_1 win1")]
    [InlineData(Plain, "1s", true, "Tumo_2 win1")]
    [InlineData(Flush, "5s", true, "Tumo_3 win1")]
    [InlineData(Flush, "8m 5s", true, "Ron_3 win1")]
    public void A_win_sounds_as_big_as_it_is(string hand, string laterDraws, bool effects, string sounds)
    {
        SaveData.GameEffect = effects;
        // Draws go round from seat 0. With "8m 1s" seat 1 draws the 8m and seat 2 brings out the
        // 1s, which makes a ron; with "1s" alone the sixth draw is seat 1's own winning tile.
        var wall = StagedTable.Wall().Hand(1, hand).Dora("6z").Ura("6z").Draws($"1z 9m 2z 3z 4z {laterDraws}");
        // The or patterns all belong to the is test, so the seat check covers the three offers
        // together and the other seats take none of them.
        var table = new StagedTable(game, wall)
        {
            Takes = (question, offer) =>
                question.Seat == 1 && offer is NakiType.Reach or NakiType.Ron or NakiType.TsumoAgari,
        };
        var win = table.PlayTo<HandEvent.WinDeclared>();

        var effect = Start(() => table.View.Win(win.Seat, win.AgariType, win.Hai));
        game.RunFor(0.6f);
        Assert.True(effect.IsRunning);
        Assert.Equal(effects, game.Find<MultiAnimationEffect>() is not null);
        game.RunUntil(() => !effect.IsRunning, seconds: 3);

        Assert.Null(game.Find<TableEffect>());
        var played = ((SilentAudioDevice)Runtime.Audio).Played;
        // Sorted by ordinal, so the order of playing does not matter, but the expected names must
        // be sorted too: capitals come first, as in "Ron_1 win1".
        Assert.Equal(sounds.Split(' '), played.Select(sound => sound.Name).Order(StringComparer.Ordinal));
        Assert.True(table.View.TilesOf(1).TeHai!.IsOpen);
        Assert.Equal(win.AgariType == AgariType.Ron ? win.Hai : null, game.Find<TileFrames>()!.Attention);
    }

    [Fact]
    public void An_added_kan_is_called_kan()
    {
        var table = TableScenes.Kans(game, viewer: 0);
        var added = table.Hand.Table.Seats[1].Melds.Single(meld => meld.NakiType == NakiType.KaKan);

        Start(() => table.View.Call(1, added));

        Assert.Same(SpriteManager.GetText("kan"), game.Find<TextEffect>()!.Word);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_called_word_lies_wholly_on_the_canvas_whichever_seat_calls(bool effects)
    {
        SaveData.GameEffect = effects;
        var table = new StagedTable(game, StagedTable.Wall());
        foreach (var seat in new[] { 0, 1, 2, 3 })
        {
            var effect = Start(() => table.View.Reach(seat));
            game.RunFor(0.5f);
            var word = game.Find<TextEffect>(shown => shown.Active)!;
            var picture = word.FindAll<Image>().Single(image => image.Sprite == word.Word);
            Assert.True(table.View.LocalRect.Contains(picture.CanvasRect), $"seat {seat}: {picture.CanvasRect}");
            // The effect has to end before the next seat calls, or the search for an active word
            // could find the previous seat's.
            game.RunUntil(() => !effect.IsRunning, seconds: 2);
        }
    }

    [Fact]
    public void Three_notices_show_at_the_most_and_each_leaves_after_two_real_seconds()
    {
        var notices = game.Show(new NoticeDialog());
        // At double speed 1.8 real seconds are 3.6 game seconds, so notices timed by the game
        // clock would already be gone at the first check.
        Clock.TimeScale = 2;

        // The second b is refused as a duplicate, and d, as the fourth notice, pushes out a.
        game.Do(() => Array.ForEach(["a", "b", "b", "c", "d"], text => notices.SetUp(text, duplicateAllow: false)));
        game.RunFor(1.8f);
        Assert.Equal(["b", "c", "d"], game.Texts);

        // This d is half a second old at the last check, while the earlier notices have passed two
        // seconds. The e is dropped because the dialog is silent by then.
        game.Do(() => notices.SetUp("d", duplicateAllow: true));
        notices.IsSilent = true;
        game.Do(() => notices.SetUp("e", duplicateAllow: true));
        game.RunFor(0.5f);
        Assert.Equal(["d"], game.Texts);

        game.Do(notices.Destroy);
        Assert.Null(NoticeDialog.Instance);
    }

    /// <summary>
    /// Hands back the routine so that a test can wait for its end. The return relies on game.Do
    /// having run the action by the time it comes back.
    /// </summary>
    private Routine Start(Func<Routine> start)
    {
        Routine? started = null;
        game.Do(() => started = start());
        return started!;
    }
}
