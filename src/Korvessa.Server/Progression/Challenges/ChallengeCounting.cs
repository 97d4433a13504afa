using Korvessa.Protocol.Progression;
using Korvessa.Server.Lobby;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Progression.Challenges;

/// <summary>
/// Moves the day's challenges by each ranked match as the referee saw it, hand by hand and at its end. Only this count
/// pays: the progress that a client reports is not taken.
/// </summary>
internal sealed class ChallengeCounting(ChallengeDeck deck) : ILadderHook
{
    public void MatchSettled(Transaction db, SettledMatch match)
    {
        if (ChallengeDay.Of(db, match.AccountId) is not { } day)
            return;
        // A player who was away for much of the match left it, as far as a run of matches goes.
        var hasStayed = match.Offence != Offence.Absence;
        var hasDealtIn = match.Hands.Any(hand => ChallengeRules.HasDealtIn(hand.Result, hand.Seat.Index));
        day.Progress =
        [
            .. day.Slots.Select(
                (id, slot) =>
                    deck.Find(id) is { } challenge
                        ? Counted(challenge, day.Progress[slot], match, hasStayed, hasDealtIn)
                        : day.Progress[slot]
            ),
        ];
        day.Save(db);
    }

    private static int Counted(
        MstDailyChallengeDtoSmall challenge,
        int progress,
        SettledMatch match,
        bool hasStayed,
        bool hasDealtIn
    )
    {
        progress += match.Hands.Sum(hand => ChallengeRules.StepsInHand(challenge, hand.Result, hand.Seat));
        if (ChallengeRules.IsMetInMatch(challenge, match.Standing, hasStayed, hasDealtIn))
            return progress + 1;
        return ChallengeRules.IsRun(challenge.ct) && progress < challenge.ProgressMax ? 0 : progress;
    }
}
