/*
 * Adds a settled ranked match to the player's pass total, in the season that is current when the
 * match is settled, and lists each gain in the match's PassGains; a match with an offence earns
 * nothing.
 */
using Korvessa.Protocol.Progression;
using Korvessa.Server.Lobby;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;

namespace Korvessa.Server.Progression.BattlePass;

/// <summary>Gives pass points for a ranked match, to the players who stayed and played.</summary>
internal sealed class MatchPointsHook(PassRules rules) : ILadderHook
{
    public void MatchSettled(Transaction db, SettledMatch match)
    {
        if (match.Offence is not null)
            return;
        var points = rules.Matches[match.GameType];
        var isBoosted = new Wallet(db, match.AccountId).TimeLeft(RewardType.TPUpTimeTicket) > TimeSpan.Zero;
        Earn(BattlePassRateGetType.Join, points.Join);
        if (match.Place == 1)
            Earn(BattlePassRateGetType.Win, points.Win);
        if (match.Streak > 1)
            Earn(BattlePassRateGetType.Winning, points.Streak);

        // Each cause updates the stored total and gets a row of its own, with any boost already in
        // the amount. At 10, 20 and 5 points, an unboosted first place with a streak of 2 gives
        // three rows and 35 points.
        void Earn(BattlePassRateGetType cause, int amount)
        {
            amount *= isBoosted ? TimeTicketDto.TpUpRate : 1;
            PassProgress.Current(db, match.AccountId).Earn(amount);
            match.PassGains.Add(new() { type = cause, get_rate = amount });
        }
    }
}
