using System.ComponentModel;
using System.Diagnostics;
using Korvessa.Engine.Hosting;

namespace Korvessa.Testing.Scripted;

/// <summary>An X server in memory, for opening real windows on a machine without a screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1280x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            throw new DisplayException("There is no display, and Xvfb is not installed to stand in for one.", error);
        }

        // It grumbles about every display number that is taken before it finds a free one.
        server.BeginErrorReadLine();
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public static bool IsNeeded =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>
    /// Runs <paramref name="work"/> here if there is a display, and otherwise runs this same command line again under a
    /// virtual one: native libraries only see the environment with which their process began.
    /// </summary>
    public static int Around(Func<int> work)
    {
        if (!IsNeeded)
            return work();
        using var display = new VirtualDisplay();
        using var again = display.Start("dotnet", Environment.GetCommandLineArgs());
        again.WaitForExit();
        return again.ExitCode;
    }

    /// <summary>Starts a program on this display, with a silent sound device.</summary>
    public Process Start(string program, IEnumerable<string> arguments, bool captureOutput = false) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                Environment = { ["DISPLAY"] = Name, ["ALSOFT_DRIVERS"] = "null" },
                RedirectStandardOutput = captureOutput,
                RedirectStandardError = captureOutput,
            }
        )!;

    public void Dispose()
    {
        // Asked to end, the server removes its socket; killed, it would leave it behind.
        using (var ask = Process.Start("/bin/sh", ["-c", $"kill {server.Id}"]))
            ask.WaitForExit();
        if (!server.WaitForExit(TimeSpan.FromSeconds(5)))
            server.Kill();
        server.Dispose();
    }
}
