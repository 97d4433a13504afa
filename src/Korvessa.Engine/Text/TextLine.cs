/*
 * Measures one line of letters when it is built and paints it on demand from a single text blob.
 * Size and the baseline derive from em, the largest letter size in the line. Paint lays down
 * shadow, outline and fill in that order, each covering the one before.
 */
using System.Numerics;
using Korvessa.Engine.Graphics;
using SkiaSharp;

namespace Korvessa.Engine.Text;

/// <summary>One line of a text, as a sprite.</summary>
internal sealed class TextLine : Sprite
{
    /// <summary>From the middle of a line down to its baseline, in ems: half the height of a capital.</summary>
    private const float BaselineDrop = 0.37f;

    private readonly Letter[] letters;
    private readonly TextStyle style;
    private readonly float em;

    public TextLine(Letter[] letters, TextStyle style, float emptySize)
    {
        (this.letters, this.style) = (letters, style);
        // An empty line takes the given size, so a blank line keeps its height.
        em = letters.Length == 0 ? emptySize : letters.Max(letter => letter.Size);
        // Each letter's width includes the tracking after it; the last one's is taken off, so it
        // does not shift aligned lines.
        var width = letters.Length == 0 ? 0 : letters.Sum(letter => letter.Width) - style.Tracking * letters[^1].Size;
        Size = new Vector2(width, em * style.LineHeight);
    }

    public override Vector2 Size { get; }

    public string Text => string.Concat(letters.Select(letter => letter.Character));

    internal override float Bleed => em * 0.2f + style.OutlineWidth + (style.Shadow?.Reach ?? 0);

    internal override void Paint(SKCanvas canvas, Rect rect)
    {
        canvas.Save();
        canvas.Translate(rect.X, rect.Y);
        canvas.Scale(rect.Width / Size.X);
        // At em 20 and line height 1.35 the line is 27 high and the baseline lies at 13.5 + 7.4 =
        // 20.9.
        var baseline = Size.Y / 2 + em * BaselineDrop;
        using var blob = Shape(baseline);
        using var paint = new SKPaint { IsAntialias = true };
        if (style.Shadow is { } shadow)
        {
            using var blurred = shadow.CreatePaint();
            canvas.DrawText(blob, shadow.X, shadow.Y, blurred);
        }

        if (style.OutlineWidth > 0)
        {
            // A stroke is centred on the contour, so only half of it shows outside, hence the
            // doubled width; the fill covers the inner half.
            using var outline = paint.Clone();
            (outline.Color, outline.IsStroke) = (style.OutlineColor.ToSkia(), true);
            (outline.StrokeWidth, outline.StrokeJoin) = (style.OutlineWidth * 2, SKStrokeJoin.Round);
            canvas.DrawText(blob, 0, 0, outline);
        }

        paint.Fill(style.Color, style.ColorBelow, baseline - em * 0.8f, baseline + em * 0.05f);
        canvas.DrawText(blob, 0, 0, paint);
        canvas.Restore();
    }

    private SKTextBlob? Shape(float baseline)
    {
        using var builder = new SKTextBlobBuilder();
        var x = 0f;
        foreach (var letter in letters)
        {
            // Neighbours may differ in typeface and size, so each letter is a run of its own.
            using var font = Glyph.FontOf(letter.Glyph.Typeface, letter.Size);
            builder.AddRun([letter.Glyph.Id], font, new SKPoint(x, baseline));
            x += letter.Width;
        }

        return builder.Build();
    }
}
