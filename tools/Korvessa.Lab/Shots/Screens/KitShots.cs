/*
 * Stages the widgets of the kit at rest, in use and in their list states. Widgets builds a fresh
 * page on each call, and the scripts show it and then open something over it or send it pointer
 * and keyboard input. The long list is filled by LongListRow, whose Show writes a row's content
 * from its index alone.
 */
using System.Globalization;
using Korvessa.Client.App.Flow;
using Korvessa.Client.Ui.Scrolls;
using Korvessa.Engine.Input;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>Every widget of the kit.</summary>
internal sealed class KitShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("kit-widgets", game => game.Show(Widgets())),
            new("kit-drop-down", Unfolded),
            new(
                "kit-dialog",
                Over(() => Dialog.Ask(CommonTexts.Error, CommonTexts.NetworkError, CommonTexts.Retry, () => { }))
            ),
            new("kit-loading", Over(LoadEffect.Show)),
            new("kit-states", Focused) { SettleSeconds = 1.2f },
            new("kit-pressed", Pressed),
            new("kit-list-states", game => game.Show(ListStates())),
            new("kit-long-list", Flung) { SettleSeconds = 0.4f },
        ];

    /// <summary>
    /// Returns a script instead of running one. The page is shown first, so whatever open brings up
    /// lies over the widgets.
    /// </summary>
    private static Action<ScriptedGame> Over(Action open) =>
        game =>
        {
            game.Show(Widgets());
            game.Do(open);
        };

    // Unfolded once the page has eased in, since the list stays where the field was.
    private static void Unfolded(ScriptedGame game)
    {
        var page = game.Show(Widgets());
        game.RunFor(Theme.EaseSeconds);
        game.Click(page.FindAll<DropDown>()[0]);
    }

    // A field being typed in, under a hovered button.
    private static void Focused(ScriptedGame game)
    {
        var page = game.Show(Widgets());
        // The click gives the field the focus, without which the typed text would have nowhere to
        // go.
        game.Click(page.FindAll<TextField>()[0]);
        game.Type("Nanami");
        // Captions hold translated text, so the button is found by the localized word and not by
        // its key. First throws if no button has it.
        game.Hover(
            page.FindAll<Button>()
                .First(button => button.Caption.Text == Localization.GetText(CommonTexts.Cancel))
                .CanvasRect.Center
        );
    }

    // The main button held down.
    private static void Pressed(ScriptedGame game)
    {
        var page = game.Show(Widgets());
        // The pointer has to be over the button before it is pressed, and it is not released, so
        // the button stays down for the picture.
        InputQueue.MovePointer(
            page.FindAll<Button>()
                .First(button => button.Caption.Text == Localization.GetText(CommonTexts.Next))
                .CanvasRect.Center
        );
        InputQueue.PressPointer();
        // Lets the game take in the queued input.
        game.Step();
    }

    private static Page Widgets()
    {
        // Shared by the stepper, which starts at index 1 and so shows 27,000, and by the
        // drop-down.
        Caption[] points = [Caption.Plain("25,000"), Caption.Plain("27,000"), Caption.Plain("30,000")];
        var scroll = Page.Scroll();
        scroll.Add([
            new SectionHeading(CommonTexts.Settings),
            new ListCard
            {
                new FormRow(CommonTexts.Notice, new ChoiceRow([CommonTexts.On, CommonTexts.Off]), CommonTexts.Details),
                new FormRow(CommonTexts.Start, new Stepper(points, 1)),
                new FormRow(CommonTexts.Confirm, new Row(12) { new Toggle(), new Toggle(true) }),
                new FormRow(CommonTexts.All, new DropDown(points)),
                new FormRow(CommonTexts.SkipAhead, new Slider(0.6f)),
                FormRow.Link(CommonTexts.Help, () => { }, Glyphs.Help),
            },
            new TextField(CommonTexts.DefaultPlayerName),
            new Row(8)
            {
                new Chip(CommonTexts.On, true),
                new Chip(CommonTexts.Off),
                new ProgressBar(0.7f) { Grow = 1 },
            },
            new ButtonRow
            {
                new Button(CommonTexts.Cancel),
                new Button(CommonTexts.Next) { Style = Theme.Primary },
            },
            new ButtonRow
            {
                new Button(CommonTexts.Share) { Style = Theme.Golden, Icon = Glyphs.Share },
                new Button(CommonTexts.No) { Style = Theme.Danger },
                new Button(CommonTexts.Send) { Style = Theme.Primary, Interactable = false },
            },
        ]);
        return new Page(CommonTexts.Settings, () => { })
        {
            new Tabs([CommonTexts.All, CommonTexts.Details, CommonTexts.Help]),
            scroll,
        };
    }

    // Five hundred rows in mid-flight. The names are the players' own words, so a tag in one is shown as typed.
    private static void Flung(ScriptedGame game)
    {
        // Takes a factory for rows, the distance between them and a function that fills a row for
        // an index.
        var list = new InfiniteScroll<LongListRow>(
            () => new LongListRow(),
            LongListRow.Pitch,
            (index, row) => row.Show(index)
        );
        list.Create(500);
        game.Show(new Page(CommonTexts.Details, () => { }) { list });
        // Set once the list is on screen. The shot settles for only 0.4 seconds, so the picture is
        // taken while the rows still move.
        list.Velocity = 9000;
    }

    private static Page ListStates()
    {
        // The three states share the page's height, and the failed one gets a larger part of it
        // through its Grow of 1.4.
        ListStatus loading = new(),
            empty = new(),
            failed = new() { Grow = 1.4f };
        loading.ShowLoading();
        empty.ShowEmpty();
        failed.ShowFailed(() => { });
        return new Page(CommonTexts.Details, () => { }) { loading, empty, failed };
    }
}

/// <summary>A rank, an icon, a name and a score.</summary>
internal sealed class LongListRow : Control
{
    /// <summary>
    /// The height that one row takes up in the list, margin included, so it must change together
    /// with the row's layout.
    /// </summary>
    public const float Pitch = 64;

    /// <summary>
    /// A fixed width keeps the icons and names aligned, whether the rank has one digit or three.
    /// </summary>
    private readonly Label rank = new("", Theme.Title)
    {
        Width = 48,
        Align = Align.Center,
        Wraps = false,
    };
    private readonly PlayerIcon icon = new(40);
    private readonly Label name = new("", Theme.Strong) { Grow = 1, Wraps = false };
    private readonly Label score = new("", Theme.Score) { Align = Align.End, Wraps = false };

    public LongListRow()
    {
        (Margin, Padding, Style) = ((Theme.Gutter, 0, Theme.Gutter, 6), (4, 0, 14, 0), Theme.Secondary);
        Add(new Row(10) { rank, icon, name, score });
    }

    /// <summary>
    /// Writes every changing part of the row, so a row shown earlier for another index keeps
    /// nothing from it.
    /// </summary>
    public void Show(int index)
    {
        rank.Text = $"{index + 1}";
        // Goes through icons 1 to 30 and starts over: index 29 gives 30 and index 30 gives 1.
        icon.Show(index % 30 + 1);
        // Every seventh row, from index 3, has a name with a tag in it. The others are numbered
        // from 1 with three digits, so index 0 gives Player 001.
        name.Text = index % 7 == 3 ? "<size=40>Kaede</size>" : $"Player {index + 1:000}";
        // Falls by 97 a row and stays positive for all 500: index 499 gives 1,597. The invariant
        // culture keeps the comma the same on every machine.
        score.Text = (50_000 - index * 97).ToString("N0", CultureInfo.InvariantCulture);
    }
}
