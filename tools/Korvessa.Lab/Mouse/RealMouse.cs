using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Routines;

namespace Korvessa.Lab.Mouse;

/// <summary>Clicks in the game's own window from outside, through the X server, aiming by what the scene shows.</summary>
internal sealed class RealMouse(string windowTitle)
{
    /// <summary>Long enough for the slowest machine. It only ever passes when something is wrong.</summary>
    private const float Patience = 90;
    private const float StillSeconds = 0.1f;

    public int Clicks { get; private set; }

    public static IEnumerator Await(Func<bool> condition, string what)
    {
        for (var end = Clock.RealTime + Patience; !condition(); )
        {
            if (Clock.RealTime > end)
            {
                var shown = Stage.Root.FindAll<Label>().Select(label => label.Text);
                throw new TimeoutException($"Waited in vain for {what}. The window shows: {string.Join(" | ", shown)}");
            }
            yield return null;
        }
    }

    public IEnumerator ClickText(string key)
    {
        var text = Localization.GetText(key);
        return Click(
            () => Stage.Root.FindAll<Label>().FindLast(label => label.Text == text && Pointer.CanReach(label)),
            text
        );
    }

    /// <summary>Waits until a node can be reached and stands still, and clicks it.</summary>
    public IEnumerator Click(Func<Node?> find, string what, int times = 1)
    {
        var (place, since) = (default(Vector2?), Clock.RealTime);
        yield return Await(StandsStill, what);

        var pixel = place!.Value * Runtime.Display.Size.Height / Stage.Size.Y;
        var move = $"mousemove --window %1 {(int)pixel.X} {(int)pixel.Y}";

        // Two commands: a click chained to the search would be posted to the window instead of made with the pointer.
        yield return Xdotool($"search --name ^{windowTitle}$ {move}");
        yield return Xdotool($"click --repeat {times} --delay 30 1");
        Clicks += times;

        bool StandsStill()
        {
            Vector2? now = find() is { } node && Pointer.CanReach(node) ? node.CanvasRect.Center : null;
            if (now != place)
                (place, since) = (now, Clock.RealTime);
            return place is not null && Clock.RealTime - since > StillSeconds;
        }
    }

    private static IEnumerator Xdotool(string arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        yield return Await(() => tool.HasExited, $"xdotool {arguments}");
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {arguments} failed.");

        // The window hears of the events before the next frame, and the game in it.
        yield return null;
        yield return null;
    }
}
