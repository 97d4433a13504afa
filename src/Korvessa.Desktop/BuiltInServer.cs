using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;
using Korvessa.Protocol.Web;
using Korvessa.Server.Hosting;

namespace Korvessa.Desktop;

/// <summary>
/// The server inside the game, on free loopback ports, with its files in the profile. It starts on another thread while
/// the window opens.
/// </summary>
public sealed class BuiltInServer : IDisposable
{
    private readonly Task<KorvessaServer?> starting;

    /// <exception cref="ServerStartException">No port could be opened.</exception>
    public BuiltInServer(Profile profile)
    {
        var options = new ServerOptions(Path.Combine(profile.Folder, "server")) { Log = Log.Warning };
        var ports = new ServerPorts(options);
        Url = ports.Url;
        starting = Task.Run(() => StartAsync(options, ports));
    }

    public Url Url { get; }

    public void Dispose() => starting.GetAwaiter().GetResult()?.DisposeAsync().AsTask().Wait();

    private static async Task<KorvessaServer?> StartAsync(ServerOptions options, ServerPorts ports)
    {
        try
        {
            return await KorvessaServer.StartAsync(options, ports);
        }
        catch (ServerStartException error)
        {
            // The game's login then fails, and the player is told so in the window.
            Log.Error(error.Message);
            return null;
        }
    }
}
