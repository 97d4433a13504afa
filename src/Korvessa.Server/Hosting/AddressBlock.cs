using System.Net;

namespace Korvessa.Server.Hosting;

/// <summary>
/// The addresses that one party is taken to hold: an IPv4 address, or an IPv6 /64, which a single home or host is
/// usually given whole.
/// </summary>
public static class AddressBlock
{
    private const int PrefixBytes = 8;

    public static IPAddress Of(IPAddress? address)
    {
        if (address is null)
            return IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, PrefixBytes, bytes.Length - PrefixBytes);
        return new IPAddress(bytes);
    }
}
