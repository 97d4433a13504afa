using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Korvessa.Protocol.Web;
using Korvessa.Testing.Servers;

namespace Korvessa.Server.Tests.Hosting;

public sealed class FloodTests
{
    private const int PerAddress = 6;
    private const int PerPort = 20;

    /// <summary>
    /// Long enough for the flood to be counted before any of it times out, also on a machine so busy that opening the
    /// first three senders' connections takes seconds.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>Long enough for the server to see a finished connection close, on a busy machine.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    /// <summary>What a slow or idle stranger sends before it stops: nothing, or the start of a request.</summary>
    private static readonly string[] WebOpenings = ["", "POST /User/Register HTTP/1.1\r\nHost: a\r\n"];

    private static readonly string[] HubOpenings = ["", "PRI * HTTP/2.0\r\n"];

    /// <param name="onWeb">The web port's own bound, where it holds fewer than the match server's port.</param>
    [Theory]
    [InlineData(null)]
    [InlineData(PerPort - 1)]
    public async Task Idle_and_half_sent_connections_are_bounded_by_sender_and_port_and_closed_in_time(int? onWeb)
    {
        await using var server = await LoopbackServer.StartAsync(options =>
            options with
            {
                Limits = options.Limits with
                {
                    ConnectionsPerPort = PerPort,
                    WebConnections = onWeb,
                    ConnectionsPerAddress = PerAddress,
                    HeaderTimeout = Timeout,
                    IdleTimeout = Timeout,
                },
            }
        );
        var (web, hub) = (server.Running.Ports.Web.Port, server.Running.Ports.Hub.Port);
        List<(int Sender, int Port, Socket Socket)> flood = [];
        try
        {
            // Three strangers, each with twice as many as it may hold on each port, hold all they may.
            await FloodAsync(1, 3);
            Assert.All(HeldBy(flood, 1, 3), held => Assert.Equal(PerAddress, held));
            Assert.True(await SignsUpAsync(server));
            // The sign-up's own connection counts on the web port until the server has seen it close.
            await Task.Delay(Settle);

            // Two more fill the ports to their bound, and no further.
            await FloodAsync(4, 2);
            Assert.Equal([onWeb ?? PerPort, PerPort], [.. new[] { web, hub }.Select(port => Held(flood, port))]);

            // Whatever has not sent a whole request in time is closed, on both ports.
            var closing = Stopwatch.StartNew();
            while (flood.Any(connection => !Neighbours.IsClosed(connection.Socket)) && closing.Elapsed < 3 * Timeout)
                await Task.Delay(100);
            Assert.Equal([0, 0], [.. new[] { web, hub }.Select(port => Held(flood, port))]);
            Assert.True(await SignsUpAsync(server));
        }
        finally
        {
            flood.ForEach(connection => connection.Socket.Dispose());
        }

        async Task FloodAsync(int first, int senders)
        {
            foreach (var sender in Enumerable.Range(first, senders))
            foreach (var (port, openings) in new[] { (web, WebOpenings), (hub, HubOpenings) })
            foreach (var opening in Enumerable.Range(0, 2 * PerAddress).Select(i => openings[i % 2]))
            {
                var socket = await Neighbours.ConnectAsync(Neighbours.Address(sender), port, default);
                await socket.SendAsync(Encoding.ASCII.GetBytes(opening));
                flood.Add((sender, port, socket));
            }
            await Task.Delay(300);
        }
    }

    /// <summary>A player signs up on a connection of their own, which does not stay open.</summary>
    private static async Task<bool> SignsUpAsync(LoopbackServer server) =>
        (await server.PostFromAsync(IPAddress.Loopback, Endpoints.User.Register, "en", "3.3.0", "pc")).user is not null;

    private static int Held(IEnumerable<(int Sender, int Port, Socket Socket)> flood, int port) =>
        flood.Count(connection => connection.Port == port && !Neighbours.IsClosed(connection.Socket));

    private static IEnumerable<int> HeldBy(List<(int Sender, int Port, Socket Socket)> flood, int first, int senders) =>
        from sender in Enumerable.Range(first, senders)
        from port in flood.Select(connection => connection.Port).Distinct()
        select Held(flood.Where(connection => connection.Sender == sender), port);
}
