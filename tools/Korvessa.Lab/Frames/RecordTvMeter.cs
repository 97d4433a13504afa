using System.Runtime;
using Korvessa.Client.App.Flow;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Records;
using Korvessa.Client.Records.Tv;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Routines;
using Korvessa.Lab.Drill;
using Korvessa.Protocol.Records;
using Korvessa.Protocol.Web;

namespace Korvessa.Lab.Frames;

/// <summary>
/// Offers the record TV many wins, opens it on the high-point list and then the yaku list, and notes what each frame
/// costs from the opening of the screen until both lists have filled.
/// </summary>
internal sealed class RecordTvMeter(int wins) : Behaviour, IFrameMeter
{
    /// <summary>Frames to go on noting after a list has filled, for the rows' first drawing.</summary>
    private const int FramesAfterFill = 30;

    /// <summary>How many of the longest frames the report takes apart.</summary>
    private const int LongestShown = 5;

    private readonly List<double> frames = [];
    private readonly List<double> framesCpu = [];
    private readonly List<FrameCost> costs = [];
    private readonly List<int> rowsShown = [];
    private readonly List<ListFill> fills = [];
    private int listFrames;
    private int? firstRowFrame;
    private double sceneLoadMs;
    private double? lastCpuMs;
    private double? lastProcessMs;
    private TimeSpan lastJit;
    private TimeSpan lastPause;
    private Node? lastScene;
    private Phase phase;
    private int afterFill;
    private Task offering = Task.CompletedTask;

    private enum Phase
    {
        Offering,
        Offered,
        Filling,
        Done,
    }

    public void Note(TimeSpan work)
    {
        Take(work);

        // What the meter itself spends, compiling its own code the first time, is no part of the next frame.
        (lastCpuMs, lastProcessMs, lastJit, lastPause) = (
            ThreadClock.Now(),
            ThreadClock.ProcessNow(),
            JitInfo.GetCompilationTime(currentThread: true),
            GC.GetTotalPauseDuration()
        );
    }

    private void Take(TimeSpan work)
    {
        var (cpuMs, cpuBefore) = (ThreadClock.Now(), lastCpuMs);
        var (processMs, processBefore) = (ThreadClock.ProcessNow(), lastProcessMs);
        var (jit, jitBefore) = (JitInfo.GetCompilationTime(currentThread: true), lastJit);
        var (pause, pauseBefore) = (GC.GetTotalPauseDuration(), lastPause);
        var drawn = DrawingWork.Take();
        if (SceneChange.Current != SceneName.Record)
            return;
        if (Stage.Scene != lastScene)
            (sceneLoadMs, lastScene) = (work.TotalMilliseconds, Stage.Scene);
        else
        {
            frames.Add(work.TotalMilliseconds);
            var spent = cpuMs - cpuBefore;
            if (spent is { } ownMs)
                framesCpu.Add(ownMs);
            listFrames++;
            if (firstRowFrame is null && Stage.Scene.FindAll<PaifuTvNode>().Any(row => row.Alpha > 0))
                firstRowFrame = listFrames;
            costs.Add(
                new FrameCost(
                    listFrames,
                    Math.Round(work.TotalMilliseconds, 2),
                    Round(spent),
                    Math.Round((jit - jitBefore).TotalMilliseconds, 2),
                    Math.Round((pause - pauseBefore).TotalMilliseconds, 2),
                    Round(processMs - processBefore - spent),
                    PixelWork.Mean([drawn], FrameMeter.WindowPixels)
                )
            );
        }
    }

    public string? Unfinished => phase == Phase.Done ? null : "the lists had not both filled";

    public object Report()
    {
        Console.Error.WriteLine(
            $"{frames.Count} frames while the lists filled, the longest {frames.Max():0.0} ms; rows: {string.Join(", ", rowsShown)}."
        );
        foreach (var fill in fills)
            Console.Error.WriteLine(
                $"  a list showed its first row in frame {fill.FirstRowFrame} and had filled in frame {fill.FilledFrame}"
            );
        var longest = costs.OrderByDescending(cost => cost.Ms).Take(LongestShown).ToList();
        foreach (var cost in longest)
            Console.Error.WriteLine(
                $"  {cost.Ms:0.0} ms in frame {cost.Frame} of its list: the main thread's processor {cost.CpuMs:0.0} ms (compiling {cost.JitMs:0.0}), the collector's pauses {cost.GcPauseMs:0.0} ms, the other threads' processor {cost.OtherThreadsCpuMs:0.0} ms; drawn {cost.Drawn}"
            );
        return new
        {
            rowsShown,
            fills,
            frameMsMax = Math.Round(frames.Max(), 2),
            frameMsP99 = FrameMeter.Percentile(frames, 0.99),
            frameCpuMsMax = framesCpu.Count > 0 ? Math.Round(framesCpu.Max(), 2) : (double?)null,
            frameCpuMsP99 = framesCpu.Count > 0 ? FrameMeter.Percentile(framesCpu, 0.99) : (double?)null,
            sceneLoadMs = Math.Round(sceneLoadMs, 2),
            longest,
        };
    }

    protected override void OnCreated() => DrawingWork.IsCounting = true;

    protected override void OnUpdate()
    {
        switch (phase)
        {
            case Phase.Offering
                when SceneChange.Current == SceneName.Title
                    && !SceneLoader.IsActive
                    && User.Current.GenerateId.Length > 0:
                offering = Task.Run(() => OfferFromManyAsync(WebService.Url!, wins));
                phase = Phase.Offered;
                break;
            case Phase.Offered when offering.IsCompleted:
                offering.GetAwaiter().GetResult();
                PaifuTvManager.TVTabType = TvTabType.highPoint;
                RecordScreen.Open(RecordPanel.Tv);
                phase = Phase.Filling;
                break;
            case Phase.Filling when Stage.Scene.FindAll<PaifuTvManager>() is [var tv, ..] && HasFilled(tv):
                if (afterFill == 0)
                    fills.Add(new ListFill(firstRowFrame, listFrames));
                if (++afterFill < FramesAfterFill)
                    break;
                (listFrames, firstRowFrame) = (0, null);
                rowsShown.Add(tv.Rows.Count(row => row.Active));
                afterFill = 0;
                if (PaifuTvManager.TVTabType == TvTabType.highPoint)
                    tv.TabChenge(TvTabType.yaku);
                else
                    phase = Phase.Done;
                break;
            case Phase.Done:
                Runtime.Quit();
                break;
        }
    }

    /// <summary>
    /// Offers each win from a player of its own, each signed up from a neighbour's address, as the wins of many players
    /// reach the lists: the record TV keeps one of each player's hands in each list.
    /// </summary>
    private static async Task OfferFromManyAsync(Url server, int count)
    {
        var sender = 0;
        foreach (var record in FeaturedWins.Many(count))
        {
            using var http = Neighbours.Http(Neighbours.Address(++sender), TimeSpan.FromSeconds(30));
            await DrillWins.UploadAsync(server, http, await server.RegisterAsync(http), record);
        }
    }

    private static bool HasFilled(PaifuTvManager tv) =>
        WebRequestExtensions.ConnectNum == 0 && MainThread.Pending == 0 && !tv.IsFilling;

    private static double? Round(double? ms) => ms is { } value ? Math.Round(value, 2) : null;

    /// <summary>
    /// The frames, counted from the first after the list was opened, in which a list first showed a row, if any, and in
    /// which all its rows had been set up and shown.
    /// </summary>
    private sealed record ListFill(int? FirstRowFrame, int FilledFrame);

    /// <summary>
    /// Which frame of its list a frame was, what it took on the clock, and, from the end of the frame before, what the
    /// main thread spent on the processor and compiling methods, the collector's pauses, and the processor time of the
    /// other threads. What the clock shows beyond the main thread's processor is waiting: for painting threads, the
    /// graphics driver, or a busy machine.
    /// </summary>
    private sealed record FrameCost(
        int Frame,
        double Ms,
        double? CpuMs,
        double JitMs,
        double GcPauseMs,
        double? OtherThreadsCpuMs,
        PixelWork Drawn
    );
}
