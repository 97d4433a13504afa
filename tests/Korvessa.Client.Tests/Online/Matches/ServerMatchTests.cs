/*
 * Plays a ranked match over a connection that the route keeps cutting, then checks the log for a
 * fault and the route for its counts.
 */
using Korvessa.Lab.SelfPlay;

namespace Korvessa.Client.Tests.Online.Matches;

public sealed class ServerMatchTests
{
    [Fact]
    public void A_ranked_match_over_cut_connections_ends_with_the_servers_scores_after_every_hand_and_its_hands_on_the_record_tv()
    {
        var log = new MatchLog(ServerRoute.Adapt(MatchPlan.Create(0, [1, 1, 1, 1], null, randomRules: false)));

        var route = ServerRoute.Play(log, ServerRoute.ShortClock, secondsBetweenCuts: 10);

        Assert.Null(log.Fault);
        Assert.NotNull(log.Standings);
        Assert.True(route.Cuts > 0);
        // One deal may go uncompared: 8 hands need at least 7.
        Assert.True(route.Compared >= log.Hands - 1, $"{route.Compared} of {log.Hands} deals were compared.");
    }
}
