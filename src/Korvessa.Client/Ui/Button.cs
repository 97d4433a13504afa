/*
 * Builds a clickable control from a row of icon and label, each active only while it has something
 * to show. The glyph constructor first runs the caption one with an empty caption, then replaces
 * its style and sizes. Setting Style reaches ShowState through the base class, and that colours
 * both parts to match.
 */
namespace Korvessa.Client.Ui;

/// <summary>A button with a caption, a glyph, or both.</summary>
public class Button : Control
{
    private readonly Image icon = new()
    {
        Width = 20,
        Height = 20,
        Active = false,
    };

    public Button(Caption caption, Action? onClick = null)
        : base(onClick)
    {
        // Must be assigned before Style is set below, because that setter calls ShowState, which
        // writes to Label.
        Label = new CaptionLabel(caption, Theme.Strong) { Align = Align.Center, Active = caption.Text.Length > 0 };
        var face = AddPart(new Row(8) { icon, Label });
        face.Justify = Align.Center;
        (MinHeight, Padding, Style) = (48, (12, 2), Theme.Secondary);
    }

    /// <summary>A square button that shows only a glyph.</summary>
    public Button(Sprite glyph, Action? onClick = null)
        : this(default(Caption), onClick)
    {
        (Icon, Style) = (glyph, Theme.Quiet with { Writing = Theme.Ivory });
        (Width, Height, Padding, icon.Width, icon.Height) = (Theme.Target, Theme.Target, 0, 24, 24);
    }

    public CaptionLabel Label { get; }

    public Caption Caption
    {
        get => Label.Caption;
        set => (Label.Caption, Label.Active) = (value, value.Text.Length > 0);
    }

    public Sprite? Icon
    {
        get => icon.Sprite;
        set => (icon.Sprite, icon.Active) = (value, value is not null);
    }

    public float TextSize
    {
        get => Label.Style.Size;
        set => Label.Style = Label.Style with { Size = value };
    }

    protected override void ShowState()
    {
        base.ShowState();
        Label.Color = icon.Tint = Style?.Writing ?? Theme.Ivory;
    }
}

/// <summary>Buttons side by side. Those without a width or a share of their own share the row equally.</summary>
public sealed class ButtonRow() : Row(12)
{
    protected override Vector2 MeasureContent(Vector2 room)
    {
        // Done at measuring, so buttons added after construction are included; one with its own
        // Width or a nonzero Grow is left as it is.
        foreach (var button in Flow.Where(button => button is { Width: null, Grow: 0 }))
            button.Grow = 1;
        return base.MeasureContent(room);
    }
}
