using System.Collections.Concurrent;
using System.Net;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Server.Accounts;
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;
using Korvessa.Testing.Scripted;
using Korvessa.Testing.Servers;
using Microsoft.Extensions.Time.Testing;

namespace Korvessa.Server.Tests;

/// <summary>The real server on loopback, with a folder of its own and a clock that the test moves.</summary>
public sealed class TestServer : IAsyncDisposable
{
    private readonly ServerOptions options;

    private TestServer(Func<ServerOptions, ServerOptions>? configure)
    {
        var defaults = new ServerOptions(Folder) { Clock = Clock, Log = Log.Enqueue };
        options = configure?.Invoke(defaults) ?? defaults;
    }

    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    public string Folder { get; } = Directory.CreateTempSubdirectory("korvessa-server-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 4, 10, 12, 0, 0, TimeSpan.Zero));

    public ConcurrentQueue<string> Log { get; } = [];

    public KorvessaServer Running { get; private set; } = null!;

    public Database Database => Running.Database;

    public static async Task<TestServer> StartAsync(Func<ServerOptions, ServerOptions>? configure = null)
    {
        var server = new TestServer(configure);
        server.Running = await KorvessaServer.StartAsync(server.options);
        return server;
    }

    /// <summary>Stops the server and starts another on the same folder.</summary>
    public async Task RestartAsync()
    {
        await Running.DisposeAsync();
        Running = await KorvessaServer.StartAsync(options);
    }

    /// <summary>Restarts the server with other content in one of its master files.</summary>
    public Task ReplaceMasterAsync(string name, string json)
    {
        Directory.CreateDirectory(Path.Combine(Folder, MasterData.FolderName));
        File.WriteAllText(MasterData.PathIn(Folder, name), json);
        return RestartAsync();
    }

    public async Task<TestPlayer> RegisterAsync(string? name = null)
    {
        var id = (await PostAsync(Endpoints.User.Register, "English", "3.3.0", "test")).user!.generateId!;
        var account = await Database.TransactAsync(db => AccountTable.Authenticate(db, id)!);
        var player = new TestPlayer(this, id, account.Id);
        if (name is not null)
            await player.CallAsync(Endpoints.TVGetsureiKai.UpdateUserName, name, "3.3.0", 6);
        return player;
    }

    /// <summary>Posts every field of an endpoint. An error reply is returned like any other.</summary>
    public Task<TReply> PostAsync<TReply>(WebEndpoint<TReply> endpoint, params object[] values)
        where TReply : MessagePackObjectBase => SendAsync(endpoint, new FormUrlEncodedContent(endpoint.Form(values)));

    public Task<TReply> SendAsync<TReply>(WebEndpoint<TReply> endpoint, HttpContent body)
        where TReply : MessagePackObjectBase => SendAsync(Http, endpoint, body);

    /// <summary>Posts from another address, on a connection that is closed after the reply.</summary>
    public async Task<TReply> PostFromAsync<TReply>(
        IPAddress sender,
        WebEndpoint<TReply> endpoint,
        params object[] values
    )
        where TReply : MessagePackObjectBase
    {
        using var http = Neighbours.Http(sender, TimeSpan.FromSeconds(10));
        // The server closes the connection as it answers, so that it holds none of a sender's places afterwards.
        http.DefaultRequestHeaders.ConnectionClose = true;
        return await SendAsync(http, endpoint, new FormUrlEncodedContent(endpoint.Form(values)));
    }

    private async Task<TReply> SendAsync<TReply>(HttpClient http, WebEndpoint<TReply> endpoint, HttpContent body)
        where TReply : MessagePackObjectBase
    {
        using var response = await http.PostAsync(Running.Url.Of(endpoint), body);
        return WireCodec.Decode<TReply>(await response.Content.ReadAsByteArrayAsync())!;
    }

    public async ValueTask DisposeAsync()
    {
        await Running.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }
}
