/*
 * Builds the title's buttons from a dictionary of entries and actions. The constructor asks for
 * each button through Way, Place or Link, and all three end in Offer, which wires the action and
 * records the button, or returns null for an entry that the dictionary lacks. Pair and the row of
 * links leave out those nulls. After construction, the indexer and SetAttention find the recorded
 * buttons by entry, and the attention dots are kept in a dictionary of their own.
 */
using Korvessa.Client.App.Sprites;

namespace Korvessa.Client.App.Title;

/// <summary>What the title looks like: the moon and the name over the buttons of the entries that are offered.</summary>
public sealed class TitleMenu : Node
{
    /// <summary>
    /// One box serves every dot. Its 7 is half of the 14 by 14 size that SetAttention gives the
    /// mark.
    /// </summary>
    private static readonly Box Dot = new(Theme.Vermilion, 7) { Stroke = Theme.Ivory, StrokeWidth = 1.5f };

    private readonly IReadOnlyDictionary<TitleEntry, Action> offered;
    /// <summary>
    /// Filled by Offer during construction. An entry that was not offered has no key here, so the
    /// indexer throws for it.
    /// </summary>
    private readonly Dictionary<TitleEntry, Button> buttons = [];
    /// <summary>
    /// Gains a dot at the first SetAttention for its entry and keeps it afterwards, shown or
    /// hidden.
    /// </summary>
    private readonly Dictionary<TitleEntry, Node> marks = [];

    public TitleMenu(IReadOnlyDictionary<TitleEntry, Action> offered)
    {
        // Must come before the first button is made, because Offer reads this field.
        this.offered = offered;
        var name = new Image(SpriteManager.GetText("logo_1_2")) { Height = 76, Margin = (0, 332, 0, 0) };
        var entries = new Column(12) { Grow = 1, Justify = Align.Center };
        entries.Add([
            Way(TitleEntry.Play, TitleTexts.Play, Theme.Primary, height: 68, textSize: 25),
            Way(TitleEntry.Online, TitleTexts.Online, Theme.Golden, height: 56, textSize: 19),
            Pair(
                Place(TitleEntry.Tutorial, TitleTexts.Tutorial, Glyphs.Book),
                Place(TitleEntry.RecordTv, TitleTexts.RecordTv, Glyphs.Video)
            ),
            Pair(
                Place(TitleEntry.Records, TitleTexts.Records, Glyphs.Chart),
                Place(TitleEntry.Settings, CommonTexts.Settings, Glyphs.Gear)
            ),
        ]);
        entries.Margin = (44, 0);
        var links = new Row { Justify = Align.Center, Margin = (Theme.Gutter, 0, Theme.Gutter, 24) };
        Button?[] offeredLinks =
        [
            Link(TitleEntry.Help, CommonTexts.Help),
            Link(TitleEntry.Faq, TitleTexts.Faq),
            Link(TitleEntry.Contact, TitleTexts.Contact),
            Link(TitleEntry.SisterEdition, TitleTexts.SisterEdition),
            Link(TitleEntry.Exit, TitleTexts.Quit),
        ];
        // OfType drops the nulls before Index numbers the links, so the first link present gets no
        // separator whichever entries are missing. With only Faq and Exit offered, the row reads
        // FAQ, dot, Quit.
        foreach (var (index, link) in offeredLinks.OfType<Button>().Index())
            links.Add(index == 0 ? [link] : [new Label("·", Theme.Muted), link]);
        Add([new Image(Artwork.TitleBackdrop), new Column { name, entries, links }, LeftCorner, RightCorner]);
    }

    /// <summary>The sky left of the moon, for small things one below the other.</summary>
    public Column LeftCorner { get; } = new(8) { Anchor = Anchor.TopLeft, Margin = 12 };

    /// <inheritdoc cref="LeftCorner"/>
    public Column RightCorner { get; } = new(8) { Anchor = Anchor.TopRight, Margin = 12 };

    /// <summary>The button of an entry that is offered.</summary>
    public Button this[TitleEntry entry] => buttons[entry];

    /// <summary>
    /// False both for an entry that never had a dot and for one whose dot is hidden, so it can be
    /// asked about entries that are not offered.
    /// </summary>
    public bool HasAttention(TitleEntry entry) => marks.TryGetValue(entry, out var mark) && mark.Active;

    /// <summary>Shows or hides the dot that draws the eye to an entry.</summary>
    public void SetAttention(TitleEntry entry, bool isShown)
    {
        // The dot is made once and then only switched. For an entry that is not offered, the
        // indexer below throws, even when isShown is false.
        if (!marks.TryGetValue(entry, out var mark))
        {
            mark = marks[entry] = this[entry]
                .AddPart(
                    new Node
                    {
                        Width = 14,
                        Height = 14,
                        Background = Dot,
                    }
                );
            (mark.IsFloating, mark.Anchor, mark.Offset) = (true, Anchor.TopRight, new Vector2(4, -4));
        }

        mark.Active = isShown;
    }

    /// <summary>
    /// Null when neither button is offered, so that no empty row is made. With one missing, the row
    /// is still built from both values, the null included.
    /// </summary>
    private static ButtonRow? Pair(Button? left, Button? right) =>
        (left ?? right) is null ? null : new ButtonRow { new[] { left, right } };

    private Button? Way(TitleEntry entry, Caption caption, ButtonStyle style, float height, float textSize) =>
        Offer(
            entry,
            new Button(caption)
            {
                Style = style with { Radius = 12 },
                Height = height,
                TextSize = textSize,
            }
        );

    private Button? Place(TitleEntry entry, Caption caption, Sprite glyph) =>
        Offer(entry, new Button(caption) { Icon = glyph, Height = 52 });

    private Button? Link(TitleEntry entry, Caption caption)
    {
        var link = new Button(caption) { Style = Theme.Quiet, MinHeight = Theme.Target };
        (link.Label.Style, link.Label.Wraps) = (Theme.Muted, false);
        return Offer(entry, link);
    }

    /// <summary>
    /// Returns null for an entry without an action, and the button made for it is dropped
    /// unrecorded. The action is looked up once, here, so a later change to the dictionary does not
    /// reach the button.
    /// </summary>
    private Button? Offer(TitleEntry entry, Button button)
    {
        if (!offered.TryGetValue(entry, out var action))
            return null;
        button.Clicked += action;
        return buttons[entry] = button;
    }
}
