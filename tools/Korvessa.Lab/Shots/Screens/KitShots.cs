using Korvessa.Client.App.Flow;
using Korvessa.Engine.Input;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>Every widget of the kit.</summary>
internal sealed class KitShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("kit-widgets", game => game.Show(Widgets())),
            new("kit-drop-down", game => game.Click(game.Show(Widgets()).FindAll<DropDown>()[0])),
            new(
                "kit-dialog",
                Over(() => Dialog.Ask(CommonTexts.Error, CommonTexts.NetworkError, CommonTexts.Retry, () => { }))
            ),
            new("kit-loading", Over(LoadEffect.Show)),
            new("kit-states", Focused) { SettleSeconds = 1.2f },
            new("kit-pressed", Pressed),
            new("kit-list-states", game => game.Show(ListStates())),
        ];

    private static Action<ScriptedGame> Over(Action open) =>
        game =>
        {
            game.Show(Widgets());
            game.Do(open);
        };

    // A field being typed in, under a hovered button.
    private static void Focused(ScriptedGame game)
    {
        var page = game.Show(Widgets());
        game.Click(page.FindAll<TextField>()[0]);
        game.Type("Nanami");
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
        InputQueue.MovePointer(
            page.FindAll<Button>()
                .First(button => button.Caption.Text == Localization.GetText(CommonTexts.Next))
                .CanvasRect.Center
        );
        InputQueue.PressPointer();
        game.Step();
    }

    private static Page Widgets()
    {
        Caption[] points = [.. new[] { "25,000", "27,000", "30,000" }.Select(Caption.Plain)];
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

    private static Page ListStates()
    {
        ListStatus loading = new(),
            empty = new(),
            failed = new() { Grow = 1.4f };
        loading.ShowLoading();
        empty.ShowEmpty();
        failed.ShowFailed(() => { });
        return new Page(CommonTexts.Details, () => { }) { loading, empty, failed };
    }
}
