using System.Diagnostics;
using System.Runtime;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Seats;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;

namespace Korvessa.Lab.Frames;

/// <summary>Plays the user's seat, and sorts each frame's time under what the frame did.</summary>
internal sealed class FrameMeter(int handsToPlay) : Behaviour, IFrameMeter, IDisposable
{
    private readonly UserMind user = new(new Random(1));
    private readonly FrameLog log = new();
    private readonly List<double> reloads = [];
    private readonly List<double> rssEachTenthHand = [];
    private double? firstFrameMs;
    private FirstFrame? first;
    private TimeSpan ownWork;
    private double ownCpuMs;
    private double? lastCpuMs;
    private TimeSpan lastPauses;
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
        var (cpuMs, cpuBefore, pauses) = (ThreadClock.Now(), lastCpuMs, GC.GetTotalPauseDuration());
        var drawn = DrawingWork.Take();
        if (SceneChange.Current == SceneName.Game && Stage.Scene == lastScene)
        {
            log.Add(
                new FrameFigures(
                    (work - ownWork).TotalMilliseconds,
                    cpuMs - cpuBefore - ownCpuMs,
                    (pauses - lastPauses).TotalMilliseconds,
                    ThinkingTime.Shared.SpentThisFrame.TotalMilliseconds,
                    drawn
                )
            );
        }
        else if (SceneChange.Current == SceneName.Game)
            reloads.Add((work - ownWork).TotalMilliseconds);
        (lastScene, ownWork, ownCpuMs, lastCpuMs, lastPauses) = (Stage.Scene, TimeSpan.Zero, 0, cpuMs, pauses);
    }

    public string? Unfinished => hands < handsToPlay ? $"{hands} of the {handsToPlay} hands had been played" : null;

    public object Report()
    {
        var all = log.ReadAll();
        List<double> frames = [.. all.Select(frame => frame.WallMs)];
        List<double> framesCpu = [.. all.Where(frame => frame.CpuMs is not null).Select(frame => frame.CpuMs!.Value)];
        Console.Error.WriteLine(
            $"{frames.Count} frames, the longest {frames.Max():0} ms. The first table took {reloads[0]:0} ms."
        );
        var slowest = Slowest(all);
        foreach (var frame in slowest.Where((_, i) => i % Math.Max(1, slowest.Count / SlowestShown) == 0))
            Console.Error.WriteLine(
                $"  {frame.WallMs:0.0} ms: the main thread's processor {frame.CpuMs:0.0} ms, the collector's pauses {frame.CollectingMs:0.0} ms; drawn {PixelWork.Mean([frame.Work], WindowPixels)}"
            );
        Console.Error.WriteLine(
            "  of them: "
                + string.Join(
                    ", ",
                    slowest
                        .GroupBy(MadeOf)
                        .OrderBy(kind => kind.Key)
                        .Select(kind =>
                            $"{kind.Count()} {Makeups[kind.Key]} ({kind.Average(frame => frame.WallMs):0.0} ms)"
                        )
                )
        );
        var slowestOwn = SlowestOwn(all);
        var own = PixelWork.Mean([.. slowestOwn.Select(frame => frame.Work)], WindowPixels);
        Console.Error.WriteLine(
            $"  the main thread's slowest hundredth: {Percentile(framesCpu, 0.99)} ms of its own at the least; on average the game's step took {own.StepMs} ms ({slowestOwn.Average(frame => frame.ThinkingMs):0.00} ms of it the computer's thinking), recording the stage {own.RecordMs} ms, drawing {own.DrawMs} ms with {own.Patches} of the table's patches rendered in {own.WorldMs} ms and {own.Uploads} new pictures"
        );
        var overBudget = all.Where(frame => frame.ThinkingMs > ThinkingTime.Shared.PerFrame.TotalMilliseconds + 1)
            .OrderByDescending(frame => frame.ThinkingMs)
            .ToList();
        if (overBudget.Count > 0)
            Console.Error.WriteLine(
                $"  {overBudget.Count} frames thought over a millisecond longer than the computer may, the longest "
                    + string.Join(
                        ", ",
                        overBudget
                            .Take(LongestOverBudgetShown)
                            .Select(frame =>
                                $"{frame.ThinkingMs:0.0} ms (the collector's pauses {frame.CollectingMs:0.0} ms)"
                            )
                    )
            );
        return new
        {
            firstFrameMs = Math.Round(firstFrameMs ?? 0),
            firstFrame = first,
            frameMsP50 = Percentile(frames, 0.5),
            frameMsP99 = Percentile(frames, 0.99),
            frameCpuMsP50 = framesCpu.Count > 0 ? Percentile(framesCpu, 0.5) : (double?)null,
            frameCpuMsP99 = framesCpu.Count > 0 ? Percentile(framesCpu, 0.99) : (double?)null,
            longFrames = LongFrames(Slowest(all)),
            longMainThreadFrames = LongFrames(slowestOwn),
            thinkingMsMax = Math.Round(all.Max(frame => frame.ThinkingMs), 2),
            pixelWork = PixelWork.Mean([.. all.Select(frame => frame.Work)], WindowPixels),
            handReloadMs = Percentile(reloads.Count > 1 ? reloads[1..] : reloads, 0.5),
            rssMb,
            rssMbEachTenthHand = rssEachTenthHand,
        };
    }

    public void Dispose() => log.Dispose();

    protected override void OnCreated()
    {
        DrawingWork.IsCounting = true;
        ClientHost.Running.Table.HandEnded += (_, outcome) =>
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
                $"hand {++hands}: {rssMb} MB, of which the managed heap holds {committed:0} MB, {live:0} MB of it live at the last collection, the textures {Mb(DrawingMemory.Textures)}, the painter's cache {Mb(DrawingMemory.PainterCache)} and its glyphs {Mb(DrawingMemory.GlyphCache)} in {DrawingMemory.GlyphSizes} sizes{native}; {JitInfo.GetCompiledMethodCount()} methods compiled so far"
            );
            if (hands % 10 == 0)
                rssEachTenthHand.Add(rssMb);
        };
    }

    protected override void OnUpdate()
    {
        var (began, beganCpu) = (Stopwatch.GetTimestamp(), ThreadClock.Now());
        if (hands >= handsToPlay)
            Runtime.Quit();
        else if (isMatchOver || SceneChange.Current == SceneName.Title && !SceneLoader.IsActive)
            StartMatch();
        else if (user.NextTarget() is { } target && Pointer.CanReach(target))
            Click(target);
        ownWork = Stopwatch.GetElapsedTime(began);
        ownCpuMs = ThreadClock.Now() - beganCpu ?? 0;
    }

    private static void Click(Node target)
    {
        InputQueue.MovePointer(target.CanvasRect.Center);
        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
    }

    /// <summary>
    /// What a hundredth of the frames, the slowest by some measure, spent on average: the main thread's own processor time, and the rest,
    /// in which it waited on other threads or for a processor; beside them, the collector's pauses, which fall in one
    /// or the other as the main thread collected itself or was stopped while another thread did.
    /// </summary>
    private static object? LongFrames(List<FrameFigures> slowest)
    {
        if (slowest.Count == 0 || slowest.Any(frame => frame.CpuMs is null))
            return null;
        double Mean(Func<FrameFigures, double> of) => Math.Round(slowest.Average(of), 2);
        return new
        {
            count = slowest.Count,
            wallMs = Mean(frame => frame.WallMs),
            cpuMs = Mean(frame => frame.CpuMs!.Value),
            collectingMs = Mean(frame => frame.CollectingMs),
            thinkingMs = Mean(frame => frame.ThinkingMs),
            waitingMs = Mean(frame => Math.Max(0, frame.WallMs - frame.CpuMs!.Value)),
            pixelWork = PixelWork.Mean([.. slowest.Select(frame => frame.Work)], WindowPixels),
        };
    }

    private static readonly string[] Makeups =
    [
        "drew the window whole",
        "rendered 4 or more of the 3D table's patches",
        "put 5 or more new pictures on the device",
        "did less",
    ];

    /// <summary>What, of the work that most often makes a frame slow, a frame did: an index into <see cref="Makeups"/>.</summary>
    private static int MadeOf(FrameFigures frame) =>
        frame.Work switch
        {
            { Window: >= WindowPixels } => 0,
            { Patches: >= 4 } => 1,
            { Uploads: >= 5 } => 2,
            _ => 3,
        };

    private static List<FrameFigures> Slowest(FrameFigures[] all) =>
        [.. all.OrderByDescending(frame => frame.WallMs).Take(Math.Max(1, all.Length / 100))];

    /// <summary>The hundredth of the frames that cost the main thread the most processor time.</summary>
    private static List<FrameFigures> SlowestOwn(FrameFigures[] all) =>
        [.. all.OrderByDescending(frame => frame.CpuMs ?? 0).Take(Math.Max(1, all.Length / 100))];

    /// <summary>How many of the frames that thought too long are listed one by one.</summary>
    private const int LongestOverBudgetShown = 5;

    /// <summary>How many frames of the slowest hundredth, spread over it, are listed one by one.</summary>
    private const int SlowestShown = 12;

    /// <summary>The pixels of the window that the measurement opens.</summary>
    internal const long WindowPixels = 540 * 960;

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
