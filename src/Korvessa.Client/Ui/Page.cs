namespace Korvessa.Client.Ui;

/// <summary>A whole screen under a header with a title and the way back. What is added goes below the header.</summary>
public class Page : Node
{
    /// <param name="back">What the arrow and Escape do; without it there is no arrow.</param>
    public Page(Caption title, Action? back)
    {
        (BlocksPointer, Background) = (true, new Box(Theme.Night));
        TitleLabel = new CaptionLabel(title, Theme.Title with { Size = 22 }) { Align = Align.Center, Margin = (56, 0) };
        BackButton = new Button(Glyphs.Back, back)
        {
            IsBack = true,
            Anchor = Anchor.Left,
            Active = back is not null,
        };
        var header = new Node
        {
            Height = 64,
            Padding = (8, 0),
            Background = new Box(Theme.Panel),
        };
        header.Add([TitleLabel, BackButton, Actions]);
        AddPart(new Column { header, Body });
    }

    public CaptionLabel TitleLabel { get; }

    public Button BackButton { get; }

    /// <summary>The right end of the header, for a glyph button or two.</summary>
    public Row Actions { get; } = new() { Anchor = Anchor.Right };

    public Column Body { get; } = new() { Grow = 1 };

    protected override Node Slot => Body;

    /// <summary>A page's scrolling content, inside the gutters.</summary>
    public static ScrollView Scroll(float spacing = 12) => new(new Column(spacing) { Padding = Theme.Gutter });

    protected override void OnEnabled() =>
        this.Tween(
            Theme.EaseSeconds,
            t => (Body.Alpha, Body.Offset) = (t, new Vector2(20 * (1 - t), 0)),
            Ease.Out,
            realTime: true
        );
}
