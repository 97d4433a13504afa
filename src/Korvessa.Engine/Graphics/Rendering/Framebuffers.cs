using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Korvessa.Engine.Hosting.Window;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// The device's own framebuffer copies, where it has them, beside what the framework does with them. A software renderer
/// copies rows of memory for a plain copy, but runs the drawing of a textured quad for every pixel: pasting the window
/// with one took about half of each frame's work.
/// </summary>
internal sealed unsafe class Framebuffers
{
    private const int Framebuffer = 0x8D40;
    private const int FramebufferBinding = 0x8CA6;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int Renderbuffer = 0x8D41;
    private const int ColorAttachment = 0x8CE0;
    private const int DepthAttachment = 0x8D00;
    private const int Rgba8 = 0x8058;
    private const int Depth24 = 0x81A6;
    private const int Complete = 0x8CD5;
    private const int ScissorTest = 0x0C11;
    private const int ColorBufferBit = 0x4000;
    private const int DepthBufferBit = 0x0100;
    private const int ScissorBox = 0x0C10;
    private const int DepthWritemask = 0x0B72;
    private const int ColorWritemask = 0x0C23;
    private const int ColorClearValue = 0x0C22;
    private const int DepthClearValue = 0x0B73;
    private const int Nearest = 0x2600;

    private readonly delegate* unmanaged<int, int*, void> getInteger;
    private readonly delegate* unmanaged<int, int, void> bindFramebuffer;
    private readonly delegate* unmanaged<int, byte> isEnabled;
    private readonly delegate* unmanaged<int, void> enable;
    private readonly delegate* unmanaged<int, void> disable;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> blit;
    private readonly delegate* unmanaged<void> flush;
    private readonly delegate* unmanaged<int, int*, void> genFramebuffers;
    private readonly delegate* unmanaged<int, int*, void> deleteFramebuffers;
    private readonly delegate* unmanaged<int, int*, void> genRenderbuffers;
    private readonly delegate* unmanaged<int, int*, void> deleteRenderbuffers;
    private readonly delegate* unmanaged<int, int, void> bindRenderbuffer;
    private readonly delegate* unmanaged<int, int, int, int, int, void> renderbufferStorageMultisample;
    private readonly delegate* unmanaged<int, int, int, int, void> framebufferRenderbuffer;
    private readonly delegate* unmanaged<int, int> checkFramebufferStatus;
    private readonly delegate* unmanaged<int, byte*, void> getBoolean;
    private readonly delegate* unmanaged<int, float*, void> getFloat;
    private readonly delegate* unmanaged<int, int, int, int, void> scissor;
    private readonly delegate* unmanaged<byte, void> depthMask;
    private readonly delegate* unmanaged<byte, byte, byte, byte, void> colorMask;
    private readonly delegate* unmanaged<float, float, float, float, void> clearColor;
    private readonly delegate* unmanaged<double, void> clearDepth;
    private readonly delegate* unmanaged<int, void> clear;

    private Framebuffers(nint[] functions)
    {
        getInteger = (delegate* unmanaged<int, int*, void>)functions[0];
        bindFramebuffer = (delegate* unmanaged<int, int, void>)functions[1];
        isEnabled = (delegate* unmanaged<int, byte>)functions[2];
        enable = (delegate* unmanaged<int, void>)functions[3];
        disable = (delegate* unmanaged<int, void>)functions[4];
        blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)functions[5];
        flush = (delegate* unmanaged<void>)functions[6];
        genFramebuffers = (delegate* unmanaged<int, int*, void>)functions[7];
        deleteFramebuffers = (delegate* unmanaged<int, int*, void>)functions[8];
        genRenderbuffers = (delegate* unmanaged<int, int*, void>)functions[9];
        deleteRenderbuffers = (delegate* unmanaged<int, int*, void>)functions[10];
        bindRenderbuffer = (delegate* unmanaged<int, int, void>)functions[11];
        renderbufferStorageMultisample = (delegate* unmanaged<int, int, int, int, int, void>)functions[12];
        framebufferRenderbuffer = (delegate* unmanaged<int, int, int, int, void>)functions[13];
        checkFramebufferStatus = (delegate* unmanaged<int, int>)functions[14];
        getBoolean = (delegate* unmanaged<int, byte*, void>)functions[15];
        getFloat = (delegate* unmanaged<int, float*, void>)functions[16];
        scissor = (delegate* unmanaged<int, int, int, int, void>)functions[17];
        depthMask = (delegate* unmanaged<byte, void>)functions[18];
        colorMask = (delegate* unmanaged<byte, byte, byte, byte, void>)functions[19];
        clearColor = (delegate* unmanaged<float, float, float, float, void>)functions[20];
        clearDepth = (delegate* unmanaged<double, void>)functions[21];
        clear = (delegate* unmanaged<int, void>)functions[22];
    }

    /// <summary>The copies for the GL context current on this thread, or nothing where the device lacks one.</summary>
    [SuppressMessage("Performance", "CA1861", Justification = "Opened once per window.")]
    public static Framebuffers? Open()
    {
        nint[] functions =
        [
            .. new[]
            {
                "glGetIntegerv",
                "glBindFramebuffer",
                "glIsEnabled",
                "glEnable",
                "glDisable",
                "glBlitFramebuffer",
                "glFlush",
                "glGenFramebuffers",
                "glDeleteFramebuffers",
                "glGenRenderbuffers",
                "glDeleteRenderbuffers",
                "glBindRenderbuffer",
                "glRenderbufferStorageMultisample",
                "glFramebufferRenderbuffer",
                "glCheckFramebufferStatus",
                "glGetBooleanv",
                "glGetFloatv",
                "glScissor",
                "glDepthMask",
                "glColorMask",
                "glClearColor",
                "glClearDepth",
                "glClear",
            }.Select(Sdl.GlFunction),
        ];
        return Array.IndexOf(functions, 0) < 0 ? new Framebuffers(functions) : null;
    }

    /// <summary>The framebuffer that is bound now: that of the render target last set, unless one was bound here since.</summary>
    public int Bound
    {
        get
        {
            int framebuffer;
            getInteger(FramebufferBinding, &framebuffer);
            return framebuffer;
        }
    }

    /// <summary>Hands the device all that it was given, so that it draws while the game makes its next frame.</summary>
    public void Submit() => flush();

    public void Bind(int framebuffer) => bindFramebuffer(Framebuffer, framebuffer);

    /// <summary>
    /// Copies the whole of <paramref name="framebuffer"/>, a render target of <paramref name="size"/>, into the window,
    /// which must be bound. Render targets hold their rows from the top and the window from the bottom. The state of
    /// the device is left as the framework set it.
    /// </summary>
    public void ToWindow(int framebuffer, PixelSize size)
    {
        var window = Bound;
        Blit(framebuffer, window, 0, 0, size.Width, size.Height, 0, size.Height, size.Width, 0);
    }

    /// <summary>
    /// Copies the whole of <paramref name="framebuffer"/> into <paramref name="target"/>, two render targets of
    /// <paramref name="size"/>, and leaves the latter bound.
    /// </summary>
    public void Copy(int framebuffer, int target, PixelSize size)
    {
        Blit(framebuffer, target, 0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height);
        Bind(target);
    }

    /// <summary>
    /// Resolves the part of <paramref name="sampled"/>, a multisampled framebuffer, that is as large as
    /// <paramref name="area"/> and lies at <paramref name="from"/> into that area of <paramref name="framebuffer"/>,
    /// and leaves the latter bound. Both hold their rows the same way up.
    /// </summary>
    public void ResolveInto(int sampled, Vector2 from, int framebuffer, Rect area)
    {
        var (x, y, width, height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        var (fromX, fromY) = ((int)from.X, (int)from.Y);
        Blit(sampled, framebuffer, fromX, fromY, fromX + width, fromY + height, x, y, x + width, y + height);
        Bind(framebuffer);
    }

    /// <summary>
    /// Clears to clear black and the farthest depth only <paramref name="part"/> of the framebuffer that is bound, in its
    /// own rows, and leaves the device's state as it found it. The framework clears the whole of a target, whatever its
    /// viewport and scissor.
    /// </summary>
    public void Clear(Rect part)
    {
        int* box = stackalloc int[4];
        byte* writes = stackalloc byte[5];
        float* color = stackalloc float[5];
        getInteger(ScissorBox, box);
        getBoolean(ColorWritemask, writes);
        getBoolean(DepthWritemask, writes + 4);
        getFloat(ColorClearValue, color);
        getFloat(DepthClearValue, color + 4);
        var isScissored = isEnabled(ScissorTest) != 0;
        if (!isScissored)
            enable(ScissorTest);
        scissor((int)part.X, (int)part.Y, (int)part.Width, (int)part.Height);
        colorMask(1, 1, 1, 1);
        depthMask(1);
        clearColor(0, 0, 0, 0);
        clearDepth(1);
        clear(ColorBufferBit | DepthBufferBit);

        clearColor(color[0], color[1], color[2], color[3]);
        clearDepth(color[4]);
        depthMask(writes[4]);
        colorMask(writes[0], writes[1], writes[2], writes[3]);
        scissor(box[0], box[1], box[2], box[3]);
        if (!isScissored)
            disable(ScissorTest);
    }

    /// <summary>
    /// A framebuffer of colour and depth with <paramref name="samples"/> samples to each of its pixels, which the
    /// framework does not know of and so never resolves by itself: the same storage as the framework's own multisampled
    /// render targets of the <see cref="Microsoft.Xna.Framework.Graphics.SurfaceFormat.Color"/> format with a 24-bit
    /// depth. Nothing where the device cannot make it. The framebuffer bound before stays bound.
    /// </summary>
    public SampledFramebuffer? CreateSampled(int size, int samples)
    {
        var buffers = stackalloc int[2];
        genRenderbuffers(2, buffers);
        foreach (var (buffer, format) in (ReadOnlySpan<(int, int)>)[(buffers[0], Rgba8), (buffers[1], Depth24)])
        {
            bindRenderbuffer(Renderbuffer, buffer);
            renderbufferStorageMultisample(Renderbuffer, samples, format, size, size);
        }

        bindRenderbuffer(Renderbuffer, 0);
        int framebuffer;
        genFramebuffers(1, &framebuffer);
        var before = Bound;
        Bind(framebuffer);
        framebufferRenderbuffer(Framebuffer, ColorAttachment, Renderbuffer, buffers[0]);
        framebufferRenderbuffer(Framebuffer, DepthAttachment, Renderbuffer, buffers[1]);
        var isComplete = checkFramebufferStatus(Framebuffer) == Complete;
        Bind(before);
        var made = new SampledFramebuffer(this, framebuffer, buffers[0], buffers[1]);
        if (isComplete)
            return made;
        made.Dispose();
        return null;
    }

    /// <summary>A framebuffer made by <see cref="CreateSampled"/>.</summary>
    public sealed class SampledFramebuffer(Framebuffers owner, int name, int color, int depth) : IDisposable
    {
        public int Name => name;

        public void Dispose()
        {
            var framebuffer = name;
            owner.deleteFramebuffers(1, &framebuffer);
            var buffers = stackalloc int[] { color, depth };
            owner.deleteRenderbuffers(2, buffers);
        }
    }

    /// <summary>Copies pixels between framebuffers outside the scissor, and leaves the device's state as it found it.</summary>
    private void Blit(int from, int to, int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1)
    {
        var (bound, isScissored) = (Bound, isEnabled(ScissorTest) != 0);
        if (isScissored)
            disable(ScissorTest);
        bindFramebuffer(ReadFramebuffer, from);
        bindFramebuffer(DrawFramebuffer, to);
        blit(x0, y0, x1, y1, toX0, toY0, toX1, toY1, ColorBufferBit, Nearest);
        Bind(bound);
        if (isScissored)
            enable(ScissorTest);
    }
}
