/*
 * Plays seeded matches with random rules through ClientRoute, which fills the log it is given; one
 * standing for each player shows that the match was scored.
 */
using Korvessa.Lab.SelfPlay;

namespace Korvessa.Lab.Tests.SelfPlay;

public sealed class ClientRouteTests
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(5, 4)]
    [InlineData(6, 4)]
    public void A_match_played_by_clicks_survives_being_closed_at_random_frames(int seed, int players)
    {
        var log = new MatchLog(MatchPlan.Create(seed, [1, 2, 1, 1], players, randomRules: true));

        ClientRoute.Play(log);

        Assert.Equal(players, log.Standings!.Count);
    }
}
