using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// The picture of the window that is kept from frame to frame, so that a frame draws again only what differs from the
/// last one, and the underlay that keeps apart what lies under a shade laid over the window.
/// </summary>
/// <remarks>
/// While a veil of plain colour over the whole window changes, as a fade does in each of its frames, the kept picture
/// holds what lies under the veil, and the window is made of it, the veil and what lies over the veil: the veil then
/// costs one pass over the window in place of drawing all of it again. Once the veil stays as it is, it is laid over
/// the kept picture, and what lies under it is kept apart in the underlay, from which the kept picture starts again
/// when the veil next changes. What lies under an opaque cover of the whole window is not drawn at all.
/// </remarks>
internal sealed class KeptPicture(GraphicsDevice device, QuadDrawer drawer, Framebuffers? copy) : IDisposable
{
    /// <summary>The share of the window that a frame must change before what lies under the change is kept apart.</summary>
    private const float ShareWorthAnUnderlay = 0.3f;

    private readonly List<Quad> part = [];
    private readonly List<Quad> underlaid = [];

    /// <summary>The quads of the underlay that the kept picture of the window was last made from.</summary>
    private readonly List<Quad> restoredFrom = [];
    private RenderTarget2D? kept;
    private RenderTarget2D? underlay;

    /// <summary>How many of the last frame's quads the kept picture of the window shows: those under its veil, if any.</summary>
    private int keptCount;

    /// <summary>Whether the kept pictures may not show what the last frame drew.</summary>
    private bool isStale;

    /// <summary>What a frame draws into the kept picture, and what it lays over it in the window.</summary>
    public readonly ref struct Frame
    {
        /// <summary>All of the frame's quads.</summary>
        public ReadOnlySpan<Quad> Quads { get; init; }

        /// <summary>The quads that the kept picture shows once the frame is drawn: those under a changing veil, if any.</summary>
        public ReadOnlySpan<Quad> Scene { get; init; }

        /// <summary>The quads that the kept picture shows before the frame is drawn.</summary>
        public ReadOnlySpan<Quad> Old { get; init; }

        /// <summary>The areas of the kept picture to draw again.</summary>
        public List<Rect> Damage { get; init; }

        /// <summary>The opaque cover of the whole window that hides what lies under it, or -1.</summary>
        public int Hidden { get; init; }

        /// <summary>The veil that changes in this frame, or -1.</summary>
        public int Veil { get; init; }

        /// <summary>The veil that stopped changing in this frame, or -1.</summary>
        public int Stilled { get; init; }

        public PixelSize Size { get; init; }

        public Rect Window => new(Vector2.Zero, Size.Vector);
    }

    /// <summary>The worlds were drawn where the kept pictures did not see it, so the next frame is drawn whole.</summary>
    public void Forget() => isStale = true;

    /// <summary>
    /// Works out what the frame that follows <paramref name="before"/>, the last one shown, or none when the window must
    /// be drawn whole, draws again. A picture kept apart that shows more of the frame may take the kept one's place.
    /// </summary>
    public Frame Begin(DrawList list, DrawList? before, List<IReadOnlyList<Rect>> changes, PixelSize size)
    {
        if (kept is null || kept.Width != size.Width || kept.Height != size.Height)
            (kept, underlay, isStale) = (Target(kept, size), Target(underlay, size), true);
        if (isStale)
        {
            (before, isStale) = (null, false);
            underlaid.Clear();
        }

        var window = new Rect(Vector2.Zero, size.Vector);
        var quads = CollectionsMarshal.AsSpan(list.Quads);
        // What lies under an opaque cover of the whole window does not show, and is not drawn.
        var hidden = Veil.Hiding(quads, window);
        var veil = Veil.Changing(quads, before is null ? null : before.Quads, window);
        var stilled = veil < 0 ? Stilled(quads, before, window) : -1;
        (veil, stilled) = (veil > hidden ? veil : -1, stilled > hidden ? stilled : -1);
        var scene =
            veil >= 0 ? quads[..veil]
            : stilled >= 0 ? quads[..stilled]
            : quads;
        var old = before is null
            ? default
            : CollectionsMarshal.AsSpan(before.Quads)[..Math.Min(keptCount, before.Quads.Count)];
        var damage = before is null ? [window] : Damage.Between(old, scene, list.Worlds, changes, window);
        KeepUnderlayTrue(changes);
        if (before is not null && Restores(scene, list.Worlds, changes, damage, window) is { } restored)
        {
            old = CollectionsMarshal.AsSpan(restoredFrom);
            damage = restored;
        }

        return new Frame
        {
            Quads = quads,
            Scene = scene,
            Old = old,
            Damage = damage,
            Hidden = hidden,
            Veil = veil,
            Stilled = stilled,
            Size = size,
        };
    }

    /// <summary>
    /// Draws the frame into the kept picture, in its damaged areas, and makes the window of it, with the veil and what
    /// lies over the veil laid on it when one changes.
    /// </summary>
    public void Show(in Frame frame, List<IReadOnlyList<Rect>> changes)
    {
        var quads = frame.Quads;
        var scene = frame.Scene;
        var (hidden, veil, window) = (frame.Hidden, frame.Veil, frame.Window);
        var isUnderKept = false;
        var under = hidden > 0 ? hidden : Underlay(scene, frame.Old, changes, frame.Damage, window, out isUnderKept);
        device.SetRenderTarget(kept);
        foreach (var area in frame.Damage)
        {
            var isPasted = under > 0 && under != hidden && !isUnderKept;
            if (DrawingWork.IsCounting)
                DrawingWork.Count(new(Window: Renderer.Pixels(area), Copied: isPasted ? Renderer.Pixels(area) : 0));
            part.Clear();
            if (isPasted)
                drawer.Paste(underlay!, area, BlendState.Opaque);
            else if (under == 0)
                part.Add(QuadDrawer.Cover(area));
            for (var i = under; i < scene.Length; i++)
            {
                if (Damage.BoundsOf(scene[i]).Overlaps(area))
                    part.Add(scene[i] with { Clip = scene[i].Clip.Intersect(area) });
            }

            drawer.Draw(part, isCovering: under == 0 || under == hidden);
        }

        keptCount = scene.Length;
        if (frame.Stilled >= 0)
            LayStill(quads, frame.Stilled, window);
        var keptFramebuffer = copy?.Bound ?? 0;
        device.SetRenderTarget(null);
        DrawingWork.Count(new(Copied: veil >= 0 ? 0 : Renderer.Pixels(window), Targets: 2));
        if (veil >= 0)
            ShowVeiled(quads[veil], quads[(veil + 1)..], window);
        else if (keptFramebuffer != 0)
            copy!.ToWindow(keptFramebuffer, frame.Size);
        else
            drawer.Paste(kept!, window, BlendState.Opaque);
    }

    public void Dispose()
    {
        kept?.Dispose();
        underlay?.Dispose();
    }

    /// <summary>
    /// Makes the window of the kept picture under <paramref name="veil"/>, in one pass: the veil's colour, and over it
    /// the picture at the opacity that the veil leaves it, which blends the two as drawing the veil over it does. Then
    /// draws what lies over the veil.
    /// </summary>
    private void ShowVeiled(in Quad veil, ReadOnlySpan<Quad> over, Rect window)
    {
        var seen = 1 - veil.Tint.A;
        device.ScissorRectangle = new Xna.Rectangle(0, 0, (int)window.Width, (int)window.Height);
        device.Clear(veil.Tint.WithAlpha(1).Premultiplied());
        drawer.Blend(kept!, seen);
        DrawingWork.Count(new(Blended: Renderer.Pixels(window)));
        part.Clear();
        part.AddRange(over);
        drawer.Draw(part, isCovering: false);
    }

    /// <summary>
    /// Where a veil lies that changed until the last frame and stays as it was in this one, as a fade over the table does
    /// when it ends, or -1. The kept picture still shows only what lies under it.
    /// </summary>
    private int Stilled(ReadOnlySpan<Quad> quads, DrawList? before, Rect window)
    {
        if (before is null || keptCount >= before.Quads.Count)
            return -1;
        var veil = Veil.Find(quads, window);
        return veil >= 0 && quads[veil] == before.Quads[keptCount] ? veil : -1;
    }

    /// <summary>
    /// Keeps apart the kept picture of what lies under a veil that stopped changing, for when it changes again, and lays
    /// the veil and what lies over it on the kept picture: one pass over the window, where drawing all of it again cost
    /// two or more.
    /// </summary>
    private void LayStill(ReadOnlySpan<Quad> quads, int veil, Rect window)
    {
        underlaid.Clear();
        underlaid.AddRange(quads[..veil]);
        CopyWhole(kept!, underlay!, window);
        device.SetRenderTarget(kept);
        part.Clear();
        part.AddRange(quads[veil..]);
        drawer.Draw(part, isCovering: false);
        keptCount = quads.Length;
    }

    /// <summary>
    /// The areas to draw again after the kept picture takes the underlay's place, when the underlay shows much more of the
    /// frame than the kept picture does: as when a veil that stood still over the table fades out again.
    /// </summary>
    private List<Rect>? Restores(
        ReadOnlySpan<Quad> scene,
        IReadOnlyList<WorldView> views,
        List<IReadOnlyList<Rect>> changes,
        List<Rect> damage,
        Rect window
    )
    {
        if (underlaid.Count == 0 || AreaOf(damage) < window.Width * window.Height * ShareWorthAnUnderlay)
            return null;
        var fromUnderlay = Damage.Between(CollectionsMarshal.AsSpan(underlaid), scene, views, changes, window);
        if (AreaOf(fromUnderlay) >= AreaOf(damage))
            return null;
        CopyWhole(underlay!, kept!, window);
        restoredFrom.Clear();
        restoredFrom.AddRange(underlaid);
        return fromUnderlay;
    }

    private static float AreaOf(List<Rect> areas) => areas.Sum(area => area.Width * area.Height);

    /// <summary>
    /// Forgets the underlay once a world that it shows has changed, or is no longer drawn, as on a screen without the
    /// table: until then it shows its quads as they would be drawn now, whether or not the frame still begins with them.
    /// </summary>
    private void KeepUnderlayTrue(List<IReadOnlyList<Rect>> changes)
    {
        if (
            !underlaid.TrueForAll(quad =>
                quad.Texture.World == 0
                || quad.Texture.World <= changes.Count && changes[quad.Texture.World - 1].Count == 0
            )
        )
            underlaid.Clear();
    }

    /// <summary>Whether the underlay shows the frame's first quads.</summary>
    private bool IsUnderlayFor(ReadOnlySpan<Quad> quads) =>
        underlaid.Count > 0
        && underlaid.Count <= quads.Length
        && quads[..underlaid.Count].SequenceEqual(CollectionsMarshal.AsSpan(underlaid));

    /// <summary>Copies one picture of the window into the other, which is the target afterwards.</summary>
    private void CopyWhole(RenderTarget2D from, RenderTarget2D into, Rect window)
    {
        if (copy is null)
        {
            device.SetRenderTarget(into);
            drawer.Paste(from, window, BlendState.Opaque);
        }
        else
        {
            // Copying rows of memory costs a software renderer a fraction of drawing the quads again.
            device.SetRenderTarget(from);
            var source = copy.Bound;
            device.SetRenderTarget(into);
            copy.Copy(source, copy.Bound, new PixelSize((int)window.Width, (int)window.Height));
        }

        DrawingWork.Count(new(Copied: Renderer.Pixels(window), Targets: 2));
    }

    /// <summary>
    /// How many of the frame's first quads <see cref="underlay"/> holds drawn. While a fade or a dialog changes much of
    /// the window, what lies under it stays the same, and is drawn once instead of in every frame.
    /// </summary>
    /// <param name="isKept">
    /// Whether the kept picture of the window shows those quads and no others, as when a new screen's content comes in
    /// over its background: the underlay is then a copy of it, and the frame draws only the rest, over it, in the damaged
    /// areas, which do not overlap.
    /// </param>
    private int Underlay(
        ReadOnlySpan<Quad> quads,
        ReadOnlySpan<Quad> before,
        List<IReadOnlyList<Rect>> changes,
        List<Rect> damage,
        Rect window,
        out bool isKept
    )
    {
        isKept = false;
        bool IsStill(in Quad quad) => quad.Texture.World == 0 || changes[quad.Texture.World - 1].Count == 0;
        var shared = 0;
        while (
            shared < quads.Length && shared < before.Length && quads[shared] == before[shared] && IsStill(quads[shared])
        )
            shared++;
        var isWorthIt =
            !before.IsEmpty
            && damage.Sum(area => area.Width * area.Height) >= window.Width * window.Height * ShareWorthAnUnderlay;

        // A kept underlay of the screen's first few quads would have all that lies over them drawn again, where the
        // kept picture of the window may show many more of them, and is copied at a fraction of the cost: as when a
        // shade over the table stops fading, and the table under it is kept apart for when the shade fades out.
        var isKeptLonger = isWorthIt && copy is not null && shared == before.Length && shared > underlaid.Count;
        if (!isKeptLonger && IsUnderlayFor(quads))
            return underlaid.Count;
        if (!isWorthIt || shared == 0)
            return 0;

        underlaid.Clear();
        underlaid.AddRange(quads[..shared]);
        if (shared == before.Length && copy is not null)
        {
            CopyWhole(kept!, underlay!, window);
            isKept = true;
            return shared;
        }

        DrawingWork.Count(new(Targets: 1));

        device.SetRenderTarget(underlay);
        part.Clear();
        part.Add(QuadDrawer.Cover(window));
        part.AddRange(underlaid);
        drawer.Draw(part, isCovering: true);
        return shared;
    }

    private RenderTarget2D Target(RenderTarget2D? old, PixelSize size)
    {
        old?.Dispose();
        return new RenderTarget2D(
            device,
            size.Width,
            size.Height,
            false,
            SurfaceFormat.Color,
            DepthFormat.None,
            0,
            RenderTargetUsage.PreserveContents
        );
    }
}
