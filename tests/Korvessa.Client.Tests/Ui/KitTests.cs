/*
 * Exercises the general interface parts: the back key, toggles, lists, pagers, lines, text input,
 * language changes and pooling. Nearly all tests show a control in a ScriptedGame, drive it with
 * simulated input or calls, and compare its state with plain numbers or texts. Drags and flings
 * need game time to settle, so positions are read after running on.
 */
using System.Numerics;
using Korvessa.Client.App.Flow;
using Korvessa.Client.Ui.Scrolls;
using Korvessa.Engine.Input;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Tests.Ui;

public sealed class KitTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Escape_presses_only_the_topmost_button_and_then_the_scenes_default_even_after_many_scenes()
    {
        List<string> pressed = [];
        SceneChange.Register(
            SceneName.Record,
            () =>
            {
                DefaultBackKeyBind.AddDefaultAction(isUp => pressed.Add($"default {isUp}"));
                return new Node();
            }
        );
        // Each round leaves two dialogs open and the next load has to clear them away with their
        // key bindings. If anything from the earlier nineteen rounds survived, it would take one
        // of the three key presses below.
        for (var i = 0; i < 20; i++)
        {
            SceneChange.FadeIn(SceneName.Record);
            game.RunUntil(() => !SceneLoader.IsActive);
            foreach (var name in new[] { "under", "over" })
                Dialog.Ask(
                    default,
                    Caption.Plain(name),
                    CommonTexts.Ok,
                    () => pressed.Add("accepted"),
                    () => pressed.Add(name)
                );
        }

        for (var i = 0; i < 3; i++)
            game.Press(Key.Escape);

        // The dialog opened last answers first. The third press finds no dialog and reaches the
        // scene, whose default runs once for key down and once for key up.
        Assert.Equal(["over", "under", "default False", "default True"], pressed);
    }

    [Fact]
    public void Only_the_player_raises_a_change()
    {
        List<object> changes = [];
        var toggle = new Toggle(changed: isOn => changes.Add(isOn));
        var choice = new DropDown(
            [CommonTexts.Yes, CommonTexts.No, CommonTexts.All],
            changed: index => changes.Add(index)
        );
        game.Show(new Column { toggle, choice });

        (toggle.IsOn, choice.Selected) = (true, 1);
        game.Click(toggle);
        game.Click(choice);
        game.ClickText(CommonTexts.All);

        Assert.Equal([false, 2], changes);
    }

    [Fact]
    public void A_long_list_is_flung_to_its_end_and_back_without_a_gap()
    {
        // Rows are 50 high, so 500 of them make 25,000 in all, and row n belongs at n * 50.
        var list = game.Show(new InfiniteScroll<Label>(() => new Label(), 50, (index, row) => row.Text = $"{index}"));
        list.Create(500);

        foreach (var speed in new[] { 90_000f, -90_000f })
        {
            list.Velocity = speed;
            for (var frame = 0; frame < 200; frame++)
            {
                game.Step();
                // The range of rows in view, held within 0 and 499. At position 120, for example,
                // the first is row 2, which begins at 100.
                var first = Math.Max(0, (int)(list.Position / 50));
                var last = Math.Min(499, (int)((list.Position + list.ViewLength) / 50));
                var rows = list.Content.Children.OfType<Label>().Where(row => row.Active);
                // ToDictionary throws if two active rows show the same number, and NaN stands for
                // a missing row, which can equal no expected offset.
                var placed = rows.ToDictionary(row => row.Text, row => row.Offset.Y);
                Assert.All(
                    Enumerable.Range(first, last - first + 1),
                    index => Assert.Equal(index * 50f, placed.GetValueOrDefault($"{index}", float.NaN))
                );
            }

            Assert.Equal(speed > 0 ? list.MaxPosition : 0, list.Position);
        }

        // Scrolling through 500 rows may not create 500 nodes; a small set has to be reused.
        Assert.InRange(list.Content.Children.Count, 16, 20);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 1)]
    [InlineData(440, 1)]
    public void A_sideways_drag_on_a_pages_list_turns_at_most_one_page(float distance, int page)
    {
        // Every page holds a tall vertical list, so the sideways drag begins on a list and still
        // has to reach the pager.
        var pager = game.Show(
            new SnapScrollRect { Enumerable.Range(0, 3).Select(_ => new ScrollView { new Node { Height = 2000 } }) }
        );

        // A drag of 30 falls back and one of 60 turns the page. Even 440, nearly the full page
        // width of 450, turns just one.
        game.Drag(new Vector2(445, 400), new Vector2(445 - distance, 400));
        game.RunFor(2);

        Assert.Equal((page, page * 450f), (pager.HIndex, pager.Position));
    }

    [Fact]
    public void A_linked_list_takes_its_pager_along_only_while_it_is_linked()
    {
        var list = new LinkScrollRect { new Node { Height = 2000 } };
        var pager = game.Show(new SnapScrollRect { list, new Node(), new Node() });

        list.SnapScrollRectInitialize();
        // The drag goes 200 left and 200 up, so one gesture could move both the pager and the
        // list.
        game.Drag(new Vector2(400, 500), new Vector2(200, 300));
        game.RunFor(2);
        Assert.Equal((1, 450f, true), (pager.HIndex, pager.Position, list.Position > 0));

        list.SnapScrollRectClear();
        // Puts the pager back on its first page, so that the same drag would turn it again if the
        // link were still in force.
        pager.ScrollTo(0);
        game.RunFor(2);
        var scrolled = list.Position;
        game.Drag(new Vector2(400, 500), new Vector2(200, 300));
        game.RunFor(2);
        Assert.Equal((0, 0f, true), (pager.HIndex, pager.Position, list.Position > scrolled));
    }

    // A line along x has its normal a quarter turn clockwise; a corner takes the normal of the chord across it.
    [Theory]
    [InlineData(0, 0, 200, 0, 0, -1)]
    [InlineData(0, 0, 100, 100, 0.7071f, -0.7071f)]
    [InlineData(5, 5, 5, 5, 0, 0)]
    public void A_thick_line_turns_its_sides_along_the_neighbouring_points(
        float fromX,
        float fromY,
        float toX,
        float toY,
        float normalX,
        float normalY
    )
    {
        // The chord runs from the first point to the third, and (x, y) turns into (y, -x) before
        // scaling to length 1: (100, 100) gives (0.7071, -0.7071). When both neighbours coincide
        // the chord has no length, and the result must be zero, not NaN.
        var normal = UILineRenderer.CalcNormal(new(fromX, fromY), new(100, 0), new(toX, toY));

        Assert.Equal(normalX, normal.X, 0.001f);
        Assert.Equal(normalY, normal.Y, 0.001f);
    }

    [Fact]
    public void Pages_wrap_around_and_keep_their_place()
    {
        var pages = game.Show(new PageContents(Enumerable.Range(0, 5).Select(_ => new Node { Height = 2000 })));
        var scroll = game.Find<ScrollView>()!;
        scroll.Position = 300;

        // Going back from the first of five pages wraps to the last, which starts at its own top.
        // Going forward wraps again and finds the first page still at 300.
        pages.ChangePage(-1);
        Assert.Equal(("5/5", 0), (game.Texts[^1], scroll.Position));
        pages.ChangePage(1);
        Assert.Equal(("1/5", 300), (game.Texts[^1], scroll.Position));
    }

    [Fact]
    public void A_name_field_refuses_emoji_with_a_notice_and_stops_at_its_limit()
    {
        var notice = new EmojiOutEffect();
        var field = new TextField
        {
            new ValidateInputText { CharacterLimit = 4, EmojiOutAction = notice },
        };
        game.Show(new Column { field, notice });

        game.Click(field);
        // The emoji and the combining mark U+3099 are refused, and the limit of four then cuts off
        // the c.
        game.Type("が😀か\u3099abc");
        Assert.Equal(("がかab", true), (field.Text, notice.Active));

        game.RunFor(3.1f);
        Assert.False(notice.Active);
    }

    [Fact]
    public void Headings_and_captions_follow_a_change_of_language()
    {
        game.Show(new Column { new SectionHeading(CommonTexts.Settings), new CaptionLabel(CommonTexts.Help) });

        game.Do(() => Localization.Initialize(LANGUAGE.Japanese));

        // Looked up after the change, so the labels must have replaced their texts without being
        // built anew.
        string[] shown = [Localization.GetText(CommonTexts.Settings), Localization.GetText(CommonTexts.Help)];
        Assert.Equal(shown, game.Texts.TakeLast(2));
    }

    [Fact]
    public void A_pool_hands_out_its_earliest_free_node_and_forgets_destroyed_ones()
    {
        var pool = new ObjectPool<Node>(() => new Node(), Stage.Scene);
        var (first, second) = (pool.GetObject(), pool.GetObject());

        // Clear frees both nodes. Destroying the first leaves the second as the earliest free one,
        // and the request after that has to create a new node.
        pool.Clear();
        first.Destroy();

        Assert.Same(second, pool.GetObject());
        Assert.NotSame(second, pool.GetObject());
        Assert.Equal(2, pool.ActiveObjeList.Count);
    }
}
