/*
 * Checks that the client's channel to an https match server really validates the certificate. A
 * LoopbackServer is started with a self-signed certificate, and the first call over the channel
 * must fail. Causes then digs the authentication error out of whatever the call threw.
 */
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Grpc.Core;
using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Hub;
using Korvessa.Server.Hosting;

namespace Korvessa.Client.Tests.Online.Hub;

public sealed class HubChannelTests
{
    [Fact]
    public async Task A_match_server_on_https_is_reached_over_tls_only_with_a_certificate_that_the_system_trusts()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The certificate names localhost and is valid from yesterday until tomorrow, so its dates
        // give no reason to refuse it.
        using var unknown = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        var pem = Path.Combine(Directory.CreateTempSubdirectory("korvessa-tls-").FullName, "server.pem");
        // Certificate and private key go into one file because CertificateFiles is given a single
        // path.
        File.WriteAllLines(pem, [unknown.ExportCertificatePem(), key.ExportPkcs8PrivateKeyPem()]);
        using var server = new LoopbackServer(options => options with { Certificate = new CertificateFiles(pem) });
        var address = server.Url.Realtime(1);
        using var channel = HubChannel.To(address);
        await using var client = RoomHubClient.Connect(channel.CreateCallInvoker(), new Deaf());

        // Connecting does not throw here; the failure surfaces in the first call.
        var refused = await Assert.ThrowsAnyAsync<Exception>(() => client.CheckAlive(new("abc", 6)));

        Assert.Equal("https", address.Scheme);
        Assert.Contains(Causes(refused), cause => cause is AuthenticationException);
        Directory.Delete(Path.GetDirectoryName(pem)!, recursive: true);
    }

    /// <summary>
    /// RpcException may keep its cause in Status.DebugException instead of InnerException, so both
    /// links are followed, from the outermost error inwards.
    /// </summary>
    private static IEnumerable<Exception> Causes(Exception? error)
    {
        for (; error is not null; error = error.InnerException ?? (error as RpcException)?.Status.DebugException)
            yield return error;
    }

    private sealed class Deaf : IRoomHubReceiver
    {
        public void OnJoin(JoinResponse? jr) { }

        public void OnAct(ActResponse? ar) { }

        public void OnResult(ResultResponse rr) { }

        public void OnCheckAlive() { }
    }
}
