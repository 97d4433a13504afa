/*
 * Turns a finished ranked match into database changes and the reply for one player's result
 * screen, all in the caller's transaction. Settle keeps the held fee and pays the prize, moves the
 * rating, and only then grants the first-match bonus and counts the match in two tallies.
 * Penalties follow, and the hooks run last on a SettledMatch, through which they hand back pass
 * gains and a login bonus.
 */
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Server.Accounts;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;

namespace Korvessa.Server.Lobby;

/// <summary>Books all that follows from a ranked match: coins, rate, grade, statistics and penalties.</summary>
public sealed class Bookkeeper(LadderRules rules, Management management, IEnumerable<ILadderHook> hooks)
{
    /// <summary>Settles one player's match, and gives what their result screen shows.</summary>
    public OnlineJson Settle(Transaction db, PlayedMatch match)
    {
        var (accountId, gameType, place) = (match.Entry.AccountId, match.Entry.GameType, match.Standing.Rank);
        var wallet = new Wallet(db, accountId);
        // The fee left the wallet when the player sat down, and the result counts it against this match.
        var coinsBefore = wallet.Coins + (match.Entry.HoldId is { } holdId ? FeeHolds.Keep(db, holdId) : 0);
        // Runs after coinsBefore is read, so that the difference is prize less fee. With 1000
        // coins, a fee of 100 and a prize of 250, the wallet holds 900, coinsBefore is 1000, and
        // the result shows 1150 with a gain of 150.
        Pay(db, wallet, match);

        var before = Rating.Of(db, rules, accountId, gameType);
        var after = rules.After(before, gameType, place, match.TableRate);
        after.Save(db, accountId, gameType);

        var result = new OnlineJson
        {
            name = AccountTable.Find(db, accountId)!.Name,
            rank = place,
            tensu = match.Standing.Point,
            coin = wallet.Coins,
            getCoin = wallet.Coins - coinsBefore,
            rate = after.Rate,
            getRate = after.Rate - before.Rate,
            prevGrade = before.Grade,
            grade = after.Grade,
            prevGradePoint = before.GradePoints,
            gradePoint = after.GradePoints,
            getGradePoint = after.GradePoints - before.GradePoints,
            needGradePoint = rules.PointsToRise(before.Grade, after.GradePoints),
            fCoin = Tally.HasPlayed(db, accountId) ? 0 : rules.FirstMatchCoins,
        };
        // The result screen counts up to the match's own coins, and presents each bonus afterwards.
        wallet.Grant(RewardType.Coin, result.fCoin);

        Count(db, match, after, OnlinePeriod.Of(db.Now));
        // The streak comes from the all-time tally, so the start of a new period does not break
        // it.
        var streak = Count(db, match, after, Tally.AllTime).Streak;
        if (match.Offence is { } offence)
            Penalties.Impose(db, accountId, offence, management.PenaltyFor(offence));

        var settled = new SettledMatch(accountId, gameType, place, streak, match.Offence)
        {
            Standing = match.Standing,
            Hands = match.Hands,
        };
        foreach (var hook in hooks)
            hook.MatchSettled(db, settled);
        // The hooks fill the gains and the bonus in the loop above, so both are read only after
        // it.
        PassGains.Keep(db, accountId, settled.PassGains);
        result.coinJson = settled.LoginBonus;
        return result;
    }

    private void Pay(Transaction db, Wallet wallet, PlayedMatch match)
    {
        var entry = match.Entry;
        // Only a daily ticket is used up here: a coin fee was kept before this call, and the other
        // fares take nothing.
        if (entry.Fare == Fare.DailyTicket)
            DailyTickets.Use(db, entry.AccountId, entry.GameType, entry.Time);
        wallet.Grant(RewardType.Coin, rules.Prize(entry.GameType, entry.RoomId, match.Standing.Rank));
    }

    private Tally Count(Transaction db, PlayedMatch match, Rating rating, int period)
    {
        var tally = Tally.Of(db, rules, match.Entry.AccountId, match.Entry.GameType, period).Rated(rating);
        tally.CountMatch(match.Standing);
        foreach (var (result, seat) in match.Hands)
            tally.CountHand(result, match.Standing.Seat, seat.IsReached);
        tally.Save(db);
        return tally;
    }
}
