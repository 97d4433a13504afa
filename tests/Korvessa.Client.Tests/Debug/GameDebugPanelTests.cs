/*
 * Exercises the debug panel on a running table through a scripted client, mostly by clicking its
 * words as a developer would. Open switches the debug mode on, starts a table and waits for the
 * first question; Press and ToggleInPanel then scroll a control into view and click it. Results
 * are read from the static switches and log of MahjongDebugManager, from the table's director and
 * from the client's log. Dealing again replaces the director, so a test waits for the old one to
 * go before it looks up the new one.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Debug.Game;
using Korvessa.Client.Game;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Ui;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;
using static Korvessa.Client.Debug.MahjongDebugManager;

namespace Korvessa.Client.Tests.Debug;

public sealed class GameDebugPanelTests : IDisposable
{
    /// <summary>
    /// Ids of the thirteen terminals and honours, one of each, from M1 (0) to Chun (44). The order
    /// matters, as the dealt hand is compared with them tile by tile.
    /// </summary>
    private static readonly int[] Orphans = [0, 8, 10, 18, 20, 28, 30, 32, 34, 36, 40, 42, 44];

    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thirteen_orphans_hand_forced_from_stored_slots_wins_and_uploads_only_when_sending_is_allowed(
        bool notDataSend
    )
    {
        game.Do(() =>
        {
            // A stored slot holds a position in the tile list, not a tile id, so each id is looked
            // up first.
            foreach (var (slot, id) in Orphans.Index())
                Preferences.Store.SetInt(
                    $"TEhAIPREFS_0_{slot}",
                    HaiKindTable.FourPlayer.HaiTypeList.IndexOf(HaiKindTable.Prototype(id))
                );
        });
        var first = Open(Game.Records.Rules);
        // NotDataSend reads true in the debug mode until it is changed, so the case that uploads
        // has to clear it.
        NotDataSend = notDataSend;
        Assert.Equal(Orphans, StartTeHaiDebugID[0]);

        Press(DebugTexts.Debug);
        ToggleInPanel(0);
        Press(DebugTexts.SeatNumber, 0);
        Press(DebugTexts.DealAgain);
        game.RunUntil(() => first.IsDestroyed);
        var director = game.Find<MahjongManager>()!;

        Assert.Contains(NakiType.TsumoAgari, game.AwaitQuestion(director).Offers);
        Assert.Equal(Orphans, director.User.State.Hand.Select(hai => hai.Id));
        // Nothing here reopens the panel after the new deal, yet it is expected to be up, and it
        // is closed before the win is clicked.
        Assert.NotNull(game.Find<Dialog>(dialog => dialog.Active && dialog.Title.Text == "Debug"));
        Press(CommonTexts.Close);
        game.ClickText(ArtTexts.Tsumo);
        game.RunUntil(() => director.Results is not null);
        game.RunFor(1);

        Assert.Contains(
            director.Hand.Result!.WinOf(0)!.Tensu.YakuManNames,
            name => name is YakuManName.Kokushimuso or YakuManName.KokushimusoJusanmenMachi
        );
        // Both names are counted together: the one hand played gives two entries, or none when
        // sending is off.
        var uploads = game.LogEntries.Count(entry =>
            entry.Message.Contains("InsertPaifu") || entry.Message.Contains("InsertKyokuResultNewNew")
        );
        Assert.Equal(notDataSend ? 0 : 2, uploads);
    }

    [Fact]
    public void A_forced_hand_that_the_wall_cannot_fill_says_so_in_the_next_hands_log()
    {
        // No slots are stored, so all thirteen ask for the first kind, id 0. The wall has four of
        // it, which leaves 13 - 4 = 9 that cannot be set.
        var first = Open(Game.Records.Rules);
        Press(DebugTexts.Debug);
        Press(DebugTexts.SeatNumber, 0);
        Press(DebugTexts.DealAgain);
        game.RunUntil(() => first.IsDestroyed);
        var director = game.Find<MahjongManager>()!;
        game.AwaitQuestion(director);

        Assert.Contains("設定できない手牌があったよ 9個", LogList);
        Assert.Equal(4, director.User.State.Hand.Count(hai => hai.Id == 0));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(3)]
    public void Every_analysis_prints_on_and_off_turn_and_leaves_out_a_drawn_tile_that_is_not_there(int players)
    {
        var director = Open(Game.Records.Rules.With(SettingType.Sanma, players == 3));
        Press(DebugTexts.Debug);
        var held = PressEveryAnalysis();
        // The user is on turn here, with 13 tiles in hand and the drawn one.
        Assert.Equal(14, held);

        Press(CommonTexts.Close);
        game.Do(() => director.Hand.Answer(director.User.Player.Question!.Default));
        // The second round needs another seat on turn and the user's drawn tile gone, which leaves
        // 13 tiles to list.
        game.RunUntil(() => director.Hand.Table.CurrentPlayer.Index != 0 && director.User.State.DrawnTile is null);
        Press(DebugTexts.Debug);
        held = PressEveryAnalysis();
        Assert.Equal(13, held);
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_deal_in_share_with_no_deal_in_at_all_prints_zero()
    {
        // With no hits the total is 0, and a plain division would give NaN. With 1 and 3 hits,
        // Chun's share is 3 / (1 + 3) = 75%.
        var hits = new float[HaiId.TableLength];
        Assert.Equal("M1 0.000％\n", AnalysisPrintouts.DealInLine(HaiKindTable.Prototype(0), hits));
        (hits[0], hits[44]) = (1, 3);
        Assert.Equal("Chun 75.000％\n", AnalysisPrintouts.DealInLine(HaiKindTable.Prototype(44), hits));
    }

    [Fact]
    public void In_a_three_player_game_every_tile_list_holds_its_27_kinds_and_stored_slots_index_them()
    {
        game.Do(() => Preferences.Store.SetInt("TEhAIPREFS_1_0", 9));
        Open(Game.Records.Rules.With(SettingType.Sanma, true));
        // The three-player list goes from M1 straight to M9, so its ids run 0, 8, 10, 11 and on,
        // and position 9 is id 17. In the four-player list position 9 would be id 10.
        Assert.Equal(17, StartTeHaiDebugID[1][0]);

        Press(DebugTexts.Debug);
        var lists = Panel.FindAll<DropDown>().Where(list => list.Options.Any(option => option.Text == "Chun")).ToList();
        // Thirteen lists set the starting hand and two more follow; the last one forces a discard.
        Assert.Equal(13 + 2, lists.Count);
        Assert.All(lists, list => Assert.Equal(27, list.Options.Count));
        Assert.DoesNotContain(lists[0].Options, option => option.Text == "M5");

        var discard = lists[^1];
        game.Do(() => Panel.FindAll<ScrollView>()[^1].Reveal(discard));
        game.Click(discard);
        var chun = game.Find<Label>(label => label.Text == "Chun")!;
        // The opened list scrolls on its own, so Chun is brought into view before the click.
        game.Do(() => game.Find<ScrollView>()!.Reveal(chun));
        game.Click("Chun");
        Assert.Equal((44, 0), (DaHaiSelectForceDebugID, DaHaiSelectForceTargetID));
        Assert.True(Panel.FindAll<Toggle>()[1].IsOn);
    }

    [Fact]
    public void The_computer_takes_over_the_users_seat_from_the_panel_and_a_replay_gives_it_back()
    {
        var director = Open(Game.Records.Rules);
        Press(DebugTexts.Debug);
        ToggleInPanel(3);
        Press(CommonTexts.Close);

        Assert.True(UserUseAi);
        Assert.Contains("代打ち\nON", game.Texts);
        // The test answers no question, so the discards show that the computer is playing the
        // seat.
        game.RunUntil(() => director.User.State.Discards.Count >= 2, seconds: 30);

        var replay = game.OpenTable(() => MahjongManager.InitializeReproductionPlayMode(director.Hand.Table.Record));
        game.RunUntil(() => replay.HasStarted);
        Assert.False(UserUseAi);
        Assert.DoesNotContain("代打ち\nON", game.Texts);
    }

    [Fact]
    public void N_shows_the_clipboard_on_the_table_unless_a_text_field_has_the_keys()
    {
        var director = Open(Game.Records.Rules);
        var field = game.Show(new TextField { Anchor = Anchor.Center, Width = 200 });
        // The clipboard holds a backslash and an n, not a line break; the table shows the pair as
        // a real break.
        game.Do(() => Runtime.Display.Clipboard = "a\\nb");
        // The click gives the field the keyboard, so N and S must not act as the table's
        // shortcuts.
        game.Click(field);
        game.Press(Key.N);
        game.Press(Key.S);
        Assert.DoesNotContain("a\nb", game.Texts);
        Assert.DoesNotContain(
            game.LogEntries,
            entry => entry.Message.StartsWith("SaveRestartHalfwayData", StringComparison.Ordinal)
        );

        game.Do(() => Keyboard.Focus = null);
        game.Press(Key.N);
        game.Press(Key.S);
        Assert.Contains("a\nb", game.Texts);
        Assert.Contains(
            game.LogEntries,
            entry => entry.Message.StartsWith("SaveRestartHalfwayData\n", StringComparison.Ordinal)
        );
        Assert.True(director.HasStarted);
    }

    /// <summary>Presses each analysis button and waits for those that think. Gives the tiles the deal-in odds list.</summary>
    private int PressEveryAnalysis()
    {
        string[] buttons =
        [
            DebugTexts.Shantensu,
            DebugTexts.TeHaiToIndex,
            DebugTexts.ReachMoveHai,
            DebugTexts.MachiHai,
            DebugTexts.MentsuListAll,
            DebugTexts.MentsuAllPaturn,
            DebugTexts.YamaHai,
            DebugTexts.KoritsuHai,
            DebugTexts.PointCareless,
            DebugTexts.ShantenDownIDs,
            DebugTexts.PlayLog,
            DebugTexts.Conbination,
            DebugTexts.AIThink,
            DebugTexts.SafeEx,
            DebugTexts.AIHora,
            DebugTexts.AIKikenPai,
            DebugTexts.Genbutsu,
            DebugTexts.AgariCheck,
            DebugTexts.AgariCheckAgain,
            DebugTexts.SuitKeys,
            DebugTexts.SuitSplits,
        ];
        int Simulated() => LogList.Count(entry => entry.StartsWith("シミュレーション", StringComparison.Ordinal));
        // The log keeps entries from earlier calls, so only a rise above this count shows that the
        // new simulation has finished.
        var simulated = Simulated();
        foreach (var button in buttons)
        {
            Press(button);
            game.Step(2);
        }
        game.RunUntil(() => Simulated() > simulated);

        Assert.Contains(LogList, entry => entry.StartsWith("シャンテン数:\n通常", StringComparison.Ordinal));
        Assert.Contains(LogList, entry => entry.StartsWith("山牌\n0 ", StringComparison.Ordinal));
        Assert.Contains(LogList, entry => entry.StartsWith("use CPU Lv3\n", StringComparison.Ordinal));
        // The two win checks must print the same. Taking the last two skips those of an earlier
        // call.
        var checks = LogList.Where(entry => entry.StartsWith("length", StringComparison.Ordinal)).TakeLast(2).ToList();
        Assert.Equal(checks[0], checks[1]);
        var odds = LogList.Last(entry => entry.StartsWith("シミュレーション500回", StringComparison.Ordinal));
        Assert.DoesNotContain("NaN", odds);
        Assert.DoesNotContain("∞", odds);
        var lines = odds.Split('\n');
        // Counts the tile lines between the heading and the total. One line between them is not a
        // tile, so a distance of 16 gives 14.
        return Array.IndexOf(lines, "すべて") - Array.IndexOf(lines, "放銃する確率") - 2;
    }

    private MahjongManager Open(RuleValues rules)
    {
        var director = game.OpenTable(() =>
        {
            // The mode comes before Initialize because the debug values read as off without it.
            DebugMode = true;
            MahjongManager.Initialize(rules);
        });
        game.AwaitQuestion(director);
        return director;
    }

    /// <summary>
    /// Gives null when no panel is open, so use it only after the panel has been opened.
    /// </summary>
    private Dialog Panel =>
        game.Find<Dialog>(dialog => dialog.Active && dialog.Title.Text == Localization.GetText(DebugTexts.Debug))!;

    /// <summary>Scrolls the panel to the words and clicks them.</summary>
    private void Press(string key, params object[] arguments)
    {
        var text = arguments.Length == 0 ? Localization.GetText(key) : Localization.Format(key, arguments);
        // The panel may be closed, as when its own opening button is pressed, or may lack the
        // words; then the text is clicked without scrolling.
        if (
            game.Find<Dialog>(dialog => dialog.Active && dialog.Title.Text == Localization.GetText(DebugTexts.Debug))
                is { } panel
            && panel.FindAll<Label>().Find(label => label.Text == text) is { } label
        )
        {
            game.Do(() => panel.FindAll<ScrollView>()[^1].Reveal(label));
        }
        game.Click(text);
    }

    private void ToggleInPanel(int index)
    {
        // The index follows the order in which FindAll gives the toggles, so adding or moving one
        // shifts the numbers that the tests pass.
        var toggle = Panel.FindAll<Toggle>()[index];
        game.Do(() => Panel.FindAll<ScrollView>()[^1].Reveal(toggle));
        game.Click(toggle);
    }
}
