namespace Korvessa.Client.Ui;

/// <summary>A row of a <see cref="ListCard"/>: what it is about on the left, and its control or value on the right.</summary>
public class FormRow : Row
{
    /// <summary>The width of a choice, a slider or a drop-down in a row.</summary>
    public const float ControlWidth = 192;

    /// <param name="note">A second, smaller line under the caption.</param>
    public FormRow(Caption caption, Node control, Caption note = default)
        : base(spacing: 12)
    {
        (MinHeight, Padding) = (58, (0, 6));
        if (control is Chooser or Slider or TextField)
            control.Width ??= ControlWidth;
        control.Anchor = Anchor.Right;
        Add([Describe(caption, note), control]);
    }

    /// <summary>A row that leads somewhere when it is clicked.</summary>
    public static Control Link(Caption caption, Action onClick, Sprite? glyph = null, Caption note = default)
    {
        var link = new Control(onClick)
        {
            Style = Theme.Quiet,
            MinHeight = 54,
            Margin = (-10, 0),
            Padding = (10, 6),
        };
        link.Add(new Row(12) { new Node?[] { glyph?.Show(), Describe(caption, note), Glyphs.Forward.Show(18) } });
        return link;
    }

    private static Column Describe(Caption caption, Caption note)
    {
        var words = new Column { Grow = 1, Justify = Align.Center };
        words.Add([new CaptionLabel(caption), new CaptionLabel(note, Theme.Small) { Active = note.Text.Length > 0 }]);
        return words;
    }
}
