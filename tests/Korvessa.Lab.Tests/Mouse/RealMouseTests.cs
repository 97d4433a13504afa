using System.Text.Json;
using Korvessa.Lab.Mouse;
using Korvessa.Testing.Scripted;

namespace Korvessa.Lab.Tests.Mouse;

public sealed class RealMouseTests
{
    [Fact]
    public async Task A_hand_is_played_in_the_real_window_by_real_clicks_up_to_the_next_deal_and_heard()
    {
        var recording = Path.Combine(Path.GetTempPath(), $"korvessa-mouse-{Guid.NewGuid():N}.wav");
        using var display = new VirtualDisplay();
        using var lab = display.Start(
            "dotnet",
            [typeof(MouseCommand).Assembly.Location, "mouse", "--record", recording],
            captureOutput: true
        );
        var (output, errors) = (lab.StandardOutput.ReadToEndAsync(), lab.StandardError.ReadToEndAsync());
        await lab.WaitForExitAsync();
        Assert.True(lab.ExitCode == 0, await errors);

        var report = JsonDocument.Parse(await output).RootElement;
        Assert.Equal("BeforeNakiPass Dahai Chi Dahai Dahai TsumoAgari", report.GetProperty("moves").GetString());
        Assert.Equal("406p", report.GetProperty("melds").GetString());
        Assert.Equal(27000 + 3 * 1300, report.GetProperty("points").GetInt32());

        // Music under every second, and effects that rise well above it. How high they go depends on how many land
        // in one frame, which a loaded machine makes more likely, so the ceiling is the clips' own, not this.
        var sound = report.GetProperty("sound");
        File.Delete(recording);
        Assert.True(sound.GetProperty("peakDbfs").GetDouble() > -12);
        Assert.InRange(sound.GetProperty("levelDbfs").GetDouble(), -45, -15);
        // A loaded machine can starve the mixer for a moment, so most seconds, not all, must be heard.
        Assert.True(sound.GetProperty("audibleSeconds").GetInt32() >= 0.6 * sound.GetProperty("seconds").GetDouble());
    }
}
