/*
 * Checks when the serve command warns about unencrypted traffic: only if the address is not
 * loopback and no certificate is set.
 */
using System.Net;
using Korvessa.Desktop;
using Korvessa.Server.Hosting;

namespace Korvessa.Client.Tests.Desktop;

public sealed class ServeCommandTests
{
    [Theory]
    [InlineData("0.0.0.0", false, true)]
    [InlineData("::", false, true)]
    [InlineData("192.168.1.20", false, true)]
    [InlineData("0.0.0.0", true, false)]
    [InlineData("127.0.0.1", false, false)]
    [InlineData("::1", false, false)]
    public void Only_a_server_that_others_can_reach_without_tls_warns(string address, bool hasCertificate, bool warns)
    {
        var options = new ServerOptions("unused")
        {
            Address = IPAddress.Parse(address),
            Certificate = hasCertificate ? new("server.pem", null) : null,
        };

        var warning = ServeCommand.UnencryptedWarning(options);

        Assert.Equal(warns, warning is not null);
        if (warns)
            Assert.Contains("--certificate", warning);
    }
}
