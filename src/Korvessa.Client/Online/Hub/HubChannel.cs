using Grpc.Net.Client;
using Korvessa.Client.Net;
using Korvessa.Protocol.Wire;

namespace Korvessa.Client.Online.Hub;

/// <summary>Opens the transport under hub connections.</summary>
public static class HubChannel
{
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(0.5);

    /// <summary>An https address gets TLS, with the system's standard validation of the certificate.</summary>
    public static GrpcChannel To(Uri address) =>
        GrpcChannel.ForAddress(
            address,
            new GrpcChannelOptions
            {
                HttpHandler = HttpTransport.CreateHandler(useProxy: !address.IsLoopback),
                DisposeHttpClient = true,
                MaxReceiveMessageSize = WireLimits.MaxBytes,
                InitialReconnectBackoff = RetryPause,
                MaxReconnectBackoff = RetryPause,
            }
        );
}
