using System.Diagnostics.CodeAnalysis;
using Korvessa.Engine.Hosting.Window;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// Copies the kept picture of the window into the window with the device's own framebuffer copy, where it has one. A
/// software renderer copies rows of memory for that, but runs the drawing of a textured quad for every pixel: pasting the
/// window with one took about half of each frame's work.
/// </summary>
internal sealed unsafe class WindowCopy
{
    private const int FramebufferBinding = 0x8CA6;
    private const int ReadFramebuffer = 0x8CA8;
    private const int ScissorTest = 0x0C11;
    private const int ColorBufferBit = 0x4000;
    private const int Nearest = 0x2600;

    private readonly delegate* unmanaged<int, int*, void> getInteger;
    private readonly delegate* unmanaged<int, int, void> bindFramebuffer;
    private readonly delegate* unmanaged<int, byte> isEnabled;
    private readonly delegate* unmanaged<int, void> enable;
    private readonly delegate* unmanaged<int, void> disable;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> blit;
    private readonly delegate* unmanaged<void> flush;

    private WindowCopy(nint[] functions)
    {
        getInteger = (delegate* unmanaged<int, int*, void>)functions[0];
        bindFramebuffer = (delegate* unmanaged<int, int, void>)functions[1];
        isEnabled = (delegate* unmanaged<int, byte>)functions[2];
        enable = (delegate* unmanaged<int, void>)functions[3];
        disable = (delegate* unmanaged<int, void>)functions[4];
        blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)functions[5];
        flush = (delegate* unmanaged<void>)functions[6];
    }

    /// <summary>The copy for the GL context current on this thread, or nothing where the device has none.</summary>
    [SuppressMessage("Performance", "CA1861", Justification = "Opened once per window.")]
    public static WindowCopy? Open()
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
            }.Select(Sdl.GlFunction),
        ];
        return Array.IndexOf(functions, 0) < 0 ? new WindowCopy(functions) : null;
    }

    /// <summary>The framebuffer that is bound now: that of the render target last set.</summary>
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

    /// <summary>
    /// Copies the whole of <paramref name="framebuffer"/>, a render target of <paramref name="size"/>, into the window,
    /// which must be bound. Render targets hold their rows from the top and the window from the bottom. The state of
    /// the device is left as the framework set it.
    /// </summary>
    public void ToWindow(int framebuffer, PixelSize size)
    {
        var (window, isScissored) = (Bound, isEnabled(ScissorTest) != 0);
        if (isScissored)
            disable(ScissorTest);
        bindFramebuffer(ReadFramebuffer, framebuffer);
        blit(0, 0, size.Width, size.Height, 0, size.Height, size.Width, 0, ColorBufferBit, Nearest);
        bindFramebuffer(ReadFramebuffer, window);
        if (isScissored)
            enable(ScissorTest);
    }
}
