/*
 * Checks that CompareVersion compares parts as numbers, ranks the shorter of two otherwise equal
 * versions lower, treats null like empty, and returns -2 when it reaches a part that is no number
 * before a difference.
 */
using Korvessa.Client.App.Platforms;

namespace Korvessa.Client.Tests.App.Platforms;

public sealed class ApplicationExtensionsTests
{
    [Theory]
    [InlineData("1.2.10", "1.2.9", 1)]
    [InlineData("1.2", "1.2.0", -1)]
    [InlineData("3.3.0", "3.03.0", 0)]
    [InlineData("", null, 0)]
    [InlineData("x", "", 1)]
    [InlineData(null, "1", -1)]
    [InlineData("1.a", "1.0", -2)]
    [InlineData("2.a", "1.0", 1)]
    public void VersionsAreComparedNumberByNumber(string? target, string? other, int expected) =>
        Assert.Equal(expected, ApplicationExtensions.CompareVersion(target, other));
}
