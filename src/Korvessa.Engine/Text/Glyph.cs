using System.Text;
using SkiaSharp;

namespace Korvessa.Engine.Text;

/// <summary>A character's shape in a font. <paramref name="Advance"/> is its width in ems.</summary>
internal sealed record Glyph(Rune Character, SKTypeface Typeface, ushort Id, float Advance)
{
    private const float MeasuringSize = 256;

    public bool IsMissing => Id == 0;

    public string FamilyName => Typeface.FamilyName;

    public static Glyph Of(SKTypeface typeface, Rune character)
    {
        using var font = FontOf(typeface, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new Glyph(character, typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>Unhinted, so that a text is equally wide in a window of any size.</summary>
    public static SKFont FontOf(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
}

/// <summary>A glyph in a text, at its size and with the width that it takes there.</summary>
internal readonly record struct Letter(Glyph Glyph, float Size, float Width)
{
    public Rune Character => Glyph.Character;

    public bool IsSpace => Character.Value is ' ' or '\u3000';
}
