using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Graphics.Rendering;
using Korvessa.Engine.Routines;
using Korvessa.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Korvessa.Engine.Hosting.Window;

/// <summary>The player's window. It paces the frames itself, and draws only those that differ from the last.</summary>
internal sealed class PlayWindow : Xna.Game, IDisplay
{
    private const float ShareOfScreen = 0.9f;

    /// <summary>How much the managed heap may grow, from its size after a compaction, before a change of scene compacts it again.</summary>
    private const long CompactionGrowth = 9 << 20;

    /// <summary>How often the window asks whether it still exists, which a screen that draws nothing does not show.</summary>
    private static readonly TimeSpan ProbeInterval = TimeSpan.FromSeconds(1);

    private readonly WindowOptions options;
    private readonly HostServices services;
    private readonly Action start;
    private Task<Picture>? icon;
    private readonly Stopwatch frame = new();
    private readonly Stopwatch probed = Stopwatch.StartNew();
    private readonly List<PosixSignalRegistration> signals = [];
    private volatile bool isToldToEnd;
    private Renderer? renderer;
    private WindowEvents? events;
    private IAudioDevice? audio;
    private DrawList shown = new();
    private DrawList next = new();
    private Rect shownArea;
    private bool isDamaged = true;

    /// <summary>Whether a frame has been drawn that the screen does not show yet.</summary>
    private bool isDrawn;
    private bool isMinimised;
    private bool isPaused;

    /// <summary>The managed heap's committed size after the last compaction at a change of scene.</summary>
    private long compactedHeap;

    public PlayWindow(WindowOptions options, HostServices services, Action start, Task<Picture>? icon)
    {
        (this.options, this.services, this.start, this.icon) = (options, services, start, icon);
        var tall = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * ShareOfScreen;
        var (width, height) = options.Size ?? ((int)(tall / 16) * 9, (int)(tall / 16) * 16);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        Window.AllowUserResizing = true;
    }

    public (int Width, int Height) Size => ((int)MathF.Round(Area.Width), (int)Area.Height);

    public string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    /// <summary>Where the canvas lies in the window, in pixels.</summary>
    private Rect Area =>
        AdjustAspect.Adjust(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        );

    private float PixelsPerUnit => Area.Height / Stage.Size.Y;

    public Picture Capture() => renderer!.Capture(new PixelSize(Size.Width, Size.Height));

    public void Prepare(Sprite sprite, Vector2 size) =>
        renderer?.Prepare(new Raster(sprite, PixelSize.Of(size, PixelsPerUnit), PixelsPerUnit));

    public Task Prepare(Node node) => renderer?.Prepare(node, Area) ?? Task.CompletedTask;

    public void SetTextInputArea(Rect? area)
    {
        if (area is not { } onCanvas)
        {
            Sdl.StopTextInput();
            return;
        }

        var (corner, size) = (Area.Position + onCanvas.Position * PixelsPerUnit, onCanvas.Size * PixelsPerUnit);
        Sdl.SetTextInputRect([(int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y]);
        Sdl.StartTextInput();
    }

    protected override void BeginRun()
    {
        Window.Title = options.Title;
        Sdl.SetWindowMinimumSize(Window.Handle, 270, 480);
        Sdl.StopTextInput();
        var (display, window) = Sdl.X11HandlesOf(Window.Handle);
        XErrors.Watch(display, window);
        renderer = new Renderer(GraphicsDevice);
        audio = MonoGameAudioDevice.Open(Log.Warning);
        Runtime.Start(services with { Audio = audio, Display = this });
        events = new WindowEvents(pixel => (pixel - Area.Position) / PixelsPerUnit, Notice);
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
            signals.Add(PosixSignalRegistration.Create(signal, EndInOrder));
        MainThread.Enter(start);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var seconds = (float)frame.Elapsed.TotalSeconds;
        frame.Restart();
        ShowIconOnceDrawn();
        if (isPaused != isMinimised)
            Runtime.SetPaused(isPaused = isMinimised);
        var scene = Stage.Scene;
        var began = Stopwatch.GetTimestamp();
        Runtime.Step(seconds * options.Haste);
        DrawingWork.Count(new(StepTicks: Stopwatch.GetTimestamp() - began));
        if (Stage.Scene != scene)
            ReleaseSceneGone();
        Xna.FrameworkDispatcher.Update();
        if (probed.Elapsed >= ProbeInterval)
        {
            XErrors.Probe();
            probed.Restart();
        }
        if (XErrors.IsWindowGone && !isToldToEnd)
        {
            Log.Info("The window was destroyed from outside; the game closes as when the window is closed.");
            isToldToEnd = true;
        }
        if (Runtime.IsQuitRequested || isToldToEnd)
            Exit();
    }

    protected override bool BeginDraw()
    {
        if (!isMinimised && !XErrors.IsWindowGone)
            Present();
        options.FrameDone?.Invoke(frame.Elapsed);
        var rest = TimeSpan.FromSeconds(1.0 / Runtime.TargetFrameRate) - frame.Elapsed;
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);

        // The frame is drawn already, or was not needed; the screen shows it at the next step.
        return false;
    }

    protected override void EndRun()
    {
        events?.Dispose();
        Runtime.Stop();
        audio?.Dispose();
        renderer?.Dispose();
        signals.ForEach(signal => signal.Dispose());
    }

    /// <summary>
    /// The icon is drawn on another thread while the window opens, and the first drawing of a process is slow: the first
    /// frames do not wait for it, and it is put on the window by the frame that finds it ready.
    /// </summary>
    private void ShowIconOnceDrawn()
    {
        if (icon is not { IsCompleted: true } drawn)
            return;
        icon = null;
        Sdl.SetWindowIcon(Window.Handle, drawn.Result);
    }

    /// <summary>
    /// Once a scene has replaced another, under the cover of its change, most of what the old one built is garbage in the
    /// old generation. A background collection sweeps it while the next frames run, and what the new scene keeps takes
    /// its place: the heap stays within a few MB of its size without holding up this frame. Compacting gives the pages
    /// back, but stops the frame for some 30 ms, so it waits until the sweeps have let the heap grow by
    /// <see cref="CompactionGrowth"/> since the last compaction. Left to itself, the collector let the heap grow by some
    /// 10 MB over 50 hands before it chose to compact.
    /// </summary>
    private void ReleaseSceneGone()
    {
        if (GC.GetGCMemoryInfo().TotalCommittedBytes > compactedHeap + CompactionGrowth)
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            compactedHeap = GC.GetGCMemoryInfo().TotalCommittedBytes;
        }
        else
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        NativeAllocator.TrimSoon();
    }

    /// <summary>Ctrl+C or a log-out closes the window, so that a match is saved. A second signal ends the process at once.</summary>
    private void EndInOrder(PosixSignalContext signal) => (signal.Cancel, isToldToEnd) = (!isToldToEnd, true);

    /// <summary>
    /// Puts on the screen the frame drawn at the last step, and draws this one if it differs. A software renderer draws
    /// on threads of its own; a frame handed to the screen at once made the step wait for all of its drawing, and this
    /// way the drawing runs while the next step's game work does. After a change of the window, whose back buffer may
    /// have been made anew, the frame drawn last is dropped, and the new one is drawn whole and shown at once.
    /// </summary>
    private void Present()
    {
        var isWhole = isDamaged || shownArea != Area;
        if (isDrawn && !isWhole)
            HandOver();
        isDrawn = false;
        var began = Stopwatch.GetTimestamp();
        next.Record(Area);
        DrawingWork.Count(new(RecordTicks: Stopwatch.GetTimestamp() - began));
        if (!isWhole && next.Matches(shown))
            return;
        renderer!.Show(next, isWhole ? null : shown);
        (shown, next, shownArea, isDamaged) = (next, shown, Area, false);
        if (isWhole)
            HandOver();
        else
        {
            renderer.Submit();
            isDrawn = true;
        }
    }

    private void HandOver()
    {
        var began = Stopwatch.GetTimestamp();
        GraphicsDevice.Present();
        DrawingWork.Count(new(PresentTicks: Stopwatch.GetTimestamp() - began));
    }

    private void Notice(WindowChange change)
    {
        isDamaged = true;
        isMinimised = change switch
        {
            WindowChange.Minimised => true,
            WindowChange.Restored or WindowChange.Maximised => false,
            _ => isMinimised,
        };
    }
}
