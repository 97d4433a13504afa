/*
 * Records what nodes draw as quads in a DrawList. DrawTree walks the nodes and keeps the current
 * transform, opacity and clip in fields, which it puts back after each node. The Draw and Fill
 * methods take rectangles in the node's units, snap them to window pixels where the transform
 * allows it, and end in the last Add, which applies the transform and opacity. Sprites other than
 * plain boxes become rasters, drawn whole or in slices.
 */
using System.Numerics;
using Korvessa.Engine.Graphics.Rendering;
using Korvessa.Engine.Graphics.Spatial;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Graphics;

/// <summary>What a node draws on, in its own space. It turns the tree into a list of quads in window pixels.</summary>
public sealed class Canvas
{
    private readonly DrawList list;
    private readonly float pixelsPerUnit;

    /// <summary>
    /// The node alone whose quads are recorded, as if it and the nodes above it were opaque, and those nodes; none
    /// records the whole stage.
    /// </summary>
    private readonly Node? only;
    private readonly HashSet<Node> onlyAndAbove = [];
    private Matrix3x2 transform;
    private Rect clip;
    private float alpha = 1;
    private bool isRecording;

    /// <param name="area">Where the stage lies in the window, in pixels.</param>
    internal Canvas(DrawList list, Rect area, Node? only = null)
    {
        (this.list, this.only, isRecording) = (list, only, only is null);
        // The path up to the root tells DrawTree which branches lead to the node, so it can skip
        // the others.
        for (var node = only; node is not null; node = node.Parent)
            onlyAndAbove.Add(node);
        pixelsPerUnit = area.Height / Stage.Size.Y;
        // Scales first and then moves, since vectors are multiplied from the left. The clip below
        // is in window pixels too, not in units.
        transform = Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(area.Position);
        clip = area;
    }

    /// <summary>Whether one painted pixel falls on one pixel of the window, which keeps text and edges crisp.</summary>
    private bool IsUpright =>
        transform is { M12: 0, M21: 0 } && transform.M11 == pixelsPerUnit && transform.M22 == pixelsPerUnit;

    /// <summary>The pixels per unit at which to paint. It moves in steps, so a zoom does not paint on every frame.</summary>
    private float Density
    {
        get
        {
            // The root of the determinant is the scale of lengths, also under rotation. With 2
            // pixels per unit, a node scaled by 1.5 has zoom 1.5 and is painted at 4 pixels per
            // unit; one scaled by 0.5 is painted at 1.
            var zoom = MathF.Sqrt(Math.Abs(transform.GetDeterminant())) / pixelsPerUnit;
            return pixelsPerUnit
                * (
                    zoom is > 0.6f and < 1.15f ? 1
                    : zoom > 1 ? 2
                    : 0.5f
                );
        }
    }

    public void Fill(Rect rect, Color color) => Add(default, Snap(rect), Rect.Unit, color);

    /// <summary>Fills the shape with these four corners, taken in order around it.</summary>
    public void Fill(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color) =>
        Add(default, a, b, c, d, Rect.Unit, color);

    public void Draw(Sprite sprite, Rect rect) => Draw(sprite, rect, Color.White);

    public void Draw(Sprite sprite, Rect rect, Color tint)
    {
        // The bleed counts here, so a sprite just outside the clip is still drawn when its shadow
        // reaches in.
        if (rect.IsEmpty || tint.A <= 0 || !rect.Inflate(sprite.Bleed).Transform(transform).Overlaps(clip))
            return;
        if (sprite is Box { IsPlain: true } box)
            Fill(rect, box.Fill * tint);
        else if (sprite.Border is { } border)
            DrawSliced(sprite, Snap(rect), border, tint);
        else
            DrawWhole(sprite, rect, tint);
    }

    /// <summary>Cuts off what is drawn outside <paramref name="rect"/> until the result is disposed.</summary>
    public ClipScope Clip(Rect rect)
    {
        var scope = new ClipScope(this, clip);
        // The clip stays an upright rectangle: a rotated one cuts at the bounds around it. Without
        // overlap it becomes empty, and Add then drops everything.
        clip = clip.Intersect(rect.Transform(transform));
        return scope;
    }

    internal void DrawTree(Node node)
    {
        // True for the chosen node and those above it, but not for its children, which are reached
        // once recording is on and keep their own opacity.
        var isAbove = !isRecording && onlyAndAbove.Contains(node);
        if (!node.Active || node.Alpha <= 0 && !isAbove || node is Node3D || !isRecording && !isAbove)
            return;
        var outer = (transform, alpha, clip, isRecording);
        // The node's own transform comes first, then that of its parents.
        transform = node.LocalTransform * transform;
        alpha = isAbove ? 1 : alpha * Math.Min(1, node.Alpha);
        isRecording |= node == only;
        // Drawn before the node's clip is set, so a shadow around the background is not cut off by
        // it.
        if (node.Background is { } background)
            Draw(background, node.LocalRect);
        // The scope is not disposed here, because the last line of the method restores the clip
        // with the rest.
        if (node.Clips)
            Clip(node.LocalRect);
        node.Draw(this);
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i]);
        (transform, alpha, clip, isRecording) = outer;
    }

    internal void DrawWorld(World world)
    {
        if (only is not null)
            return;
        var rect = Snap(world.LocalRect);
        // Comes before the quad, because the quad's texture is the view returned here.
        var view = list.AddWorld(world, PixelSize.Of(rect.Size, pixelsPerUnit), pixelsPerUnit);
        Add(new TextureSource(default, view), rect, Rect.Unit, Color.White);
    }

    private void DrawWhole(Sprite sprite, Rect rect, Color tint)
    {
        var raster = new Raster(sprite, PixelSize.Of(rect.Size, Density), Density);
        // When upright, the size comes from the raster's whole pixels, not from the rectangle, so
        // the picture is not resampled. Otherwise it is stretched over the rectangle.
        var shown = IsUpright ? new Rect(Snap(rect.Position), raster.Size.Vector / Density) : rect;
        Add(new TextureSource(raster), shown.Inflate(raster.Margin / Density), Rect.Unit, tint);
    }

    private void DrawSliced(Sprite sprite, Rect rect, Insets border, Color tint)
    {
        var density = Density;
        // The raster may be smaller than the rectangle, as the sprite chooses the size to paint;
        // the slices make up the difference.
        var raster = new Raster(sprite, PixelSize.Of(sprite.SizeToPaint(rect.Size), density), density);
        var outer = rect.Inflate(raster.Margin / density);
        var painted = raster.TextureSize.Vector;
        Span<(float Shown, float Source)> xs = stackalloc (float, float)[4];
        Span<(float Shown, float Source)> ys = stackalloc (float, float)[4];
        Cut(xs, outer.X, outer.Width, painted.X, border.Left, border.Right);
        Cut(ys, outer.Y, outer.Height, painted.Y, border.Top, border.Bottom);
        for (var part = 0; part < Slices.Count; part++)
        {
            var (shown, source) = Slices.Part(xs, ys, part);
            Add(new TextureSource(raster), shown, source, tint);
        }

        void Cut(Span<(float, float)> cuts, float start, float length, float pixels, float before, float after)
        {
            // Keeps opposite borders from crossing. At density 2, a length of 20 units painted on
            // 40 pixels allows 20 pixels a side, so a border of 13 units, or 26 pixels, is held to
            // 20.
            var most = MathF.Floor(Math.Min(pixels, length * density) / 2);
            before = Math.Min(most, MathF.Round(before * density) + raster.Margin);
            after = Math.Min(most, MathF.Round(after * density) + raster.Margin);
            cuts[0] = (start, 0);
            // The border covers as many pixels in the raster as at this density on the canvas, so
            // only the middle stretches. The first number is in units, the second a fraction of
            // the texture.
            cuts[1] = (start + before / density, before / pixels);
            cuts[2] = (start + length - after / density, 1 - after / pixels);
            cuts[3] = (start + length, 1);
        }
    }

    /// <summary>
    /// Rounds in window pixels and converts back to units. At 1.5 pixels per unit and no offset,
    /// 3.1 becomes 4.65, then 5, then 3.33.
    /// </summary>
    private Vector2 Snap(Vector2 point) =>
        IsUpright
            ? (Vector2.Round(Vector2.Transform(point, transform)) - transform.Translation) / pixelsPerUnit
            : point;

    /// <summary>Moves the edges onto whole pixels. A hairline stays one pixel thick.</summary>
    private Rect Snap(Rect rect)
    {
        if (rect.IsEmpty || !IsUpright)
            return rect;
        var start = Snap(rect.Position);
        // Snaps both edges instead of the size, so rectangles that share an edge still meet
        // without a gap.
        return new Rect(start, Vector2.Max(Snap(rect.Position + rect.Size) - start, new Vector2(1 / pixelsPerUnit)));
    }

    private void Add(TextureSource texture, Rect rect, Rect source, Color tint)
    {
        if (!rect.IsEmpty)
            Add(
                texture,
                rect.Position,
                new(rect.Right, rect.Y),
                new(rect.Right, rect.Bottom),
                new(rect.X, rect.Bottom),
                source,
                tint
            );
    }

    private void Add(TextureSource texture, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rect source, Color tint)
    {
        // Nodes above the chosen one still run their Draw, and their quads are dropped here.
        if (clip.IsEmpty || tint.A <= 0 || !isRecording)
            return;
        var (pa, pb) = (Vector2.Transform(a, transform), Vector2.Transform(b, transform));
        var (pc, pd) = (Vector2.Transform(c, transform), Vector2.Transform(d, transform));
        // Opacity multiplies down the tree: a tint of 0.8 in a node of 0.5 under another of 0.5
        // gives 0.2.
        list.Quads.Add(new Quad(texture, pa, pb, pc, pd, source, tint.WithAlpha(tint.A * alpha), clip));
    }

    public readonly struct ClipScope(Canvas canvas, Rect outer) : IDisposable
    {
        /// <summary>
        /// Puts back the clip saved at the start, so nested scopes must be disposed innermost
        /// first.
        /// </summary>
        public void Dispose() => canvas.clip = outer;
    }
}
