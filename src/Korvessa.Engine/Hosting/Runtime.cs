using System.Diagnostics;
using System.Globalization;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Input;
using Korvessa.Engine.Routines;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Storage;
using R3;

namespace Korvessa.Engine.Hosting;

/// <summary>The running game: the order of a frame, and the services of whichever host cranks it.</summary>
public static class Runtime
{
    private static readonly TimeSpan LongestQuitDelay = TimeSpan.FromSeconds(2);
    private static readonly List<Task> BeforeQuit = [];
    private static HostServices? services;

    public static Profile Profile => Services.Profile;

    public static PreferenceStore Preferences => Services.Preferences;

    public static IAudioDevice Audio => Services.Audio;

    public static IDisplay Display => Services.Display;

    public static LinkOpener Links => Services.Links;

    /// <summary>The date and the time of day. Durations belong to <see cref="Clock"/>.</summary>
    public static TimeProvider Calendar => Services.Calendar;

    /// <summary>The culture of the player's system.</summary>
    public static CultureInfo Culture => Services.Culture;

    /// <summary>The main thread's source of chance. A scripted run seeds it.</summary>
    public static Random Random => Services.Random;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsQuitRequested { get; private set; }

    private static HostServices Services => services ?? throw new InvalidOperationException("No host is running.");

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Gives work begun on quitting up to two seconds to finish.</summary>
    public static void DelayQuit(Task work) => BeforeQuit.Add(work);

    internal static void Start(HostServices host)
    {
        services = host;
        IsQuitRequested = false;
        BeforeQuit.Clear();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Fault);
        MainThread.Reset();
        Clock.Reset();
        Stage.Reset();
        RoutineRunner.Reset();
        InputQueue.Reset();
    }

    internal static void Step(float seconds)
    {
        Clock.Advance(seconds);
        MainThread.Enter(RunFrame);
    }

    internal static void SetPaused(bool paused)
    {
        MainThread.Enter(() => Stage.Broadcast(node => node.OnPause(paused)));
        Preferences.Flush();
    }

    /// <summary>Tells every node that the game ends, waits for what they start, and takes the stage down.</summary>
    internal static void Stop() =>
        MainThread.Enter(() =>
        {
            Stage.Broadcast(node => node.OnQuit());
            Preferences.Flush();
            var waited = Stopwatch.StartNew();
            while (BeforeQuit.Any(work => !work.IsCompleted) && waited.Elapsed < LongestQuitDelay)
            {
                Thread.Sleep(1);
                MainThread.Drain();
            }

            Stage.Root.Destroy();
            Preferences.Flush();
        });

    private static void RunFrame()
    {
        Stage.SwapScene();
        MainThread.Drain();
        InputQueue.Dispatch();
        Stage.Update();
        Clock.FireTimers();
        RoutineRunner.Resume(endOfFrame: false);
        Stage.LateUpdate();
        Stage.Layout();
        RoutineRunner.Resume(endOfFrame: true);
        Audio.Update();
        Preferences.EndFrame();
    }
}
