using System.Numerics;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;

namespace Korvessa.Engine.Ui;

/// <summary>Shows a text. What does not fit is wrapped, and then made smaller; it is never cut off.</summary>
public class Label(string text = "", TextStyle? style = null) : Node
{
    /// <summary>How far a text may shrink, as a share of its size, unless <see cref="MinSize"/> says otherwise.</summary>
    private const float LeastShare = 0.6f;
    private const float Tolerance = 0.5f;

    private TextBlock? block;

    public string Text
    {
        get;
        set => SetLayout(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => SetLayout(ref field, value);
    } = style ?? TextStyle.Default;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>How the lines are aligned.</summary>
    public Align Align { get; set; } = Align.Start;

    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>False keeps each line whole and only shrinks it.</summary>
    public bool Wraps
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    /// <summary>Whether <c>&lt;size=N&gt;</c> tags count. Leave it off for any text that holds a player's words.</summary>
    public bool IsMarkup
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>
    /// Whether the text changes from frame to frame, as a counting figure does. Its layouts are then not remembered
    /// for other labels, which would never ask for them.
    /// </summary>
    public bool ChangesEveryFrame { get; set; }

    /// <summary>The smallest size to which the text may shrink.</summary>
    public float? MinSize
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The text as it is laid out in the label's present rectangle.</summary>
    public TextBlock Block => block ??= FitInto(Content.Size);

    /// <summary>Whether the text is larger than the label even at its smallest.</summary>
    public bool Overflows => !Fits(Block, Content.Size);

    private Rect Content => LocalRect.Deflate(Padding);

    public override string ToString() => $"{base.ToString()} \"{Text}\"";

    protected override Vector2 MeasureContent(Vector2 room) => FitInto(room).Size;

    protected override void ArrangeContent(Rect content)
    {
        block = null;
        base.ArrangeContent(content);
    }

    protected internal override void Draw(Canvas canvas)
    {
        foreach (var (line, rect) in Block.Place(Content, new Anchor(Align, VerticalAlign)))
            canvas.Draw(line, rect);
    }

    private static bool Fits(TextBlock block, Vector2 room) =>
        block.Size.X <= room.X + Tolerance && block.InkHeight <= room.Y + Tolerance;

    private TextBlock FitInto(Vector2 room)
    {
        var smallest = Math.Min(Style.Size, MinSize ?? Math.Max(10, Style.Size * LeastShare));
        var width = Wraps ? room.X + Tolerance : float.PositiveInfinity;
        for (var size = Style.Size; ; size = Math.Max(smallest, size - Math.Max(0.5f, MathF.Floor(size / 12))))
        {
            var tried = TextBlock.Of(Text, Style, width, IsMarkup, size / Style.Size, remember: !ChangesEveryFrame);
            if (size <= smallest || Fits(tried, room) && !tried.SplitsAWord)
                return tried;
        }
    }
}
