using System.CommandLine;
using Korvessa.Client.App;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;
using Korvessa.Engine.Text;

namespace Korvessa.Desktop;

/// <summary>The command without a verb: play the game in a window.</summary>
internal static class PlayCommand
{
    public static RootCommand Create()
    {
        var profile = new Option<string?>("--profile")
        {
            HelpName = "DIR",
            Description = "The folder for settings and records. By default it is in your application data.",
        };
        var debug = new Option<bool>("--debug")
        {
            Description = "Offer the developer's panels and print the whole log.",
        };
        var command = new RootCommand("Korvessa, a riichi mahjong game.") { profile, debug };
        command.SetAction(given => Play(given.GetValue(profile), new ClientOptions { Debug = given.GetValue(debug) }));
        return command;
    }

    private static int Play(string? profileFolder, ClientOptions options)
    {
        Log.Written += entry =>
        {
            if (options.Debug || entry.Level != LogLevel.Info)
                Console.Error.WriteLine(entry.Message);
        };
        try
        {
            using var profile = Profile.Open(profileFolder);
            var services = new HostServices(profile)
            {
                Preferences = PreferenceStore.Open(profile, Log.Warning),
                Links = LinkOpener.ForDesktop(),
            };
            var window = new WindowOptions("Korvessa") { Icon = Sprite.Load("art/brand/icon.svg") };
            WindowHost.Run(window, services, () => Start(options));
            return 0;
        }
        catch (Exception error) when (error is ProfileException or DisplayException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Start(ClientOptions options)
    {
        if (!Fonts.HasCjk)
            Log.Warning(
                "No Japanese or Chinese font was found, so some text will be missing. On Debian, install fonts-noto-cjk."
            );
        GameApp.Install(options);
        GameApp.Launch();
    }
}
