/*
 * Holds one shared sprite per symbol, filled by static initialisers that go through Load and on to
 * Artwork.Load. The initialisers run together, so first use of one symbol makes the load calls for
 * the whole set, and later reads return the same instance. Nothing here depends on language or
 * state, which is why the sprites can be kept instead of being built on request as in ItemSprites.
 */
using Korvessa.Engine.Graphics;

namespace Korvessa.Client.App.Sprites;

/// <summary>The interface's symbols: white, 24 units square, and tinted where they are shown.</summary>
public static class Glyphs
{
    /// <summary>
    /// The string is the file's name and has to match it exactly. Names of two words take a hyphen
    /// there, as ChevronDown does with "chevron-down".
    /// </summary>
    public static Sprite Back { get; } = Load("back");
    public static Sprite Book { get; } = Load("book");
    public static Sprite Calendar { get; } = Load("calendar");
    public static Sprite Chart { get; } = Load("chart");
    public static Sprite Check { get; } = Load("check");
    public static Sprite ChevronDown { get; } = Load("chevron-down");
    public static Sprite ChevronUp { get; } = Load("chevron-up");
    public static Sprite Clock { get; } = Load("clock");
    public static Sprite Close { get; } = Load("close");
    public static Sprite Copy { get; } = Load("copy");
    public static Sprite Edit { get; } = Load("edit");
    public static Sprite Exit { get; } = Load("exit");
    public static Sprite Eye { get; } = Load("eye");
    public static Sprite FastForward { get; } = Load("fast-forward");
    public static Sprite Filter { get; } = Load("filter");
    public static Sprite Flag { get; } = Load("flag");
    public static Sprite Forward { get; } = Load("forward");
    public static Sprite Gear { get; } = Load("gear");
    public static Sprite Gift { get; } = Load("gift");
    public static Sprite Help { get; } = Load("help");
    public static Sprite Info { get; } = Load("info");
    public static Sprite Lock { get; } = Load("lock");
    public static Sprite Mail { get; } = Load("mail");
    public static Sprite Menu { get; } = Load("menu");
    public static Sprite Minus { get; } = Load("minus");
    public static Sprite Pause { get; } = Load("pause");
    public static Sprite People { get; } = Load("people");
    public static Sprite Person { get; } = Load("person");
    public static Sprite Play { get; } = Load("play");
    public static Sprite Plus { get; } = Load("plus");
    public static Sprite Replay { get; } = Load("replay");
    public static Sprite Share { get; } = Load("share");
    public static Sprite Signal { get; } = Load("signal");
    public static Sprite Sound { get; } = Load("sound");
    public static Sprite Star { get; } = Load("star");
    public static Sprite Trophy { get; } = Load("trophy");
    public static Sprite Video { get; } = Load("video");
    public static Sprite Warning { get; } = Load("warning");

    /// <summary>
    /// Adds only the folder; Artwork.Load adds the root and the extension, so "back" becomes
    /// "art/glyphs/back.svg".
    /// </summary>
    private static Sprite Load(string name) => Artwork.Load($"glyphs/{name}");
}
