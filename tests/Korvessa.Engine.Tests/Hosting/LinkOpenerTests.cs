/*
 * Offers links of several kinds to a LinkOpener whose launcher is a stub, and checks both the
 * answer and the address launched, so that nothing is really opened.
 */
using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Tests.Hosting;

public sealed class LinkOpenerTests
{
    [Theory]
    [InlineData("https://example.com/a b?q=\"x\"", "https://example.com/a%20b?q=%22x%22")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("mailto:help@example.com?subject=Hi", "mailto:help@example.com?subject=Hi")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData(@"\\host\share\run.exe", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("example.com", null)]
    [InlineData(null, null)]
    public void OnlyWebAndMailLinksAreLaunched(string? link, string? expected)
    {
        string? launched = null;
        // The stub notes the address in its escaped form and reports success; a refused link never
        // reaches it, so the variable stays null.
        var opener = new LinkOpener(uri => (launched = uri.AbsoluteUri) is not null);

        Assert.Equal(expected is not null, opener.Open(link));
        Assert.Equal(expected, launched);
    }
}
