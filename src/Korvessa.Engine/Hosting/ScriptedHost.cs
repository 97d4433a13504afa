using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.ExceptionServices;
using Korvessa.Engine.Input;
using Korvessa.Engine.Routines;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Storage;
using Korvessa.Engine.Ui;

namespace Korvessa.Engine.Hosting;

/// <summary>
/// Runs the game on a hand-cranked clock with scripted input, for tests and tools. A fault in a frame is thrown from
/// the call that ran the frame. One host may run at a time.
/// </summary>
[SuppressMessage("Performance", "CA1822", Justification = "A test reads the game through the host it holds.")]
public class ScriptedHost : IDisposable
{
    /// <summary>How long <see cref="RunUntilAnswered"/> waits for other threads, however slow the machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<LogEntry> entries = [];
    private readonly ConcurrentQueue<Exception> faults = [];
    private readonly Profile ownProfile;
    private bool isStopped;

    /// <param name="configure">Changes the services, which by default are seeded, silent and kept in memory.</param>
    public ScriptedHost(Func<HostServices, HostServices>? configure = null)
    {
        ownProfile = Profile.CreateTemporary();
        var services = new HostServices(ownProfile)
        {
            Random = new Random(1),
            Links = new LinkOpener(link =>
            {
                OpenedLinks.Add(link);
                return true;
            }),
        };
        Log.Written += Record;
        Runtime.Start(configure?.Invoke(services) ?? services);
    }

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>
    /// Set, the clock stands still while other threads work: a frame that moves it first runs frames with no time in
    /// them until this holds, and <see cref="RunUntilAnswered"/> runs only such frames. A script then runs through the
    /// same moments however fast the machine answers, though nothing that waits on the clock can come meanwhile.
    /// </summary>
    public Func<bool>? Lockstep { get; set; }

    public IReadOnlyCollection<LogEntry> LogEntries => entries;

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The texts of the active labels, in drawing order.</summary>
    public List<string> Texts => [.. Stage.Root.FindAll<Label>().Select(label => label.Text)];

    /// <summary>Runs code as the game would, so that what it awaits comes back to the main thread.</summary>
    public void Do(Action action)
    {
        MainThread.Enter(action);
        ThrowFault();
    }

    /// <summary>Adds a node to the scene and runs a frame.</summary>
    public T Show<T>(T node)
        where T : Node
    {
        Do(() => Stage.Scene.Add(node));
        Step();
        return node;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Lockstep is { } answered)
                RunUntilAnswered(answered);
            Runtime.Step(FrameSeconds);
            ThrowFault();
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails after <paramref name="seconds"/> on the clock.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 60)
    {
        for (var end = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime > end)
                throw NeverHappened();
        }
    }

    /// <summary>Runs frames until a <typeparamref name="T"/> is active.</summary>
    public T RunUntil<T>(float seconds = 60)
        where T : Node
    {
        RunUntil(() => Find<T>() is not null, seconds);
        return Find<T>()!;
    }

    /// <summary>
    /// Runs frames until the condition holds, when that depends on another thread or a server. The clock runs no faster
    /// than a real one meanwhile, so that no time-out passes before the answer has had its chance; in
    /// <see cref="Lockstep"/> it stands.
    /// </summary>
    public void RunUntilAnswered(Func<bool> condition)
    {
        var (waited, began) = (Stopwatch.StartNew(), Clock.RealTime);
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw NeverHappened();
            Thread.Sleep(1);
            var isBehind = Lockstep is null && Clock.RealTime - began < waited.Elapsed.TotalSeconds;
            Runtime.Step(isBehind ? FrameSeconds : 0);
            ThrowFault();
        }
    }

    /// <summary>The topmost active node that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>(Func<T, bool>? which = null)
        where T : class => Stage.Root.FindAll<T>().LastOrDefault(which ?? (_ => true));

    /// <inheritdoc cref="Pointer.CanReach"/>
    public bool CanReach(Node node) => Pointer.CanReach(node);

    /// <summary>Clicks the label with this text, waiting a little for one that can be reached.</summary>
    public void Click(string text)
    {
        RunUntil(() => Reachable() is not null, seconds: 3);
        Click(Reachable()!);

        Label? Reachable() => Find<Label>(label => label.Text == text && CanReach(label));
    }

    /// <summary>Clicks where the middle of the node is, whatever may lie over it.</summary>
    public void Click(Node node)
    {
        Stage.Layout();
        Click(node.CanvasRect.Center);
    }

    public void Click(Vector2 point)
    {
        InputQueue.MovePointer(point);
        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
        Step();
    }

    public void Hover(Vector2 point)
    {
        InputQueue.MovePointer(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        InputQueue.MovePointer(from);
        InputQueue.PressPointer();
        for (var i = 1; i <= frames; i++)
            Hover(Vector2.Lerp(from, to, (float)i / frames));
        InputQueue.ReleasePointer();
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        InputQueue.MovePointer(point);
        InputQueue.TurnWheel(notches);
        Step();
    }

    public void Press(Key key)
    {
        InputQueue.PressKey(key);
        InputQueue.ReleaseKey(key);
        Step();
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        Step();
    }

    /// <summary>Minimises or restores the window that is not there.</summary>
    public void SetPaused(bool paused) => Do(() => Runtime.SetPaused(paused));

    /// <summary>Quits, as closing the window does.</summary>
    public virtual void Dispose()
    {
        if (isStopped)
            return;
        isStopped = true;
        Runtime.Stop();
        Log.Written -= Record;
        ownProfile.Dispose();
        GC.SuppressFinalize(this);
        ThrowFault();
    }

    private TimeoutException NeverHappened() =>
        new($"What was awaited never came. The scene {Stage.SceneName} shows: {string.Join(" | ", Texts)}");

    private void Record(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Exception is { } fault)
            faults.Enqueue(fault);
    }

    private void ThrowFault()
    {
        if (!faults.TryDequeue(out var first))
            return;
        faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
