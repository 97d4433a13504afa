using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Korvessa.Client.App;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Desktop;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;

namespace Korvessa.Lab.Frames;

/// <summary>Starts the game as a player does, plays hands in the real window, and reports what the frames cost.</summary>
public static class FramesCommand
{
    private const int MostHands = 10_000;

    public static Command Create()
    {
        var hands = BoundedOption.Of("--hands", $"How many hands to play, up to {MostHands}.", 3, MostHands);
        var haste = new Option<float>("--haste")
        {
            Description = "Run the clocks this many times as fast, to watch the memory over many hands.",
            DefaultValueFactory = _ => 1,
        };
        // Stopped or backward clocks would never end a hand.
        haste.Validators.Add(result =>
        {
            if (
                result.Tokens is [var token]
                && float.TryParse(token.Value, CultureInfo.InvariantCulture, out var value)
                && !(value > 0 && float.IsFinite(value))
            )
                result.AddError("--haste must be a number above 0.");
        });
        var recordTv = new Option<int>("--record-tv")
        {
            HelpName = "WINS",
            Description = "In place of hands, offer the record TV this many wins and measure its lists as they fill.",
        };
        var command = new Command("frames", "Measure frame times and memory in the real window.")
        {
            hands,
            haste,
            recordTv,
        };
        command.SetAction(given =>
            VirtualDisplay.Around(() =>
                given.GetValue(recordTv) is > 0 and var wins
                    ? Run(new RecordTvMeter(wins), haste: 1)
                    : Run(new FrameMeter(given.GetValue(hands)), given.GetValue(haste))
            )
        );
        return command;
    }

    private static int Run(IFrameMeter meter, float haste)
    {
        using var owned = meter as IDisposable;
        NativeAllocator.Conserve();
        GameApp.ReadAhead();
        using var profile = Profile.CreateTemporary();
        using var server = new BuiltInServer(profile);
        var faults = 0;
        Log.Written += entry =>
        {
            if (entry.Exception is null)
                return;
            Console.Error.WriteLine(entry.Message);
            faults++;
            Runtime.Quit();
        };
        WindowHost.Run(
            new WindowOptions("Korvessa.Lab")
            {
                Size = (540, 960),
                // As the game's own window, whose icon starts the reading of the first screens' drawings.
                Icon = Artwork.AppIcon,
                Haste = haste,
                FrameDone = meter.Note,
            },
            new HostServices(profile)
            {
                Preferences = PreferenceStore.Open(profile, Log.Warning),
                Random = new Random(1),
            },
            () =>
            {
                ClientHost
                    .Start(new ClientOptions { Server = server.Url, RequestTimeout = TimeSpan.FromSeconds(10 * haste) })
                    .Launch();
                Stage.Keep((Behaviour)meter);
            }
        );
        if (faults > 0)
            return 1;

        // Ended by a signal or by the game itself, the window closes as in play: the figures of a part are no report.
        if (meter.Unfinished is { } shortfall)
        {
            Console.Error.WriteLine($"The measure was cut short: {shortfall}.");
            return 1;
        }
        Console.WriteLine(JsonSerializer.Serialize(meter.Report(), JsonSerializerOptions.Web));
        return 0;
    }
}

/// <summary>Watches the game in the real window, and says what its frames cost.</summary>
internal interface IFrameMeter
{
    /// <summary>Hears how long each frame's work took.</summary>
    void Note(TimeSpan work);

    /// <summary>What the run had still to do when the window closed, if it had not done all it was asked.</summary>
    string? Unfinished { get; }

    object Report();
}
