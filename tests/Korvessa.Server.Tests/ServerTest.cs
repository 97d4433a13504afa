using Korvessa.Server.Hosting;
using Korvessa.Testing.Servers;

namespace Korvessa.Server.Tests;

/// <summary>Gives each test a server of its own.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    /// <summary>What clients send as "ver".</summary>
    protected const string Version = "3.3.0";

    /// <summary>What clients send as "platform".</summary>
    protected const int Platform = 6;

    protected LoopbackServer Server { get; private set; } = null!;

    public async Task InitializeAsync() => Server = await LoopbackServer.StartAsync(Configure);

    public async Task DisposeAsync() => await Server.DisposeAsync();

    protected virtual ServerOptions Configure(ServerOptions options) => options;
}
