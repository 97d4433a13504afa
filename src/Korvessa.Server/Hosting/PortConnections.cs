using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Korvessa.Server.Hosting;

/// <summary>
/// Closes a new connection at once while its port holds as many as it may, or its sender as many on the port as it
/// may, so that no one sender can take every connection that the port is allowed.
/// </summary>
internal sealed class PortConnections(int perPort, int perAddress)
{
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, int> open = [];
    private int held;

    public ConnectionDelegate Guard(ConnectionDelegate next) =>
        async connection =>
        {
            var sender = AddressBlock.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
            if (!TryTake(sender))
                return;
            try
            {
                await next(connection);
            }
            finally
            {
                Release(sender);
            }
        };

    private bool TryTake(IPAddress sender)
    {
        lock (gate)
        {
            var fromSender = open.GetValueOrDefault(sender);
            if (held >= perPort || fromSender >= perAddress)
                return false;
            open[sender] = fromSender + 1;
            held++;
            return true;
        }
    }

    private void Release(IPAddress sender)
    {
        lock (gate)
        {
            held--;
            if (open[sender] == 1)
                open.Remove(sender);
            else
                open[sender]--;
        }
    }
}
