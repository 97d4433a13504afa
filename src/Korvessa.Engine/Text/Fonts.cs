/*
 * Picks the typeface and glyph for a character by trying the current script's font, then the other
 * scripts' fonts, then whatever the system offers. Find answers from the glyph cache or runs
 * Search, which gets each script's typeface through TypefaceOf and a second cache. Both caches are
 * static and keep their entries, so fonts are queried only on a first lookup. Setting Script
 * reorders the search and makes the scene's nodes lay out again.
 */
using System.Text;
using Korvessa.Engine.Scenes;
using SkiaSharp;

namespace Korvessa.Engine.Text;

/// <summary>The regional forms in which Chinese characters are drawn.</summary>
public enum Script
{
    Japanese,
    SimplifiedChinese,
    TraditionalChinese,
}

/// <summary>Finds, among the system's fonts, one for every character.</summary>
public static class Fonts
{
    private static readonly Dictionary<(FontFace, Script), SKTypeface> Typefaces = [];
    private static readonly Dictionary<(FontFace, Script, Rune), Glyph> Glyphs = [];

    /// <summary>The script whose font is tried first. The others' fonts, and then any, stand in for what it lacks.</summary>
    public static Script Script
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Inactive nodes are included, since they too may hold layouts made with the former
            // script's glyphs.
            Stage.Root.FindAll<Node>(includeInactive: true).ForEach(node => node.InvalidateLayout());
        }
    }

    /// <summary>Whether the system has a font with kana and Chinese characters.</summary>
    public static bool HasCjk => CanShow(new Rune('あ')) && CanShow(new Rune('東'));

    public static bool CanShow(Rune character) => !Find(FontFace.Sans, character).IsMissing;

    internal static Glyph Find(FontFace face, Rune character)
    {
        // The script is part of the key because it decides which font wins, so a switch needs no
        // clearing.
        var key = (face, Script, character);
        if (!Glyphs.TryGetValue(key, out var glyph))
            Glyphs[key] = glyph = Search(face, character);
        return glyph;
    }

    private static Glyph Search(FontFace face, Rune character)
    {
        // False sorts before true, so the current script comes first and the rest keep their
        // declared order: for TraditionalChinese that is Traditional, Japanese, Simplified.
        foreach (var script in Enum.GetValues<Script>().OrderBy(script => script != Script))
        {
            if (Glyph.Of(TypefaceOf(face, script), character) is { IsMissing: false } glyph)
                return glyph;
        }

        // If the system finds no font either, the glyph comes from the preferred typeface with id
        // 0 and so counts as missing.
        return Glyph.Of(AnyWith(character.Value, face, Script) ?? TypefaceOf(face, Script), character);
    }

    private static SKTypeface TypefaceOf(FontFace face, Script script)
    {
        if (Typefaces.TryGetValue((face, script), out var known))
            return known;
        var named = Families(face, script)
            .Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(face)))
            .FirstOrDefault(typeface => typeface is not null);
        // Without a listed family, a font that has 東 stands for the script. The default typeface
        // ends the chain.
        return Typefaces[(face, script)] = named ?? AnyWith('東', face, script) ?? SKTypeface.Default;
    }

    private static SKTypeface? AnyWith(int character, FontFace face, Script script)
    {
        var language = script switch
        {
            Script.SimplifiedChinese => "zh-CN",
            Script.TraditionalChinese => "zh-TW",
            _ => "ja",
        };
        return SKFontManager.Default.MatchCharacter(null, StyleOf(face), [language], character);
    }

    private static SKFontStyle StyleOf(FontFace face) => face == FontFace.Sans ? SKFontStyle.Normal : SKFontStyle.Bold;

    /// <summary>The usual families on Linux, macOS and Windows.</summary>
    private static string[] Families(FontFace face, Script script) =>
        (face, script) switch
        {
            (FontFace.SerifBold, Script.Japanese) => ["Noto Serif CJK JP", "Hiragino Mincho ProN", "Yu Mincho"],
            (FontFace.SerifBold, Script.SimplifiedChinese) => ["Noto Serif CJK SC", "Songti SC", "SimSun"],
            (FontFace.SerifBold, _) => ["Noto Serif CJK TC", "Songti TC", "PMingLiU"],
            (_, Script.Japanese) => ["Noto Sans CJK JP", "Hiragino Sans", "Yu Gothic UI"],
            (_, Script.SimplifiedChinese) => ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei UI"],
            _ => ["Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei UI"],
        };
}
