/*
 * Checks that the frames and load commands accept or refuse option values while parsing, with
 * cases on both sides of the limits, such as 10000 and 10001 tables. Neither command is invoked,
 * so no measure runs here.
 */
using Korvessa.Lab.Frames;
using Korvessa.Lab.Load;

namespace Korvessa.Lab.Tests;

public sealed class LabOptionsTests
{
    /// <summary>A measure that cannot run is refused before it opens a window or starts a server.</summary>
    [Theory]
    [InlineData("frames", "--hands 100 --haste 8", true)]
    [InlineData("frames", "--hands 0", false)]
    [InlineData("frames", "--hands -3", false)]
    [InlineData("frames", "--haste 0", false)]
    [InlineData("frames", "--haste -1", false)]
    [InlineData("frames", "--haste abc", false)]
    [InlineData("load", "--tables 10000 --seconds 30", true)]
    [InlineData("load", "--tables 10001", false)]
    [InlineData("load", "--tables 0", false)]
    [InlineData("load", "--tables 2000 --pace 100", true)]
    [InlineData("load", "--pace 0", false)]
    [InlineData("load", "--pace 101", false)]
    public void A_measure_takes_only_what_it_can_run(string verb, string given, bool isTaken)
    {
        // Any verb other than "frames" gets the load command.
        var command = verb == "frames" ? FramesCommand.Create() : LoadCommand.Create();

        // Options are split at single spaces, so a case cannot hold a value with a space in it.
        var errors = command.Parse(given.Split(' ')).Errors;

        Assert.Equal(isTaken, errors.Count == 0);
    }
}
