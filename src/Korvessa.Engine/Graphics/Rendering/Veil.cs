using System.Runtime.InteropServices;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// A quad of plain colour, neither clear nor opaque, over the whole window: a fade, or the shade behind a dialog. All
/// of the window changes with it, and what lies under it need not.
/// </summary>
internal static class Veil
{
    /// <summary>
    /// Where the topmost veil of the frame lies among its quads if it changed since <paramref name="before"/>, or -1. A
    /// veil that stays as it was is drawn as any quad, so that the frames under a still dialog draw only what changed.
    /// </summary>
    public static int Changing(ReadOnlySpan<Quad> quads, List<Quad>? before, Rect window)
    {
        var veil = Find(quads, window);
        if (veil < 0 || before is null)
            return veil;
        var old = CollectionsMarshal.AsSpan(before);
        var oldVeil = Find(old, window);
        return oldVeil >= 0 && old[oldVeil] == quads[veil] ? -1 : veil;
    }

    /// <summary>Where the topmost veil lies among the quads, or -1.</summary>
    public static int Find(ReadOnlySpan<Quad> quads, Rect window)
    {
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            if (quads[i].Tint.A is > 0 and < 1 && IsOver(quads[i], window))
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Where the topmost quad of opaque plain colour over the whole window lies among the quads, or -1: nothing under it
    /// shows, as while a change of scene covers the window before the next one comes in.
    /// </summary>
    public static int Hiding(ReadOnlySpan<Quad> quads, Rect window)
    {
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            if (quads[i].Tint.A >= 1 && IsOver(quads[i], window))
                return i;
        }

        return -1;
    }

    /// <summary>Whether a quad of plain colour lies over every pixel of the window.</summary>
    private static bool IsOver(in Quad quad, Rect window)
    {
        // What covers the middle of every pixel covers the pixel.
        var middles = Rect.FromEdges(window.X + 0.5f, window.Y + 0.5f, window.Right - 0.5f, window.Bottom - 0.5f);
        return quad.Texture == default
            && quad.Clip.Contains(middles)
            && quad.A.X <= middles.X
            && quad.A.Y <= middles.Y
            && quad.B.X >= middles.Right
            && quad.B.Y <= middles.Y
            && quad.C.X >= middles.Right
            && quad.C.Y >= middles.Bottom
            && quad.D.X <= middles.X
            && quad.D.Y >= middles.Bottom;
    }
}
