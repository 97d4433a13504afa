/*
 * Defines the command line for playing and runs the game until its window closes. Create declares
 * the options and binds them to Play, whose return value is the exit code. Play sets up logging,
 * the profile and, unless a server was named, a built-in one, then hands Start to the window host
 * as a callback. The log handler is attached before the profile opens, so that warnings from there
 * on reach the console.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Korvessa.Client.App;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;
using Korvessa.Engine.Text;
using Korvessa.Protocol.Web;
using Korvessa.Server.Hosting;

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
        var server = new Option<Uri?>("--server")
        {
            HelpName = "URL",
            Description = "Join a server that runs with the verb serve, in place of the built-in one.",
            CustomParser = ParseServer,
        };
        // Used only together with --server; the built-in server picks its own ports.
        var hubPort = new PortOption("--hub-port", Url.DefaultHubPort, "That server's port for matches.");
        var debug = new Option<bool>("--debug")
        {
            Description = "Offer the developer's panels and print the whole log.",
        };
        var command = new RootCommand("Korvessa, a riichi mahjong game.") { profile, server, hubPort, debug };
        // Without --server the address stays null, which is what tells Play to start the built-in
        // server.
        command.SetAction(given =>
            Play(
                given.GetValue(profile),
                new ClientOptions
                {
                    Debug = given.GetValue(debug),
                    Server = given.GetValue(server) is { } root ? Url.OfServer(root, given.GetValue(hubPort)) : null,
                }
            )
        );
        return command;
    }

    /// <summary>
    /// An address that is relative or has another scheme, such as ftp, is recorded as a parse
    /// error.
    /// </summary>
    private static Uri? ParseServer(ArgumentResult given)
    {
        if (
            !Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url)
            || url.Scheme is not ("http" or "https")
        )
            given.AddError("--server takes an address such as http://example.org:8080.");
        return url;
    }

    private static int Play(string? profileFolder, ClientOptions options)
    {
        NativeAllocator.Conserve();
        GameApp.ReadAhead();
        // Without a Japanese or Chinese font one line says so, rather than one for every text that lacks a letter.
        var hasCjk = Fonts.HasCjk;
        Log.Written += entry =>
        {
            // With --debug every entry is printed. Otherwise Info is dropped, and so are
            // missing-asset entries when there is no such font.
            if (options.Debug || entry.Level != LogLevel.Info && (hasCjk || !entry.IsMissingAsset))
                Console.Error.WriteLine(entry.Message);
        };
        try
        {
            using var profile = Profile.Open(profileFolder);
            // Declared after the profile and so disposed before it, as the server keeps its files
            // in the profile's folder. The constructor does not wait for the ports.
            using var builtIn = options.Server is null ? new BuiltInServer(profile) : null;
            var services = new HostServices(profile)
            {
                Preferences = PreferenceStore.Open(profile, Log.Warning),
                Links = LinkOpener.ForDesktop(),
            };
            var window = new WindowOptions("Korvessa") { Icon = Artwork.AppIcon };
            // Kept outside the callback so that the client can be disposed once the window is
            // done, before the server it talks to.
            ClientHost? client = null;
            WindowHost.Run(
                window,
                services,
                () =>
                    client = Start(
                        builtIn is null ? options : options with { Server = builtIn.Url, IsServerBuiltIn = true }
                    )
            );
            client?.Dispose();
            return 0;
        }
        catch (Exception error) when (error is ProfileException or DisplayException or ServerStartException)
        {
            // These failures are expected ones, so the player gets the message without a stack
            // trace; other exceptions pass through.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static ClientHost Start(ClientOptions options)
    {
        // Stands in for the missing-asset entries that Play's log handler holds back.
        if (!Fonts.HasCjk)
            Log.Warning(
                "No Japanese or Chinese font was found, so some text will be missing. On Debian, install fonts-noto-cjk."
            );
        return ClientHost.Start(options).Launch();
    }
}
