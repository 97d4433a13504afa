using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Text;

/// <summary>
/// A text broken into lines. The blocks lately asked for are remembered, so a rebuilt screen finds its texts ready and
/// painted; the rest go with their pictures.
/// </summary>
public sealed partial class TextBlock
{
    private const int MostRemembered = 512;

    /// <summary>The blocks asked for since the last turnover, and those asked for in the round before it.</summary>
    private static Dictionary<(string, TextStyle, float, bool, float, Script), TextBlock> remembered = [],
        rememberedBefore = [];

    private readonly TextLine[] lines;

    private TextBlock(string text, TextStyle style, float width, bool isMarkup, float shrink)
    {
        List<Letter[]> broken = [];
        foreach (var paragraph in Paragraphs(text, style, isMarkup, shrink))
            SplitsAWord |= LineBreaker.Break(paragraph, width, broken);
        lines = [.. broken.Select(letters => new TextLine(letters, style, style.Size * shrink))];
        Size = new Vector2(lines.Max(line => line.Size.X), lines.Sum(line => line.Size.Y));
        InkHeight = text.Length == 0 ? 0 : Size.Y - Math.Max(0, style.LineHeight - 1.1f) * style.Size * shrink;
        MissingGlyphs = string.Concat(
            broken.SelectMany(line => line).Where(letter => letter.Glyph.IsMissing).Select(letter => letter.Character)
        );
    }

    public Vector2 Size { get; }

    /// <summary>The height without the blank above the first line and below the last.</summary>
    public float InkHeight { get; }

    public IEnumerable<string> Lines => lines.Select(line => line.Text);

    public bool SplitsAWord { get; }

    /// <summary>The characters that no font of the system has.</summary>
    public string MissingGlyphs { get; }

    /// <summary>
    /// Lays out a text, wrapping at <paramref name="width"/>, with every size multiplied by <paramref name="shrink"/>.
    /// A text that will not come back, such as a figure while it counts, is laid out without <paramref name="remember"/>,
    /// so that it does not push out of memory the texts that do.
    /// </summary>
    public static TextBlock Of(
        string text,
        TextStyle style,
        float width = float.PositiveInfinity,
        bool isMarkup = false,
        float shrink = 1,
        bool remember = true
    )
    {
        // Most texts need no wrapping, and then one block serves every width.
        if (
            float.IsFinite(width)
            && Of(text, style, float.PositiveInfinity, isMarkup, shrink, remember) is var whole
            && whole.Size.X <= width
        )
            return whole;
        var key = (text, style, width, isMarkup, shrink, Fonts.Script);
        if (remembered.TryGetValue(key, out var block))
            return block;
        if (!remember)
            return rememberedBefore.GetValueOrDefault(key) ?? new TextBlock(text, style, width, isMarkup, shrink);
        if (remembered.Count >= MostRemembered)
            (rememberedBefore, remembered) = (remembered, []);
        return remembered[key] =
            rememberedBefore.GetValueOrDefault(key) ?? new TextBlock(text, style, width, isMarkup, shrink);
    }

    /// <summary>Each line, and where it goes when the block is anchored in <paramref name="room"/>.</summary>
    public IEnumerable<(Sprite Line, Rect Rect)> Place(Rect room, Anchor anchor)
    {
        var top = room.Y + (room.Height - Size.Y) * anchor.Fraction.Y;
        foreach (var line in lines)
        {
            if (line.Size.X > 0)
                yield return (
                    line,
                    new Rect(new(room.X + (room.Width - line.Size.X) * anchor.Fraction.X, top), line.Size)
                );
            top += line.Size.Y;
        }
    }

    private static IEnumerable<Letter[]> Paragraphs(string text, TextStyle style, bool isMarkup, float shrink)
    {
        List<Letter> letters = [];
        Stack<float> outerSizes = [];
        var size = style.Size;
        for (var at = 0; at < text.Length; )
        {
            if (isMarkup && text[at] == '<' && SizeTag().Match(text, at) is { Success: true } tag)
            {
                if (tag.Groups[1].Success)
                    outerSizes.Push(size);
                size =
                    tag.Groups[1].Success ? float.Parse(tag.Groups[1].ValueSpan, CultureInfo.InvariantCulture)
                    : outerSizes.TryPop(out var outer) ? outer
                    : size;
                at += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(at), out var character, out var length);
            at += length;
            if (character.Value == '\n')
            {
                yield return [.. letters];
                letters.Clear();
            }
            else if (!Rune.IsControl(character))
            {
                var glyph = Fonts.Find(style.Face, character);
                letters.Add(new Letter(glyph, size * shrink, (glyph.Advance + style.Tracking) * size * shrink));
            }
        }

        yield return [.. letters];
    }

    [GeneratedRegex(@"\G(?:<size=([1-9][0-9]{0,2})>|</size>)")]
    private static partial Regex SizeTag();
}
