using System.Numerics;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// The parts of the window in which a frame may look different from the one before. A software renderer pays for every
/// pixel it draws, and most frames move one piece, so only these parts are drawn again.
/// </summary>
internal static class Damage
{
    private const int MostRects = 6;

    /// <summary>Past this share of the window, drawing it whole costs less than cutting it up.</summary>
    private const float MostShare = 0.6f;

    /// <summary>
    /// Rectangles of whole pixels, inside <paramref name="window"/>, outside which <paramref name="now"/> draws what
    /// <paramref name="before"/> drew. <paramref name="worldChanges"/> holds, for each world, the areas of its picture
    /// that were rendered again.
    /// </summary>
    public static List<Rect> Between(
        DrawList before,
        DrawList now,
        IReadOnlyList<IReadOnlyList<Rect>> worldChanges,
        Rect window
    )
    {
        List<Rect> changed = [];
        var (old, quads) = (before.Quads, now.Quads);
        var start = 0;
        while (start < old.Count && start < quads.Count && old[start] == quads[start])
            start++;
        var (oldEnd, end) = (old.Count, quads.Count);
        while (oldEnd > start && end > start && old[oldEnd - 1] == quads[end - 1])
            (oldEnd, end) = (oldEnd - 1, end - 1);

        // Between the common beginning and end, a quad that is the same at the same place draws the same, whatever
        // the others do; otherwise both what was there and what is there now count.
        var isAligned = oldEnd - start == end - start;
        for (var i = start; i < oldEnd; i++)
        {
            if (!isAligned || old[i] != quads[i])
                changed.Add(BoundsOf(old[i]));
        }

        for (var i = start; i < end; i++)
        {
            if (!isAligned || old[i] != quads[i])
                changed.Add(BoundsOf(quads[i]));
        }

        foreach (var quad in quads)
        {
            if (quad.Texture.World > 0)
                changed.AddRange(worldChanges[quad.Texture.World - 1].Select(area => OnWindow(quad, area, now)));
        }

        return Merge(
            changed.Select(rect => rect.Inflate(1).Outward().Intersect(window)).Where(rect => !rect.IsEmpty),
            window
        );
    }

    /// <summary>The pixels that a quad may touch.</summary>
    public static Rect BoundsOf(in Quad quad)
    {
        var least = Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D));
        var most = Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D));
        return new Rect(least, most - least).Intersect(quad.Clip);
    }

    /// <summary>Where an area of a world's picture is seen on the window.</summary>
    private static Rect OnWindow(in Quad quad, Rect area, DrawList list)
    {
        var isUpright = quad.A.Y == quad.B.Y && quad.A.X == quad.D.X && quad.Source == Rect.Unit;
        if (!isUpright)
            return BoundsOf(quad);
        var scale = (quad.C - quad.A) / list.Worlds[quad.Texture.World - 1].Size.Vector;
        return new Rect(quad.A + area.Position * scale, area.Size * scale).Intersect(quad.Clip);
    }

    /// <summary>The rectangles, those that overlap joined into one.</summary>
    public static List<Rect> Join(IEnumerable<Rect> rects)
    {
        List<Rect> joined = [];
        foreach (var rect in rects)
        {
            var whole = rect;
            for (var i = joined.Count - 1; i >= 0; i--)
            {
                if (joined[i].Overlaps(whole))
                {
                    whole = whole.Union(joined[i]);
                    joined.RemoveAt(i);
                    i = joined.Count;
                }
            }

            joined.Add(whole);
        }

        return joined;
    }

    /// <summary>Joins rectangles that overlap, and all of them when they are too many or cover most of the window.</summary>
    private static List<Rect> Merge(IEnumerable<Rect> rects, Rect window)
    {
        var merged = Join(rects);
        if (merged.Count > MostRects)
            merged = [merged.Aggregate((a, b) => a.Union(b))];
        return merged.Sum(rect => rect.Width * rect.Height) > window.Width * window.Height * MostShare
            ? [window]
            : merged;
    }
}
