/*
 * Plays the lessons through the client as a player would, by reading pages, clicking and pressing
 * keys while the table runs underneath. The course test walks the lessons from start to finish.
 * Others open a given page with ReadTo and look at the discard, the pending question or the layout
 * there. The remaining tests cover leaving a lesson, the lesson list, the first-run pages and the
 * offer to a new player. Lesson number, game speed and saved flags are static state, so several
 * tests check what a lesson leaves behind in them.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Settings.FirstRun;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Help.Tutorials;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Input;
using Korvessa.Engine.Routines;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Help.Tutorials;

public sealed class TutorialTests : IDisposable
{
    private readonly ScriptedGame game = new() { FrameSeconds = 0.05f };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_lesson_is_clicked_through_past_wrong_clicks_and_shows_every_page()
    {
        game.Do(() => TutorialManager.TutorialStart(0));
        TutorialManager? last = null;
        for (var lesson = 0; lesson < TutorialManager.Count; lesson++)
        {
            // The previous lesson's manager may still be found for a while after the click, so the
            // wait also asks for a different one.
            game.RunUntil(
                () => game.Find<TutorialManager>() is { IsDestroyed: false } shown && shown != last,
                seconds: 10
            );
            var manager = last = game.Find<TutorialManager>()!;
            Assert.Equal(lesson, TutorialManager.TutorialID);
            var seen = new List<TutorialFlow>();
            Rect? lastNext = null;
            // AwaitPage is given the pages already seen and returns the next. The loop ends when
            // as many have been seen as the lesson has.
            while (seen.Count < manager.Pages.Count)
            {
                var page = game.AwaitPage(manager, seen);
                seen.Add(page);
                AssertOnTheTable(manager, page);
                // The last page has no Next to read past; its buttons are tried after the loop.
                if (page == manager.Pages[^1])
                    continue;
                // Later score pages overwrite this, so it ends as the place of the last Next on
                // the score. It stays null in a lesson without such a page.
                if (page.Plan.Step == PagePlan.OnScore)
                    lastNext = NextOf(page).CanvasRect;
                game.Read(manager, page);
            }
            // This has to come first: it tests a click made right after the last page opens, and
            // then lets a second go by.
            AssertAMatchIsNotWhereNextWas(manager);
            AssertNoWayOutIsWhereNextWas(manager, lastNext);

            Assert.Equal(manager.Pages, seen);
            Assert.Equal(1, TutorialManager.ViewCount(lesson));
            // The last lesson offers no next one, which is checked below before Finish is clicked.
            if (lesson + 1 < TutorialManager.Count)
                game.ClickText(TutorialTexts.NextLesson);
        }
        Assert.False(game.Shows(TutorialTexts.NextLesson));
        game.ClickText(TutorialTexts.Finish);
        game.RunUntil<TitleManager>(seconds: 5);
    }

    [Theory]
    // lesson, page: a discard that the words leave to the player, one after a riichi, and one that follows its button
    [InlineData(0, 4)]
    [InlineData(1, 9)]
    [InlineData(6, 1)]
    public void A_page_that_leaves_the_discard_to_the_player_chooses_no_tile_and_waits_for_it(int lesson, int index)
    {
        var page = game.ReadTo(lesson, index);
        var manager = game.Find<TutorialManager>()!;
        var user = game.Find<MahjongManager>()!.User.Player;
        // A tile under the pointer is lifted by it, so the pointer is moved off the hand.
        game.Hover(default);
        game.RunFor(5);
        // After five seconds the same page is still up and the discard still open, so neither the
        // lesson nor a timer has made the move.
        Assert.Equal((page, true), (manager.Shown, user.GetDaHaiSelectState()));
        if (lesson == 0)
            Assert.Null(user.DaHai);

        game.Read(manager, page);
        Assert.NotEqual(page, manager.Shown);
        // The discard made while reading the page closes the selection, and the lesson moves on.
        Assert.False(user.GetDaHaiSelectState());
    }

    [Fact]
    public void A_page_that_opens_on_the_players_own_discard_chooses_no_tile_even_before_it_is_read()
    {
        // The last lesson leaves every discard to the player from its first page on, which only says so.
        game.ReadTo(6, 0);
        game.Hover(default);
        game.RunFor(2);
        Assert.Null(game.Find<MahjongManager>()!.User.Player.DaHai);
    }

    [Fact]
    public void A_page_for_the_players_own_question_opens_before_anything_can_be_pressed()
    {
        var passes = game.ReadTo(5, 8);
        var manager = game.Find<TutorialManager>()!;
        var user = game.Find<MahjongManager>()!.User.Player;
        game.Read(manager, passes);
        // Waits for the hand to reach the question at step 127, the moment at which the page and
        // the button could race.
        game.RunUntil(() => user.Question is { Step: 127 }, seconds: 60);
        // The page is already shown while no move is awaited yet, so it opens ahead of the answer.
        Assert.Equal(("1032", null), (manager.Shown?.Plan.Key, manager.AwaitedMove));
    }

    [Fact]
    public void Skip_and_Escape_ask_before_leaving_and_the_hand_waits_for_the_answer()
    {
        game.Do(() => TutorialManager.TutorialStart(0));
        var manager = game.RunUntil<TutorialManager>(seconds: 10);
        // Three pages are read first, each wait being told which ones are done, so that the hand
        // is under way when Skip is clicked.
        game.Read(manager, game.AwaitPage(manager, []));
        game.Read(manager, game.AwaitPage(manager, [manager.Pages[0]]));
        game.Read(manager, game.AwaitPage(manager, [.. manager.Pages.Take(2)]));
        game.ClickText(TutorialTexts.LeaveLesson);
        var table = game.Find<MahjongManager>()!.Hand.Table;
        game.RunFor(1);
        // The turn is sampled a second after the click, once movement already begun has settled.
        // Five more seconds must then leave it unchanged.
        var left = table.Turn;
        game.RunFor(5);
        Assert.Equal((left, true), (table.Turn, manager.Leaving!.Active));

        game.ClickText(TutorialTexts.KeepLearning);
        // Turn counts down, so a smaller value shows that the hand goes on after the player chose
        // to stay.
        game.RunUntil(() => table.Turn < left, seconds: 10);
        game.Press(Key.Escape);
        Assert.True(manager.Leaving!.Active);
        // Escape works both ways: the first press opens the question, the second closes it without
        // leaving the lesson.
        game.Press(Key.Escape);
        Assert.False(manager.Leaving.Active);
        Assert.Equal(0, TutorialManager.TutorialID);

        game.Press(Key.Escape);
        game.ClickText(TutorialTexts.Leave);
        game.RunUntil<TitleManager>(seconds: 5);
    }

    [Fact]
    public void Skip_leaves_the_shanten_count_under_the_hand_in_view()
    {
        SaveData.ShantenDisplay = true;
        game.ReadTo(0, 2);
        game.RunFor(1);
        var manager = game.Find<TutorialManager>()!;
        var skip = manager
            .FindAll<Button>()
            .Single(button => button.Caption.Text == Localization.GetText(TutorialTexts.LeaveLesson));
        var bar = game.Find<MahjongManager>()!.View.AssistBar;
        // The type pattern is tested as a whole before the alpha, so a label as well as a control
        // must be visible to count.
        var shown = bar.FindAll<Node>().Where(part => part is Label or Control && part.Alpha > 0).ToList();
        // Without a visible part the loop below would pass having compared nothing.
        Assert.NotEmpty(shown);
        foreach (var part in shown)
            Assert.False(part.CanvasRect.Overlaps(skip.CanvasRect), $"Skip covers {part}.");
    }

    [Fact]
    public void Fast_forward_ends_with_the_lesson_that_asked_for_it()
    {
        game.Do(() => TutorialManager.TutorialStart(0));
        var manager = game.RunUntil<TutorialManager>(seconds: 10);
        // Between pages Shown is null, which also compares as not true, so the loop goes on to
        // wait for the next page.
        while (manager.Shown?.Plan.FastAfter != true)
        {
            game.RunUntil(() => manager.Shown is not null, seconds: 60);
            if (manager.Shown!.Plan.FastAfter)
                break;
            game.Read(manager, manager.Shown);
        }
        // Reading the page marked FastAfter is what starts the fast play: double time scale and no
        // interval between moves.
        game.Read(manager, manager.Shown);
        Assert.Equal((2f, 0f), (Clock.TimeScale, MahjongManager.TimeInterval));

        game.LeaveLessons();
        Assert.Equal((1f, MahjongManager.TimeIntervalDefault), (Clock.TimeScale, MahjongManager.TimeInterval));
        game.RunUntil<TitleManager>(seconds: 5);

        // The scale is raised by hand here, to show that starting a lesson also resets a speed
        // left over from elsewhere.
        Clock.TimeScale = 2;
        game.Do(() => TutorialManager.TutorialStart(3));
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void The_list_marks_what_was_seen_and_a_lesson_from_it_leads_back_to_it()
    {
        // The stored count belongs to lesson 1, so the second row is marked as viewed and the
        // first as new.
        game.Do(() => Preferences.Store.SetInt(TutorialManager.TutorialPrefsKey + 1, 2));
        game.Enter(SceneName.Setting);
        game.ClickText(SettingTexts.General);
        game.ScrollAndClick(TitleTexts.Tutorial);
        var list = game.RunUntil<TutorialListManager>();
        Assert.Equal(TutorialManager.Count, list.Rows.Count);
        Assert.Equal([false, true], list.Rows.Take(2).Select(row => row.viewedFlag.Active));
        Assert.Equal([true, false], list.Rows.Take(2).Select(row => row.newFlag.Active));

        game.Click(list.Rows[4]);
        // Rows count from 0 and the question from 1: row 4 is announced as lesson 5, while
        // TutorialID below stays 4.
        Assert.Contains(Caption.Format(TutorialTexts.Confirmation, 5, Localization.GetText("878")).Text, game.Texts);
        game.ClickText(TutorialTexts.Start);
        var manager = game.RunUntil<TutorialManager>(seconds: 10);
        Assert.Equal((4, true), (TutorialManager.TutorialID, TutorialManager.CallSettingMode));
        // The last page has not opened yet, so inactive labels have to be included for its caption
        // to be found.
        Assert.DoesNotContain(
            Localization.GetText(TutorialTexts.Finish),
            manager.Pages[^1].FindAll<CaptionLabel>(includeInactive: true).Select(label => label.Caption.Text)
        );
        Assert.Contains(
            Localization.GetText(TutorialTexts.BackToList),
            manager.Pages[^1].FindAll<CaptionLabel>(includeInactive: true).Select(label => label.Caption.Text)
        );

        // Leaving needs the Skip button, which may exist before it can be reached by a click.
        game.RunUntil(
            () =>
                manager.Shown is not null
                && game.CanReach(
                    game.Find<Button>(button => button.Caption.Text == Localization.GetText(TutorialTexts.LeaveLesson))!
                ),
            seconds: 10
        );
        game.LeaveLessons();
        game.RunUntil<TitleManager>(seconds: 5);
        // Coming back to the list must not ask for the first-run pages, unlike leaving a lesson
        // begun from the title.
        Assert.False(SaveData.DefaultSettingOpen);
    }

    [Fact]
    public void A_lesson_from_the_list_goes_back_to_it_though_another_match_has_been_started_under_it()
    {
        game.Do(() => TutorialManager.TutorialStart(4, callSettingMode: true));
        var manager = game.RunUntil<TutorialManager>(seconds: 10);

        // The new match replaces the state of play under the lesson. EndTutorial still has to know
        // that the lesson came from the settings.
        game.Do(() => MahjongManager.Initialize());
        game.Do(manager.EndTutorial);
        game.RunUntil(() => SceneChange.Current == SceneName.Setting, seconds: 5);
        Assert.False(SaveData.DefaultSettingOpen);
    }

    [Fact]
    public void The_first_run_pages_follow_a_lesson_left_from_the_title_until_they_have_been_gone_through()
    {
        // Starts a lesson without the settings mode and leaves it, so that the way back is the
        // title.
        void LeaveALesson()
        {
            game.Do(() => TutorialManager.TutorialStart(0));
            game.RunUntil<TutorialManager>(seconds: 10);
            game.LeaveLessons();
            game.RunUntil<TitleManager>(seconds: 5);
        }

        LeaveALesson();
        Assert.True(SaveData.DefaultSettingOpen);

        // Background 2 is the value before the pages. The test later changes it to 1, so a second
        // run of the pages would show as a change.
        game.Do(() => (General.DefaultSettingActive, SaveData.GameBackGround) = (true, 2));
        game.Do(DefaultSettingManager.Offer);
        for (var page = 0; page < 4; page++)
        {
            game.ClickText(CommonTexts.Next);
            // Gives the page change time to finish before Next is clicked again.
            game.RunFor(0.5f);
        }
        game.ClickText(CommonTexts.Start);
        game.AwaitScene(SceneName.Title);
        Assert.False(SaveData.DefaultSettingOpen);

        // The cloth the player picks in the settings afterwards is not put back by the pages coming again.
        game.Do(() => SaveData.GameBackGround = 1);
        LeaveALesson();
        // Having been gone through once, the pages are not asked for again by the same way out
        // that asked for them above.
        Assert.False(SaveData.DefaultSettingOpen);
        Assert.Equal(1, SaveData.GameBackGround);
    }

    [Fact]
    public void A_new_player_is_offered_the_lessons_once_and_declining_counts_them_as_seen()
    {
        // This test needs a server and the offer switched on, so it launches a game of its own
        // beside the shared field.
        using var offered = new ScriptedGame(new GameSetup { WithServer = true, OffersLessons = true });
        offered.Launch();
        offered.ClickText(TutorialTexts.RecommendDecline);
        offered.AwaitReplies();
        Assert.False(offered.Shows(TutorialTexts.RecommendMessage));

        // A second arrival at the title would repeat the offer if declining had not been
        // remembered.
        offered.Enter(SceneName.Title);
        offered.AwaitReplies();
        Assert.False(offered.Shows(TutorialTexts.RecommendMessage));
        var sent = offered.Server.Transact(db =>
            db.Single<string>("SELECT content FROM reports WHERE kind = 'tutorial'")
        );
        // The lessons have ids 0 to 6, so 7 reports the whole course as seen although none was
        // opened.
        Assert.Contains("\"progress\":7", sent);
    }

    /// <summary>Every tile and set that the page names is on the table, and lit, when the page opens.</summary>
    private static void AssertOnTheTable(TutorialManager manager, TutorialFlow page)
    {
        foreach (var mark in page.Plan.Marks)
        {
            // A hand or river mark is split into single tiles, so "19m" is checked as 1m and as
            // 9m. Left whole, it could pass with just one of them found. Other marks are looked up
            // as they are.
            var named = mark is { Kind: MarkKind.Hand or MarkKind.River, Tiles.Length: > 0 }
                ? HaiNotation.ParseKinds(mark.Tiles).Select(hai => mark with { Tiles = HaiNotation.Print(hai) })
                : [mark];
            foreach (var one in named)
                Assert.True(manager.Find([one]).Any(), $"Page {page.Plan.Key} names {one}, which is not on the table.");
        }
    }

    /// <summary>
    /// Single also requires that the page has exactly one such button.
    /// </summary>
    private static Button NextOf(TutorialFlow page) =>
        page.FindAll<Button>().Single(button => button.Caption.Text == Localization.GetText(CommonTexts.Next));

    /// <summary>A repeated click on the last Next, however slow, neither leaves the course nor starts a match.</summary>
    private static void AssertNoWayOutIsWhereNextWas(TutorialManager manager, Rect? next)
    {
        // Without a score page there is no remembered place to compare with.
        if (next is not { } spot)
            return;
        var nextLesson = Localization.GetText(TutorialTexts.NextLesson);
        // The button to the next lesson is left out, since a repeated click there stays within the
        // course.
        foreach (var way in manager.Pages[^1].FindAll<Button>().Where(way => way.Caption.Text != nextLesson))
            Assert.False(way.CanvasRect.Overlaps(spot), $"{way.Caption.Text} lies where Next was.");
    }

    /// <summary>A second quick click on the last Next cannot start a new match.</summary>
    private void AssertAMatchIsNotWhereNextWas(TutorialManager manager)
    {
        var play = manager
            .Pages[^1]
            .FindAll<Button>()
            .Single(button => button.Caption.Text == Localization.GetText(TutorialTexts.PlayNow));
        // Clicked as soon as the page is up, with no frames run in between by this method.
        game.Click(play);
        Assert.True(MahjongManager.TutorialMode, "A click at once started a match.");
        // A second passes before the caller goes on to click the buttons in earnest.
        game.RunFor(1);
    }
}
