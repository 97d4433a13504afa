/*
 * Tests how a server starts: which faults stop it and how they are told, and which HTTP version
 * each port speaks. The first test uses the server that ServerTest already runs as an obstacle,
 * since its port and its database file are in use or of the wrong kind for a second one. The
 * second starts a LoopbackServer of its own for each case, because the certificate has to be
 * chosen before the start.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Korvessa.Protocol.Web;
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;
using Korvessa.Testing.Servers;

namespace Korvessa.Server.Tests.Hosting;

public sealed class HostingTests : ServerTest
{
    [Fact]
    public async Task What_keeps_a_server_from_starting_is_told_in_one_line()
    {
        // Shares the running server's log queue, so the closing check for an empty log covers the
        // failed starts too.
        var other = new ServerOptions(Path.Combine(Server.Folder, "other")) { Log = Server.Log.Enqueue };
        var file = Path.Combine(Server.Folder, Database.FileName);

        await AssertFails(other with { HubPort = Server.Running.Ports.Hub.Port }, $"{Server.Running.Ports.Hub.Port}");
        // A data folder that is really the database file cannot hold anything.
        await AssertFails(other with { DataFolder = file }, file);
        await AssertFails(other with { Certificate = new("missing.pem") }, "missing.pem");

        Directory.CreateDirectory(Path.Combine(other.DataFolder, MasterData.FolderName));
        // Both texts are valid JSON, so it is their content that is refused: an empty list, and a
        // lone entry with id 4.
        foreach (var broken in new[] { "[]", """[{ "id": 4, "in1": 3 }]""" })
        {
            File.WriteAllText(MasterData.PathIn(other.DataFolder, "general"), broken);
            await AssertFails(other, "general.json");
        }
        Assert.Empty(Server.Log);

        static async Task AssertFails(ServerOptions options, string naming)
        {
            var error = await Assert.ThrowsAsync<ServerStartException>(() => KorvessaServer.StartAsync(options));
            Assert.Contains(naming, error.Message);
            Assert.DoesNotContain('\n', error.Message);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_web_port_speaks_http1_and_the_hub_port_http2_with_or_without_tls(bool tls)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        var pem = Path.Combine(Server.Folder, "server.pem");
        File.WriteAllLines(pem, [certificate.ExportCertificatePem(), key.ExportPkcs8PrivateKeyPem()]);
        await using var server = await LoopbackServer.StartAsync(o => o with { Certificate = tls ? new(pem) : null });
        using var handler = new SocketsHttpHandler { UseProxy = false };
        // A self-signed certificate fails the usual chain check, so the client accepts exactly the
        // one made above. Without TLS this is not called.
        handler.SslOptions.RemoteCertificateValidationCallback = (_, shown, _, _) => certificate.Equals(shown);
        using var http = new HttpClient(handler);
        var url = server.Running.Url;

        using var web = await http.PostAsync(url.Of(Endpoints.General.GetGeneralList), null);
        using var hub = await http.SendAsync(
            new(HttpMethod.Get, url.Realtime(1))
            {
                Version = HttpVersion.Version20,
                VersionPolicy = HttpVersionPolicy.RequestVersionExact,
            }
        );

        Assert.Equal(tls ? "https" : "http", server.Running.Ports.Root.Scheme);
        Assert.Equal((HttpStatusCode.OK, HttpVersion.Version11), (web.StatusCode, web.Version));
        Assert.Equal(HttpVersion.Version20, hub.Version);
    }
}
