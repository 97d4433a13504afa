/*
 * Plays one seeded match against a server with ten seconds set between connection cuts. Play fills
 * the log, takes CountedOnce as the check to run on the server, and returns how often it cut the
 * connection and compared scores.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Progression.Challenges;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Lab.SelfPlay;
using Korvessa.Testing.Servers;

namespace Korvessa.Lab.Tests.SelfPlay;

public sealed class ServerMatchTests
{
    [Fact]
    public void A_ranked_match_over_cut_connections_ends_with_the_servers_scores_after_every_hand_and_its_hands_on_the_record_tv()
    {
        var log = new MatchLog(ServerRoute.Adapt(MatchPlan.Create(0, [1, 1, 1, 1], null, randomRules: false)));

        var route = ServerRoute.Play(log, ServerRoute.ShortClock, secondsBetweenCuts: 10, CountedOnce);

        Assert.Null(log.Fault);
        Assert.NotNull(log.Standings);
        // Without a single cut the other checks could pass and would show nothing about
        // reconnecting.
        Assert.True(route.Cuts > 0);
        // One deal may go uncompared: a match of 8 hands needs at least 7 comparisons.
        Assert.True(route.Compared >= log.Hands - 1, $"{route.Compared} of {log.Hands} deals were compared.");

        // However often the connection was cut, the day's challenges and the diary took the match once, to its end, and
        // the server, which pays the challenges, counted them as the game shows them.
        void CountedOnce(LoopbackServer server)
        {
            var challenges = DailyChallengeManager.DailyJoin?.Challenges.ToList() ?? [];
            Assert.NotEmpty(challenges);
            Assert.All(challenges, challenge => Assert.Equal(1, challenge.frontData!.playCount));
            // A row holds three challenge slots as column pairs; UNION ALL stacks them into one
            // list and keeps equal pairs apart.
            var counted = server.Transact(db =>
                db.Query<(int, int)>(
                    "SELECT c1, p1 FROM challenge_days UNION ALL SELECT c2, p2 FROM challenge_days "
                        + "UNION ALL SELECT c3, p3 FROM challenge_days"
                )
            );
            // Both sides are sorted, so slot order does not matter, and slots without a positive
            // id are left out.
            Assert.Equal(
                challenges.Select(challenge => (challenge.id, challenge.frontData!.progress)).Order(),
                counted.Where(slot => slot.Item1 > 0).Order()
            );
            Assert.False(SaveData.DailyChallengeIsStarted);
            Assert.Equal(1, DiaryData.GetGameCount(GameMode.FreeGame, ServerRoute.GameTypeOf(log.Plan.Seed)));
        }
    }
}
