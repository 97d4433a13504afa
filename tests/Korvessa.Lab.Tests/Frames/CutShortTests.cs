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
    public async Task A_frames_run_ended_by_a_signal_before_its_hands_gives_no_report_and_fails()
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

        using (var signal = Process.Start("/bin/sh", ["-c", $"kill -TERM {lab.Id}"]))
            await signal.WaitForExitAsync(waited.Token);
        errors.Add(await lab.StandardError.ReadToEndAsync(waited.Token));
        await lab.WaitForExitAsync(waited.Token);

        Assert.Equal(1, lab.ExitCode);
        Assert.Equal("", await output);
        Assert.Contains("1 of the 50 hands had been played", string.Join('\n', errors));
    }
}
