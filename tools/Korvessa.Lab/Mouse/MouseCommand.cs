/*
 * Plays one staged hand in a real window and turns its outcome into a line of JSON and an exit
 * code. The window's start callback puts a MouseHand on the stage, which clicks through the hand
 * and sets its report last. The hand's end and a logged exception both call Runtime.Quit, and the
 * report is read only after WindowHost.Run returns.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Korvessa.Client.App;
using Korvessa.Client.App.Hosting;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;

namespace Korvessa.Lab.Mouse;

/// <summary>Opens the table in a real window and plays a hand with the X server's own pointer.</summary>
public static class MouseCommand
{
    private const string Title = "Korvessa.Lab";

    public static Command Create()
    {
        var record = new Option<FileInfo?>("--record")
        {
            Description = "Send the sound to this WAVE file in place of the sound card, and report how loud it was.",
        };
        var command = new Command("mouse", "Play a hand in the real window by real mouse events. Needs X and xdotool.")
        {
            record,
        };
        command.SetAction(given => VirtualDisplay.Around(() => Run(given.GetValue(record))));
        return command;
    }

    private static int Run(FileInfo? recording)
    {
        if (recording is not null)
            Recording.Start(recording.FullName);
        using var profile = Profile.CreateTemporary();
        var services = new HostServices(profile) { Culture = CultureInfo.InvariantCulture };
        var hand = new MouseHand(new RealMouse(Title));
        var hasFault = false;
        // Entries without an exception pass; one with an exception ends the run, and its flag
        // forces exit code 1 even if a report exists.
        Log.Written += entry =>
        {
            if (entry.Exception is null)
                return;
            Console.Error.WriteLine(entry.Message);
            hasFault = true;
            Runtime.Quit();
        };
        WindowHost.Run(
            new WindowOptions(Title) { Size = (540, 960) },
            services,
            () =>
            {
                ClientHost.Start(new ClientOptions());
                Language.SetLanguage();
                Stage.Keep(hand, Layers.Tap);
            }
        );
        if (hasFault || hand.Report is null)
            return 1;
        var report = hand.Report with { Sound = recording is null ? null : Recording.Measure(recording.FullName) };
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        // A recording with 0 audible seconds fails though the hand was played; without a recording
        // Sound is null, the pattern doesn't match, and the result is 0.
        return report.Sound is { AudibleSeconds: 0 } ? 1 : 0;
    }
}
