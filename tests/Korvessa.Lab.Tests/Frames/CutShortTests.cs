using System.Diagnostics;
using Korvessa.Lab.Frames;
using Korvessa.Testing.Scripted;

namespace Korvessa.Lab.Tests.Frames;

public sealed class CutShortTests
{
    /// <summary>
    /// A signal closes the window in order, as in play. The hands played up to then are not the run that was asked
    /// for, and their figures must not pass for its report.
    /// </summary>
    [Fact]
    public async Task A_frames_run_ended_by_a_signal_before_its_hands_gives_no_report_and_fails() =>
        await CutShort(lab => $"kill -TERM {lab.Id}");

    /// <summary>
    /// Another program may destroy the window rather than ask it to close. Xlib's own answer to the errors that follow is
    /// to end the process where it stands; the game must close in order instead, as after a signal.
    /// </summary>
    [Fact]
    public async Task A_frames_run_whose_window_is_destroyed_from_outside_closes_in_order() =>
        await CutShort(_ => "xdotool search --sync --name '^Korvessa.Lab$' windowclose");

    private static async Task CutShort(Func<Process, string> interrupt)
    {
        using var display = new VirtualDisplay();
        using var lab = display.Start(
            "dotnet",
            [typeof(FramesCommand).Assembly.Location, "frames", "--hands", "50", "--haste", "8"],
            captureOutput: true
        );
        var output = lab.StandardOutput.ReadToEndAsync();
        var errors = new List<string>();
        using var waited = new CancellationTokenSource(TimeSpan.FromMinutes(3));
        while (await lab.StandardError.ReadLineAsync(waited.Token) is { } line)
        {
            errors.Add(line);
            if (line.StartsWith("hand 1:", StringComparison.Ordinal))
                break;
        }
        Assert.Contains(errors, line => line.StartsWith("hand 1:", StringComparison.Ordinal));

        using (var ending = display.Start("/bin/sh", ["-c", interrupt(lab)]))
            await ending.WaitForExitAsync(waited.Token);
        errors.Add(await lab.StandardError.ReadToEndAsync(waited.Token));
        await lab.WaitForExitAsync(waited.Token);

        Assert.Equal(1, lab.ExitCode);
        Assert.Equal("", await output);
        Assert.Contains("1 of the 50 hands had been played", string.Join('\n', errors));
    }
}
