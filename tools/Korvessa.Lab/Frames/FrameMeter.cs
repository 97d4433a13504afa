using System.Diagnostics;
using System.Runtime;
using Korvessa.Client.App.Flow;
using Korvessa.Client.Game;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;

namespace Korvessa.Lab.Frames;

/// <summary>Plays the user's seat, and sorts each frame's time under what the frame did.</summary>
internal sealed class FrameMeter(int handsToPlay) : Behaviour, IFrameMeter
{
    private readonly UserMind user = new(new Random(1));
    private readonly List<double> frames = [];
    private readonly List<double> reloads = [];
    private readonly List<double> rssEachTenthHand = [];
    private double? firstFrameMs;
    private FirstFrame? first;
    private TimeSpan ownWork;
    private Node? lastScene;
    private bool isMatchOver;
    private int hands;
    private double rssMb;

    public void Note(TimeSpan work)
    {
        if (firstFrameMs is null)
        {
            using var process = Process.GetCurrentProcess();
            firstFrameMs = (DateTime.Now - process.StartTime).TotalMilliseconds;
            first = new FirstFrame(
                Math.Round(process.TotalProcessorTime.TotalMilliseconds),
                Math.Round(JitInfo.GetCompilationTime().TotalMilliseconds),
                JitInfo.GetCompiledMethodCount()
            );
        }
        if (SceneChange.Current == SceneName.Game)
            (Stage.Scene == lastScene ? frames : reloads).Add((work - ownWork).TotalMilliseconds);
        (lastScene, ownWork) = (Stage.Scene, TimeSpan.Zero);
    }

    public object Report()
    {
        Console.Error.WriteLine(
            $"{frames.Count} frames, the longest {frames.Max():0} ms. The first table took {reloads[0]:0} ms."
        );
        return new
        {
            firstFrameMs = Math.Round(firstFrameMs ?? 0),
            firstFrame = first,
            frameMsP50 = Percentile(frames, 0.5),
            frameMsP99 = Percentile(frames, 0.99),
            handReloadMs = Percentile(reloads.Count > 1 ? reloads[1..] : reloads, 0.5),
            rssMb,
            rssMbEachTenthHand = rssEachTenthHand,
        };
    }

    protected override void OnCreated() =>
        TableEvents.HandEnded += (_, outcome) =>
        {
            isMatchOver = outcome.IsShukyoku;
            rssMb = Math.Round(Environment.WorkingSet / 1048576.0);
            var heap = GC.GetGCMemoryInfo();
            var (committed, live) = (
                heap.TotalCommittedBytes / 1048576.0,
                (heap.HeapSizeBytes - heap.FragmentedBytes) / 1048576.0
            );
            var native = NativeHeap.Measure() is var (inUse, free)
                ? $"; native allocations {Mb(inUse)} in use, {Mb(free)} held free"
                : "";
            Console.Error.WriteLine(
                $"hand {++hands}: {rssMb} MB, of which the managed heap holds {committed:0} MB, {live:0} MB of it live at the last collection, the textures {Mb(DrawingMemory.Textures)}, the painter's cache {Mb(DrawingMemory.PainterCache)} and its glyphs {Mb(DrawingMemory.GlyphCache)} in {DrawingMemory.GlyphSizes} sizes{native}"
            );
            if (hands % 10 == 0)
                rssEachTenthHand.Add(rssMb);
        };

    protected override void OnUpdate()
    {
        var began = Stopwatch.GetTimestamp();
        if (hands >= handsToPlay)
            Runtime.Quit();
        else if (isMatchOver || SceneChange.Current == SceneName.Title && !SceneLoader.IsActive)
            StartMatch();
        else if (user.NextTarget() is { } target && Pointer.CanReach(target))
            Click(target);
        ownWork = Stopwatch.GetElapsedTime(began);
    }

    private static void Click(Node target)
    {
        InputQueue.MovePointer(target.CanvasRect.Center);
        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
    }

    private static string Mb(long bytes) => $"{bytes / 1048576.0:0.#} MB";

    internal static double Percentile(List<double> times, double share) =>
        Math.Round(times.Order().ElementAt((int)(share * (times.Count - 1))), 2);

    /// <summary>
    /// What the process had done by its first frame: the processor time of all its threads, and of that the time spent
    /// compiling methods, which the machine's load distorts less than the time on the clock.
    /// </summary>
    private sealed record FirstFrame(double CpuMs, double CompilingMs, long MethodsCompiled);

    private void StartMatch()
    {
        isMatchOver = false;
        MahjongManager.Initialize();
        SceneChange.FadeIn(SceneName.Game);
    }
}
