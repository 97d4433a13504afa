using System.Net;
using Korvessa.Server.Matches.Connections;
using Microsoft.Extensions.Time.Testing;

namespace Korvessa.Server.Tests.Matches;

public sealed class PassphraseThrottleTests
{
    /// <summary>
    /// A wrong passphrase makes every address of the guesser's block wait: the whole IPv6 /64, and an IPv4 address
    /// whether or not it comes mapped into IPv6. Neighbouring blocks do not wait.
    /// </summary>
    [Theory]
    [InlineData("2001:db8:7:42::1", "2001:db8:7:42:ffff:ffff:ffff:fffe", true)]
    [InlineData("2001:db8:7:42::1", "2001:db8:7:43::1", false)]
    [InlineData("::ffff:198.51.100.7", "198.51.100.7", true)]
    [InlineData("198.51.100.7", "::ffff:198.51.100.7", true)]
    [InlineData("198.51.100.7", "198.51.100.8", false)]
    public void A_wrong_passphrase_makes_the_block_of_its_address_wait(string guesser, string other, bool waits)
    {
        var throttle = new PassphraseThrottle(new FakeTimeProvider());

        throttle.NoteMiss(1, IPAddress.Parse(guesser));

        Assert.Equal(waits, throttle.MustWait(2, IPAddress.Parse(other)));
        Assert.True(throttle.MustWait(1, null));
    }
}
