using Korvessa.Client.App.Languages;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Text;

namespace Korvessa.Client.App.Sprites;

/// <summary>The inks in which pictures are lettered, and the laying of words onto a plate.</summary>
internal static class Lettering
{
    private static readonly Color Shade = Color.Black.WithAlpha(0.55f);

    public static TextStyle Ivory(float size, FontFace face = FontFace.SerifBold) =>
        new(size, Color.Hex(0xFFFAF0), face) { Shadow = new(Shade, size / 14, Y: size / 18) };

    public static TextStyle Gold(float size, FontFace face = FontFace.SerifBold) =>
        Ivory(size, face) with
        {
            Color = Color.Hex(0xFDEEB9),
            ColorBelow = Color.Hex(0xDDAB42),
        };

    /// <summary>Dark letters for a bright plate.</summary>
    public static TextStyle Engraved(float size) =>
        new(size, Color.Hex(0x241A0B), FontFace.SansBold)
        {
            Shadow = new(Color.White.WithAlpha(0.5f), 0, Y: size / 24),
        };

    /// <summary>An edge that keeps the letters readable on anything.</summary>
    public static TextStyle Edged(this TextStyle style, int rgb) =>
        style with
        {
            OutlineColor = Color.Hex(rgb),
            OutlineWidth = style.Size / 24,
        };

    /// <summary>Words centred in <paramref name="place"/>, and shrunk if they would not fit.</summary>
    public static Layer Words(string words, TextStyle style, Rect place) =>
        new(Sprite.Lettering(words, style, place.Size), place);

    public static Layer Text(string key, TextStyle style, Rect place) => Words(Localization.GetText(key), style, place);

    /// <summary>The picture in the file <paramref name="plate"/>, with more laid over it.</summary>
    public static Sprite OnPlate(string plate, params Layer[] layers)
    {
        var picture = Artwork.Load(plate);
        return Sprite.Compose(picture.Size, [picture, .. layers]);
    }
}
