using System.Buffers;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// The parts of the window in which a frame may look different from the one before. A software renderer pays for every
/// pixel it draws, and most frames move one piece, so only these parts are drawn again.
/// </summary>
internal static class Damage
{
    private const int MostRects = 6;

    /// <summary>Past this many pairs, the quads between the common beginning and end all count as changed.</summary>
    private const int MostCompared = 40_000;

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
    ) =>
        Between(
            CollectionsMarshal.AsSpan(before.Quads),
            CollectionsMarshal.AsSpan(now.Quads),
            now.Worlds,
            worldChanges,
            window
        );

    /// <summary>
    /// Rectangles of whole pixels, inside <paramref name="window"/>, outside which the quads <paramref name="now"/> draw
    /// what <paramref name="old"/> drew, with the worlds that <paramref name="worlds"/> names as they are now.
    /// </summary>
    public static List<Rect> Between(
        ReadOnlySpan<Quad> old,
        ReadOnlySpan<Quad> now,
        IReadOnlyList<WorldView> worlds,
        IReadOnlyList<IReadOnlyList<Rect>> worldChanges,
        Rect window
    )
    {
        List<Rect> changed = [];
        var start = 0;
        while (start < old.Length && start < now.Length && old[start] == now[start])
            start++;
        var (oldEnd, end) = (old.Length, now.Length);
        while (oldEnd > start && end > start && old[oldEnd - 1] == now[end - 1])
            (oldEnd, end) = (oldEnd - 1, end - 1);

        var gone = old[start..oldEnd];
        var come = now[start..end];
        if (HasNewCover(gone, come, window) || HasNewCover(come, gone, window))
            return [window];
        AddUnmatched(gone, come, changed);
        foreach (var quad in now)
        {
            if (quad.Texture.World > 0)
            {
                foreach (var area in worldChanges[quad.Texture.World - 1])
                    changed.Add(OnWindow(quad, area, worlds));
            }
        }

        return Merge(
            changed.Select(rect => rect.Inflate(1).Outward().Intersect(window)).Where(rect => !rect.IsEmpty),
            window
        );
    }

    /// <summary>
    /// Adds where the quads are that the two frames do not draw in the same order. Those that they do, draw the same
    /// pixels outside the others, whatever those others do.
    /// </summary>
    private static void AddUnmatched(ReadOnlySpan<Quad> old, ReadOnlySpan<Quad> now, List<Rect> changed)
    {
        var (m, n) = (old.Length, now.Length);
        if ((long)m * n > MostCompared)
        {
            AddBounds(old, changed);
            AddBounds(now, changed);
            return;
        }

        // The length of the longest sequence that the rest of each list has in common. Its table fills up to 160 KB,
        // and one for each frame that moves something kept the collector busy, so the table is borrowed.
        var size = (m + 1) * (n + 1);
        var common = ArrayPool<int>.Shared.Rent(size);
        Array.Clear(common, 0, size);
        for (var i = m - 1; i >= 0; i--)
        {
            for (var j = n - 1; j >= 0; j--)
            {
                common[i * (n + 1) + j] = IsSame(old[i], now[j])
                    ? common[(i + 1) * (n + 1) + j + 1] + 1
                    : Math.Max(common[(i + 1) * (n + 1) + j], common[i * (n + 1) + j + 1]);
            }
        }

        var (at, to) = (0, 0);
        while (at < m && to < n)
        {
            if (IsSame(old[at], now[to]))
                (at, to) = (at + 1, to + 1);
            else if (common[(at + 1) * (n + 1) + to] >= common[at * (n + 1) + to + 1])
                changed.Add(BoundsOf(old[at++]));
            else
                changed.Add(BoundsOf(now[to++]));
        }

        ArrayPool<int>.Shared.Return(common);

        AddBounds(old[at..], changed);
        AddBounds(now[to..], changed);
    }

    /// <summary>
    /// Whether two quads are alike, by a corner first: most pairs that the search compares are not, and their pictures
    /// compare slowly. A screen sliding in compared some 90 quads with 90 others in each frame, for a millisecond.
    /// </summary>
    private static bool IsSame(in Quad a, in Quad b) => a.A == b.A && a == b;

    private static void AddBounds(ReadOnlySpan<Quad> quads, List<Rect> changed)
    {
        foreach (var quad in quads)
            changed.Add(BoundsOf(quad));
    }

    /// <summary>
    /// Whether a quad of <paramref name="quads"/> that <paramref name="other"/> does not draw covers so much of the window
    /// that it is drawn whole, whatever else changed. A fade over the screen is one, and comparing the rest under it
    /// cost more than a millisecond in every frame of the fade.
    /// </summary>
    private static bool HasNewCover(ReadOnlySpan<Quad> quads, ReadOnlySpan<Quad> other, Rect window)
    {
        foreach (var quad in quads)
        {
            var bounds = BoundsOf(quad).Intersect(window);
            if (bounds.Width * bounds.Height > window.Width * window.Height * MostShare && !other.Contains(quad))
                return true;
        }

        return false;
    }

    /// <summary>The pixels that a quad may touch.</summary>
    public static Rect BoundsOf(in Quad quad)
    {
        var least = Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D));
        var most = Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D));
        return new Rect(least, most - least).Intersect(quad.Clip);
    }

    /// <summary>Where an area of a world's picture is seen on the window.</summary>
    private static Rect OnWindow(in Quad quad, Rect area, IReadOnlyList<WorldView> worlds)
    {
        var isUpright = quad.A.Y == quad.B.Y && quad.A.X == quad.D.X && quad.Source == Rect.Unit;
        if (!isUpright)
            return BoundsOf(quad);
        var scale = (quad.C - quad.A) / worlds[quad.Texture.World - 1].Size.Vector;
        return new Rect(quad.A + area.Position * scale, area.Size * scale).Intersect(quad.Clip);
    }

    /// <summary>The rectangles, those that overlap joined into one; none of those returned overlap.</summary>
    /// <param name="trims">
    /// Whether two that cross, whose joining would take in much that neither holds, rather have the smaller give up what
    /// the other covers, where that leaves it one rectangle: a list's scroll bar and the fade at its end, which appear
    /// together as the list grows past its view, made the whole list one.
    /// </param>
    public static List<Rect> Join(IEnumerable<Rect> rects, bool trims = false)
    {
        List<Rect> joined = [];
        foreach (var rect in rects)
        {
            var whole = rect;
            for (var i = joined.Count - 1; i >= 0; i--)
            {
                if (!joined[i].Overlaps(whole))
                    continue;
                var union = whole.Union(joined[i]);
                if (trims && AreaOf(union) > AreaOf(whole) + AreaOf(joined[i]))
                {
                    var isSmaller = AreaOf(whole) <= AreaOf(joined[i]);
                    if (Outside(isSmaller ? whole : joined[i], isSmaller ? joined[i] : whole) is { } rest)
                    {
                        if (isSmaller)
                            (whole, i) = (rest, joined.Count);
                        else
                            joined[i] = rest;
                        continue;
                    }
                }

                whole = union;
                joined.RemoveAt(i);
                i = joined.Count;
            }

            joined.Add(whole);
        }

        return joined;
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    /// <summary>What of <paramref name="rect"/> lies outside <paramref name="other"/>, if that is one rectangle, and some.</summary>
    private static Rect? Outside(Rect rect, Rect other)
    {
        if (other.X <= rect.X && other.Right >= rect.Right)
        {
            if (other.Y <= rect.Y && other.Bottom < rect.Bottom)
                return Rect.FromEdges(rect.X, other.Bottom, rect.Right, rect.Bottom);
            if (other.Bottom >= rect.Bottom && other.Y > rect.Y)
                return Rect.FromEdges(rect.X, rect.Y, rect.Right, other.Y);
        }

        if (other.Y <= rect.Y && other.Bottom >= rect.Bottom)
        {
            if (other.X <= rect.X && other.Right < rect.Right)
                return Rect.FromEdges(other.Right, rect.Y, rect.Right, rect.Bottom);
            if (other.Right >= rect.Right && other.X > rect.X)
                return Rect.FromEdges(rect.X, rect.Y, other.X, rect.Bottom);
        }

        return null;
    }

    /// <summary>
    /// Joins rectangles that overlap, and all of them when they are too many, unless the box around them would take in
    /// most of the window: then, while they are too many, the two whose joining takes in the least that neither holds. A
    /// frame that changed a few tiles all over the table had them joined into one box and drew the whole window again.
    /// All of the window when they cover most of it.
    /// </summary>
    private static List<Rect> Merge(IEnumerable<Rect> rects, Rect window)
    {
        var merged = Join(rects, trims: true);
        var most = window.Width * window.Height * MostShare;
        if (merged.Count > MostRects)
            merged = Bounds(merged) is var box && AreaOf(box) <= most ? [box] : JoinClosest(merged);
        return merged.Sum(AreaOf) > most ? [window] : merged;
    }

    /// <summary>Joins the two rectangles whose joining takes in the least that neither holds, until they are few enough.</summary>
    private static List<Rect> JoinClosest(List<Rect> rects)
    {
        while (rects.Count > MostRects)
        {
            var (first, second, least) = (0, 1, float.MaxValue);
            for (var i = 0; i < rects.Count; i++)
            {
                for (var j = i + 1; j < rects.Count; j++)
                {
                    var added = AreaOf(rects[i].Union(rects[j])) - AreaOf(rects[i]) - AreaOf(rects[j]);
                    if (added < least)
                        (first, second, least) = (i, j, added);
                }
            }

            var union = rects[first].Union(rects[second]);
            rects.RemoveAt(second);
            rects[first] = union;
            rects = Join(rects);
        }

        return rects;
    }

    /// <summary>
    /// The box around all the rectangles. A plain loop is compiled ahead with the rest, where the generic fold was compiled
    /// in the first frame that needed it.
    /// </summary>
    private static Rect Bounds(List<Rect> rects)
    {
        var all = rects[0];
        foreach (var rect in rects)
            all = all.Union(rect);
        return all;
    }
}
