/*
 * Clicks through the settings screen, the read-only rule sheet and the pause panel in a scripted
 * game, then compares what is shown with what SaveData, SettingManager and SoundManager hold. Most
 * tests enter the Setting scene, pick a tab by its caption and act on a control found by its
 * label. The state behind the screen is static, so each test builds its ScriptedGame before it
 * touches that state and disposes of it at the end.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Settings.RuleRows;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Tests.Net;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Storage;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Tests.App.Settings;

public sealed class SettingScreenTests
{
    private static readonly string[] TabNames =
    [
        SettingTexts.Rules,
        SettingTexts.Display,
        SettingTexts.Sound,
        SettingTexts.General,
    ];

    [Fact]
    public void Looking_through_the_settings_stores_nothing()
    {
        using var game = new ScriptedGame();
        (SaveData.GameBGM, SaveData.GameBackGround) = (7, 7);
        // ToList takes a copy, so keys added while the screen is open cannot slip into the
        // expected list.
        var keys = Runtime.Preferences.Keys.ToList();

        game.Enter(SceneName.Setting);
        // This opens the list of starting points, and Escape leaves it without a choice.
        game.Click("27000");
        game.Press(Key.Escape);
        foreach (var tab in TabNames)
            game.ClickText(tab);

        Assert.Equal(keys, Runtime.Preferences.Keys);
        Assert.Equal((7, 7), (SaveData.GameBGM, SaveData.GameBackGround));
    }

    [Fact]
    public void Every_offered_rule_can_be_given_every_value_under_its_Japanese_words()
    {
        using var game = new ScriptedGame();
        game.Enter(SceneName.Setting);
        var rows = Stage.Root.FindAll<SettingNode>();
        // These four rules exist but have no row on the screen. A new rule without a row fails
        // here until it is added to this list.
        Assert.Equal(
            [SettingType.OpenReach, SettingType.FuritenAgari, SettingType.Player0_CPULevel, SettingType.Sanma],
            SettingManagerBase.All.Select(setting => setting.Type).Except(rows.Select(row => row.Type))
        );

        foreach (var row in rows)
        {
            var (setting, control) = (SettingManagerBase.Get(row.Type), row.FindAll<Control>().Single());
            Assert.Contains(setting.Title, row.FindAll<Label>().Select(label => label.Text));
            // Starts one after the default and wraps round to end on it: with three values and
            // default 1 the order is 2, 0, 1. Each step therefore changes the value, which a
            // toggle needs because a click can only flip it.
            for (var step = 1; step <= setting.Values.Length; step++)
            {
                var index = (setting.DefaultIndex + step) % setting.Values.Length;
                game.ScrollAndClick(control);
                // A toggle is done after the click above; any other control has opened a list,
                // from which the value is picked by its label.
                if (!setting.IsToggle)
                    game.Click(setting.Labels[index]);

                // The row's type stands on both sides only so that a failure names the rule.
                Assert.Equal((row.Type, index), (row.Type, SettingManager.GetKey(row.Type)));
                Assert.Equal(setting.Labels[index], Shown(control));
            }
        }

        static string Shown(Control control) =>
            control is Toggle toggle ? (toggle.IsOn ? "あり" : "なし") : control.FindAll<Label>()[^1].Text;
    }

    /// <summary>
    /// The expected texts are the labels after the title, joined with a bar: the translation first
    /// and then the Japanese words, or the Japanese words alone when that is the language.
    /// </summary>
    [Theory]
    [InlineData(LANGUAGE.Japanese, "27000", "あり")]
    [InlineData(LANGUAGE.English, "27,000|27000", "On|あり")]
    [InlineData(LANGUAGE.Taiwanese, "27,000|27000", "開|あり")]
    public void A_shown_value_keeps_its_Japanese_words_under_a_translation(
        LANGUAGE language,
        string points,
        string kuitan
    )
    {
        using var game = new ScriptedGame(new() { Language = language });
        var sheet = game.Show(new ScrollView(new StoredRuleSheet { ChangeAble = false }));
        var rows = sheet.FindAll<SettingNode>();

        Assert.Equal(points, Value(SettingType.DefaultHavePoint));
        Assert.Equal(kuitan, Value(SettingType.Kuitan));
        // Holds for every row in each language because the Japanese label comes last. The default
        // index is the right one since nothing has been stored in this game.
        Assert.All(rows, row => Assert.EndsWith(SettingManagerBase.Get(row.Type).Labels[Index(row)], Value(row.Type)));

        // The words after the rule's Japanese title, which is always shown.
        string Value(SettingType type)
        {
            var texts = rows.Single(row => row.Type == type).FindAll<Label>().Select(label => label.Text).ToList();
            return string.Join('|', texts.Skip(texts.IndexOf(SettingManagerBase.Get(type).Title) + 1));
        }

        static int Index(SettingNode row) => SettingManagerBase.Get(row.Type).DefaultIndex;
    }

    [Fact]
    public void A_sheet_that_may_not_be_changed_ignores_clicks()
    {
        using var game = new ScriptedGame();
        var sheet = game.Show(new ScrollView(new StoredRuleSheet { ChangeAble = false }));

        foreach (var control in sheet.FindAll<Control>().Take(3))
            game.Click(control);

        Assert.Null(game.Find<Dialog>());
        // An empty store shows that the clicks did not write even a default value.
        Assert.Empty(Runtime.Preferences.Keys);
    }

    /// <summary>
    /// Each caption is paired with a way to read its option. The two sound options are negated
    /// because the switch shows sound as on, while the state records it as muted.
    /// </summary>
    [Fact]
    public void Each_switch_flips_its_own_option_and_all_of_them_survive_a_restart()
    {
        (string Caption, Func<bool> Read)[] options =
        [
            (SettingTexts.ShantenDisplay, () => SaveData.ShantenDisplay),
            (SettingTexts.WaitsButton, () => SaveData.ReachInfoButton),
            (SettingTexts.TimeGauge, () => SaveData.HaveTimeGauge),
            (SettingTexts.DoraMark, () => SaveData.DoraMark),
            (SettingTexts.TsumoGiriMark, () => SaveData.TsumoGiriMark),
            (SettingTexts.SelectMark, () => SaveData.SelectHaiMark),
            (SettingTexts.CalledTiles, () => SaveData.NakiHaiStayKawa),
            (SettingTexts.GameEffect, () => SaveData.GameEffect),
            (SettingTexts.TapEffect, () => SaveData.TapEffect),
            (SettingTexts.SoundEffects, () => !SoundManager.Mute.Se),
            (SettingTexts.Music, () => !SoundManager.Mute.Bgm),
        ];
        using var profile = Profile.CreateTemporary();
        // Both games open their preferences from the same profile, so the second one reads what
        // the first one stored. Assert.Fail is the store's callback, so a problem reported through
        // it fails the test.
        var setup = new GameSetup
        {
            Services = services => services with { Preferences = PreferenceStore.Open(profile, Assert.Fail) },
        };
        List<bool> expected;
        // The block disposes of the first game before the second one opens the profile.
        using (var game = new ScriptedGame(setup))
        {
            game.Enter(SceneName.Setting);
            game.ClickText(SettingTexts.Display);
            foreach (var choice in new[] { SettingTexts.WineCloth, SettingTexts.SingleClick, SettingTexts.PowerSaving })
                game.ScrollAndClick(choice);
            Assert.Equal(30, Runtime.TargetFrameRate);

            // The starting values are read and not written out, so the test does not depend on
            // which options are on by default.
            expected = [.. options.Select(option => option.Read())];
            foreach (var (index, (caption, _)) in options.Index())
            {
                // The sound switches are on another tab. This works because they come last in the
                // list and sound effects come first of the two.
                if (caption == SettingTexts.SoundEffects)
                    game.ClickText(SettingTexts.Sound);
                var toggle = ToggleOf(game, caption);
                Assert.Equal(expected[index], toggle.IsOn);
                game.ScrollAndClick(toggle);
                expected[index] ^= true;
                // All options are compared after every click, so a switch that also moves another
                // option is caught at once.
                Assert.Equal(expected, options.Select(option => option.Read()));
            }

            game.ClickText(SettingTexts.SecondPiece);
        }

        using var restarted = new ScriptedGame(setup);
        Assert.Equal(expected, options.Select(option => option.Read()));
        // These are the choices made by name: wine cloth is 2, the second piece is 1, single click
        // is on, and power saving stores a frame rate of false.
        Assert.Equal(
            (2, 1, true, false),
            (SaveData.GameBackGround, SaveData.GameBGM, SaveData.SingleTapDahai, SaveData.FrameRate)
        );
    }

    [Fact]
    public void A_preview_unmutes_changes_no_choice_and_ends_with_a_second_press_or_with_the_tab()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        game.Launch();
        SoundManager.Mute.Bgm = true;
        game.Enter(SceneName.Setting);
        game.ClickText(SettingTexts.Sound);

        game.ClickText(SettingTexts.Listen);
        // The preview sounds although music was muted just before, and the stored choice stays 0.
        Assert.Equal(("bgm2", false, 0), (Playing(), SoundManager.BgmSource.Mute, SaveData.GameBGM));
        Assert.True(ToggleOf(game, SettingTexts.Music).IsOn);
        // The piece being played now offers StopListening, so the same caption starts the other
        // piece.
        game.ClickText(SettingTexts.Listen);
        Assert.Equal("bgm", Playing());
        game.ClickText(SettingTexts.StopListening);
        // Stopping brings back the title music that played before the preview; leaving the tab,
        // below, has to do the same.
        Assert.Equal("title2", Playing());

        game.ClickText(SettingTexts.Listen);
        game.ClickText(SettingTexts.Rules);
        Assert.Equal("title2", Playing());
    }

    [Fact]
    public void A_language_change_and_a_reset_come_back_to_the_same_tab_with_everything_redrawn()
    {
        using var game = new ScriptedGame();
        // Gives the reset something to undo; the 27000 looked for at the end shows that it did.
        SettingManager.SetKey(SettingType.DefaultHavePoint, 5);
        OpenGeneralTab(game);

        game.Click("日本語");
        game.AwaitScene(SceneName.Setting);
        Assert.Equal(LANGUAGE.Japanese, Language.NowLanguage);
        // No tab is clicked after the reload, so finding this button proves that the screen came
        // back on the General tab.
        game.ScrollAndClick(SettingTexts.Reset);
        game.ClickText(SettingTexts.ResetNow);
        game.AwaitScene(SceneName.Setting);

        Assert.True(game.Shows(SettingTexts.Reset));
        game.ClickText(SettingTexts.Rules);
        Assert.Contains("27000", game.Texts);
        Assert.Contains("対局ルール", game.Texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Transfers_and_the_debug_opener_show_only_when_they_are_switched_on(bool isOn)
    {
        using var game = new ScriptedGame(new() { Options = new() { Debug = isOn } });
        // Transfers depend on this flag and the debug opener on the Debug option, so both are set
        // from the same value before the screen is entered.
        General.ShowInheritance = isOn;

        OpenGeneralTab(game);

        Assert.All(
            [AccountTexts.IssueCode, AccountTexts.EnterCode, SettingTexts.DebugMode],
            key => Assert.Equal(isOn, game.Shows(key))
        );
        Assert.True(game.Shows(SettingTexts.DeleteAccount));
    }

    [Fact]
    public void Coming_back_from_a_tutorial_opens_the_list_once()
    {
        using var game = new ScriptedGame();
        var opened = 0;
        // A counter takes the place of the real tutorial list, so the test sees how often it is
        // asked for.
        game.Host.App.SettingEntries[SettingEntry.Tutorials] = _ => opened++;
        ShellRun.Current.OpenTutorialList = true;

        game.Enter(SceneName.Setting);
        // The first visit uses up the request, so this second one must not open the list again.
        game.Enter(SceneName.Setting);

        Assert.Equal(1, opened);
    }

    [Theory]
    [InlineData(0, SettingTexts.DeleteAccepted)]
    [InlineData(1, SettingTexts.DeleteRefused)]
    [InlineData(2, CommonTexts.RequestFailed)]
    [InlineData(null, CommonTexts.RequestFailed)]
    public void A_deletion_is_remembered_only_when_the_server_accepts_it(int? errorCode, string message)
    {
        using var service = new ScriptedService();
        // With null no answer is scripted, which stands for a failed request. Code 1 is a refusal,
        // and 2 gets the same message as a failed request.
        if (errorCode is { } code)
            service.Answer(Endpoints.User.UpdateUserDeleteRequest, new DeleteRequestMpo { errorCode = code });
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "me";
        OpenGeneralTab(game);

        game.ScrollAndClick(SettingTexts.DeleteAccount);
        game.ClickText(SettingTexts.Delete);
        game.AwaitReplies();

        Assert.True(game.Shows(message));
        // Only code 0 stores the request together with the account's id; otherwise both stay at
        // their empty values, so a failed request leaves no trace.
        Assert.Equal(
            errorCode == 0 ? (1, "me") : (0, ""),
            (SaveData.AccountDeleteRequest, SaveData.AccountRemoveRequestGenerateId)
        );
        game.ClickText(CommonTexts.Close);
        game.AwaitScene(errorCode == 0 ? SceneName.AccountRemove : SceneName.Setting);
    }

    [Fact]
    public void The_panel_at_the_table_asks_before_leaving_and_plays_the_chosen_music_at_once()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        game.Launch();
        // A bare music player stands in for the table, which is enough to hear the panel change
        // the piece.
        SceneChange.Register(SceneName.Game, () => new PlaySound(Sound.Name.bgm));
        game.Enter(SceneName.Game);
        List<string> done = [];
        var panel = game.Show(PausePanel.Offline(() => done.Add("restart"), () => done.Add("quit")));
        game.Do(panel.Open);

        game.ClickText(SettingTexts.Sound);
        game.ClickText(SettingTexts.SecondPiece);
        Assert.Equal("bgm2", Playing());
        game.ClickText(SettingTexts.Restart);
        // Escape dismisses only the question, so no restart is recorded, and the panel must still
        // be open for the next click to find its button.
        game.Press(Key.Escape);
        game.ClickText(SettingTexts.ToTitle);
        game.ClickText(CommonTexts.Yes);
        Assert.Equal(["quit"], done);

        game.Press(Key.Escape);
        Assert.False(panel.Active);
    }

    private static string? Playing() => SoundManager.BgmSource.Clip?.Name;

    /// <summary>
    /// Climbs from the caption to its row and takes the toggle there. Single throws if the row
    /// holds none or several, so a caption cannot lead to the wrong switch.
    /// </summary>
    private static Toggle ToggleOf(ScriptedGame game, string caption) =>
        game.LabelOf(caption).FindAbove<FormRow>()!.FindAll<Toggle>().Single();

    private static void OpenGeneralTab(ScriptedGame game)
    {
        game.Enter(SceneName.Setting);
        game.ClickText(SettingTexts.General);
    }
}
