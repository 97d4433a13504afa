using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Korvessa.Server.Hosting;

/// <summary>
/// Closes a new connection at once while its sender holds as many on the port as it may, so that no one sender can
/// take every connection that the port is allowed.
/// </summary>
internal sealed class ConnectionsByAddress(int most)
{
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, int> open = [];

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
            var held = open.GetValueOrDefault(sender);
            if (held >= most)
                return false;
            open[sender] = held + 1;
            return true;
        }
    }

    private void Release(IPAddress sender)
    {
        lock (gate)
        {
            if (open[sender] == 1)
                open.Remove(sender);
            else
                open[sender]--;
        }
    }
}
