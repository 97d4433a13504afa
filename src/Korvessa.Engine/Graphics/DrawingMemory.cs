using Korvessa.Engine.Graphics.Rendering;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Korvessa.Engine.Graphics;

/// <summary>What drawing holds outside the managed heap, in bytes, for a measurement to report.</summary>
public static class DrawingMemory
{
    /// <summary>The painted sprites on the graphics device.</summary>
    public static long Textures => TextureCache<Texture2D>.AllBytes;

    /// <summary>The painter's own cache of masks, blurs and decoded images.</summary>
    public static long PainterCache => SKGraphics.GetResourceCacheTotalBytesUsed();

    /// <summary>The painter's cache of glyph shapes.</summary>
    public static long GlyphCache => SKGraphics.GetFontCacheUsed();

    /// <summary>How many fonts at a size the painter's glyph cache holds, each with a scaler of its own.</summary>
    public static int GlyphSizes => SKGraphics.GetFontCacheCountUsed();
}
