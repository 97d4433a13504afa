using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;
using Korvessa.Protocol.Web;
using Korvessa.Server.Hosting;

namespace Korvessa.Desktop;

/// <summary>
/// The server inside the game, on free loopback ports, with its files in the profile. It opens its ports and starts on
/// another thread while the window opens.
/// </summary>
public sealed class BuiltInServer : IDisposable
{
    private readonly Task<(ServerOptions Options, ServerPorts Ports)> opening;
    private readonly Task<KorvessaServer?> starting;

    public BuiltInServer(Profile profile)
    {
        var folder = Path.Combine(profile.Folder, "server");
        opening = Task.Run(() =>
        {
            var options = new ServerOptions(folder) { Log = Log.Warning };
            return (options, new ServerPorts(options));
        });
        starting = Task.Run(StartAsync);
    }

    /// <summary>Waits for the ports, if they are not open yet.</summary>
    /// <exception cref="ServerStartException">No port could be opened.</exception>
    public Url Url => opening.GetAwaiter().GetResult().Ports.Url;

    public void Dispose() => starting.GetAwaiter().GetResult()?.DisposeAsync().AsTask().Wait();

    private async Task<KorvessaServer?> StartAsync()
    {
        try
        {
            var (options, ports) = await opening.ConfigureAwait(false);
            return await KorvessaServer.StartAsync(options, ports).ConfigureAwait(false);
        }
        catch (ServerStartException error) when (opening.IsCompletedSuccessfully)
        {
            // The game's login then fails, and the player is told so in the window.
            Log.Error(error.Message);
            return null;
        }
        catch (ServerStartException)
        {
            // Whoever asks for the address is told that the ports could not be opened.
            return null;
        }
    }
}
