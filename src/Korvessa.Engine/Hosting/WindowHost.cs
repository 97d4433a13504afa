using Korvessa.Engine.Graphics;
using Korvessa.Engine.Graphics.Rendering;
using Korvessa.Engine.Hosting.Window;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Korvessa.Engine.Hosting;

public sealed record WindowOptions(string Title)
{
    /// <summary>In pixels. By default the window has the canvas's proportions and most of the screen's height.</summary>
    public (int Width, int Height)? Size { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>How many seconds the game's clocks count in one of ours. A measurement may hurry them.</summary>
    public float Haste { get; init; } = 1;

    /// <summary>Told, after every frame, how long its work took, without the wait for the next.</summary>
    public Action<TimeSpan>? FrameDone { get; init; }
}

/// <summary>There is no screen to open a window on, or no OpenGL to draw in it. The message is one line for the player.</summary>
public sealed class DisplayException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Runs the game in a native window.</summary>
public static class WindowHost
{
    private const int IconPixels = 128;

    /// <summary>
    /// Fonts at a size that the painter keeps ready. Each holds a scaler, and one of a Japanese or Chinese font holds
    /// some 80 KB; by default it kept up to 2,048 of them, which held some 11 MB within 25 hands. A screen's texts come in
    /// a few dozen sizes, and they are painted once into their textures.
    /// </summary>
    private const int FontSizesKept = 64;

    /// <summary>Opens the window and the sound device, calls <paramref name="start"/>, and runs until the game quits.</summary>
    public static void Run(WindowOptions options, HostServices services, Action start)
    {
        // The first vector drawing of a process is slow, so the icon is drawn while the window opens.
        var icon = options.Icon is { } sprite ? Task.Run(() => Picture.Of(sprite, IconPixels, IconPixels)) : null;
        Open(() => new PlayWindow(options, services, start, icon));
    }

    /// <summary>Lends the real renderer, drawing at the given size, to a script that cranks the game itself.</summary>
    public static void Render(int width, int height, Action<IDisplay> script) =>
        Open(() => new StudioWindow(new PixelSize(width, height), script));

    /// <summary>
    /// Wayland's socket lies in the runtime folder unless it is given by its full path. Without either, trying it only
    /// prints a complaint of the library's own beside our message.
    /// </summary>
    private static bool CanReachWayland =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static void Open(Func<Microsoft.Xna.Framework.Game> create)
    {
        SKGraphics.SetFontCacheCountLimit(FontSizesKept);
        SoftwareRaster.Limit();
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_IME_SHOW_UI", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        if (!CanReachWayland)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        XErrors.Install();
        if (Sdl.InitSubSystem(Sdl.VideoSubsystem) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
            throw new DisplayException("No display was found, so the window cannot open.");
        try
        {
            using var window = create();
            window.Run();
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new DisplayException("This display offers no OpenGL, so the window cannot open.", error);
        }
    }
}
