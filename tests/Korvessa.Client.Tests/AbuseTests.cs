using Korvessa.Lab.Abuse;

namespace Korvessa.Client.Tests;

public sealed class AbuseTests
{
    [Fact]
    public void A_few_seconds_of_random_input_and_spoiled_data_find_no_fault()
    {
        var faults = new StringWriter();

        var log = AbuseRun.Run(
            seed: 1,
            TimeSpan.FromSeconds(6),
            faults,
            hung => Assert.Fail(string.Join("\n", hung.Found)),
            withKills: false,
            // A round tries 3 spoiled data cases and at least 2 on the wire, so more than 100 are tried however slow
            // the machine.
            fewestRounds: 20
        );

        Assert.True(log.Faults == 0, faults.ToString());
        Assert.True(log.Cases > 100, $"Only {log.Cases} cases were tried.");
    }
}
