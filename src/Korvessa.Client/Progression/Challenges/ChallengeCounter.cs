/*
 * Turns match events into progress on the loaded day's challenges. Compose subscribes to them:
 * CountStart runs when a ranked match is decided, CountHand after each settled hand and CountMatch
 * at the end. Two flags in SaveData carry state between these calls: whether a match was started
 * and not yet finished, and whether the player has dealt in during it. Each count goes through
 * Count, which saves the day afterwards.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Net.Backups;
using Korvessa.Client.Online.Lobby;
using Korvessa.Protocol.Progression;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Progression.Challenges;

/// <summary>
/// Follows ranked matches, and counts them towards the day's challenges until the server's own count, which pays,
/// replaces this one at the next load of the day.
/// </summary>
public static class ChallengeCounter
{
    private static bool IsRanked(MatchSession match) => match.IsOnline && !match.IsFriendRoom;

    internal static void Compose(ClientApp app)
    {
        app.Backup(
            BackupSection.DailyChallenges,
            DailyChallengeUtil.GetInheritanceString,
            DailyChallengeUtil.SetInheritanceString
        );
        app.Lobby.RankedMatchDecided += _ => CountStart();
        app.Table.HandSettled += (director, result) =>
            CountHand(director.ThisMatch, result, director.Hand.Table.Seats[director.ThisMatch.UserIndex]);
        app.Table.MatchEnded += (director, standings) =>
            CountMatch(director.ThisMatch, standings.First(standing => standing.Seat == director.ThisMatch.UserIndex));
    }

    public static void CountStart()
    {
        // Read before the flag is set again: if it is still true, no CountMatch followed the last
        // start, and that breaks a run.
        var wasLastAbandoned = SaveData.DailyChallengeIsStarted;
        (SaveData.DailyChallengeIsStarted, SaveData.DailyChallengeHoujuFlag) = (true, false);
        Count(
            (challenge, data) =>
            {
                data.playCount++;
                if (wasLastAbandoned)
                    BreakRun(challenge, data);
            }
        );
    }

    public static void CountHand(MatchSession match, HandResult result, SeatState seat)
    {
        if (!IsRanked(match) || match.IsPlaying)
            return;
        // Only ever raised here, so one deal-in holds for the rest of the match until the next
        // CountStart lowers it.
        if (ChallengeRules.HasDealtIn(result, seat.Index))
            SaveData.DailyChallengeHoujuFlag = true;
        Count((challenge, data) => data.progress += ChallengeRules.StepsInHand(challenge, result, seat));
    }

    /// <summary>Counts while a record is played back too: a player who comes back sees the match's end only that way.</summary>
    public static void CountMatch(MatchSession match, Standing standing)
    {
        if (!IsRanked(match))
            return;
        Count(
            (challenge, data) =>
            {
                if (
                    ChallengeRules.IsMetInMatch(
                        challenge,
                        standing,
                        SaveData.DailyChallengeIsStarted,
                        SaveData.DailyChallengeHoujuFlag
                    )
                )
                    data.progress++;
                else
                    BreakRun(challenge, data);
            }
        );
        // Cleared only after counting, because the rule above reads the flag for each challenge.
        SaveData.DailyChallengeIsStarted = false;
    }

    private static void BreakRun(MstDailyChallengeDtoSmall challenge, DailyChallengeFrontData data)
    {
        // A run already met keeps its progress, so a later loss cannot take it back before it is
        // claimed. With a goal of 3, a loss after 2 wins returns to 0, but a loss after 3 changes
        // nothing.
        if (ChallengeRules.IsRun(challenge.ct) && !challenge.IsClear())
            data.progress = 0;
    }

    private static void Count(Action<MstDailyChallengeDtoSmall, DailyChallengeFrontData> count)
    {
        foreach (var challenge in DailyChallengeManager.DailyJoin?.Challenges ?? [])
        {
            // Challenges without attached progress are skipped, and with no day loaded the loop is
            // empty.
            if (challenge.frontData is { } data)
                count(challenge, data);
        }
        DailyChallengeManager.SaveDailyData();
    }
}
