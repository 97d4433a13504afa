/*
 * Gives typed access to the glyph images, so that callers name a property instead of a path. Each
 * property passes its file name to Named, which loads the sprite, and Show wraps a sprite in a
 * square Image, tinted with Theme.Mist unless the caller picks a colour. The class holds no state
 * of its own.
 */
namespace Korvessa.Client.Ui;

/// <summary>The small white signs on buttons and rows. Tint them.</summary>
public static class Glyphs
{
    /// <summary>
    /// These are computed properties, not stored values: every read goes through Named and calls
    /// Sprite.Load, and nothing is loaded before the first read.
    /// </summary>
    public static Sprite Back => Named("back");
    public static Sprite Book => Named("book");
    public static Sprite Calendar => Named("calendar");
    public static Sprite Camera => Named("camera");
    public static Sprite Chart => Named("chart");
    public static Sprite Check => Named("check");
    public static Sprite ChevronDown => Named("chevron-down");
    public static Sprite ChevronUp => Named("chevron-up");
    public static Sprite Clock => Named("clock");
    public static Sprite Close => Named("close");
    public static Sprite Copy => Named("copy");
    public static Sprite Edit => Named("edit");
    public static Sprite Exit => Named("exit");
    public static Sprite Eye => Named("eye");
    public static Sprite FastForward => Named("fast-forward");
    public static Sprite Filter => Named("filter");
    public static Sprite Flag => Named("flag");
    public static Sprite Forward => Named("forward");
    public static Sprite Gear => Named("gear");
    public static Sprite Gift => Named("gift");
    public static Sprite Help => Named("help");
    public static Sprite Info => Named("info");
    public static Sprite Lock => Named("lock");
    public static Sprite Mail => Named("mail");
    public static Sprite Menu => Named("menu");
    public static Sprite Minus => Named("minus");
    public static Sprite Pause => Named("pause");
    public static Sprite People => Named("people");
    public static Sprite Person => Named("person");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite Replay => Named("replay");
    public static Sprite Share => Named("share");
    public static Sprite Signal => Named("signal");
    public static Sprite Sound => Named("sound");
    public static Sprite Star => Named("star");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Video => Named("video");
    public static Sprite Warning => Named("warning");

    /// <summary>A glyph as a node, centred in its room.</summary>
    public static Image Show(this Sprite glyph, float size = 22, Color? tint = null) =>
        new(glyph)
        {
            Width = size,
            Height = size,
            Tint = tint ?? Theme.Mist,
        };

    /// <summary>
    /// Builds the path from the bare file name, without folder or extension: "chevron-down" becomes
    /// art/glyphs/chevron-down.svg. The compiler checks the property names but not these strings,
    /// so renaming an image means changing its string here too.
    /// </summary>
    private static Sprite Named(string name) => Sprite.Load($"art/glyphs/{name}.svg");
}
