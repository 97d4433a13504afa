/*
 * Builds the lobby answer for one player inside the caller's transaction. The private overload
 * gives the figures of one game type, and the public one adds what belongs to the player as a
 * whole: name, coins, tickets and matches still held. Hooks come last, so they see the fields
 * already filled in. Loading the lobby also writes, because it uses up the pass gains it reports.
 */
using System.Globalization;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;
using Korvessa.Server.Accounts;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;

namespace Korvessa.Server.Lobby;

/// <summary>Puts together everything that a player's lobby shows.</summary>
internal sealed class LobbyState(
    LadderRules rules,
    Rankings rankings,
    IEnumerable<IHeldMatches> matches,
    IEnumerable<ILadderHook> hooks
)
{
    public OnlineJson Of(Transaction db, Account account)
    {
        var wallet = new Wallet(db, account.Id);
        var lobby = OnlineJson.Of(gameType => Of(db, account.Id, gameType));
        lobby.name = account.Name;
        lobby.coin = wallet.Coins;
        lobby.server_no = matches.Any(held => held.IsPlaying(account.Id)) ? LadderRules.ServerNo : 0;
        lobby.server_no_result = matches.Any(held => held.HoldsResult(account.Id)) ? LadderRules.ServerNo : 0;
        lobby.friendServerNo = LadderRules.ServerNo;
        lobby.timeTicket = new TimeTicketDto
        {
            battleFreeEndTime = wallet.TimeLeft(RewardType.FreeTimeTicket),
            tpUpEndTime = wallet.TimeLeft(RewardType.TPUpTimeTicket),
        };
        // Take deletes the rows it returns, so the next lobby shows only newer gains. The
        // transaction must therefore be one that can write.
        lobby.battlePassGetRates = PassGains.Take(db, account.Id);
        foreach (var hook in hooks)
            hook.LobbyLoaded(db, account.Id, lobby);
        return lobby;
    }

    /// <summary>
    /// The invariant culture keeps the slashes and the Gregorian year; under another culture, "/"
    /// would become that culture's own date separator.
    /// </summary>
    private static string DayText(DateTimeOffset day) => day.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    private OnlineJsonData Of(Transaction db, int accountId, GameType gameType)
    {
        var period = OnlinePeriod.Of(db.Now);
        // The first moment of the next period, and so not part of this one. The remaining time
        // counts up to it, but the last day shown is one earlier: a period that ends as 1 May
        // begins is shown as ending on 30 April.
        var end = OnlinePeriod.Start(period + 1);
        var tally = Tally.Of(db, rules, accountId, gameType, period);
        var rating = Rating.Of(db, rules, accountId, gameType);
        // Games come from this period's tally, but rate and grade from the lasting rating. The lc
        // flag looks one period back: it is 1 while last period's pick-up reward waits to be
        // claimed.
        return new OnlineJsonData(
            eventId: period,
            restTime: end - db.Now,
            startDateTime: DayText(OnlinePeriod.Start(period)),
            endDateTime: DayText(end.AddDays(-1)),
            kyoku: tally.Games,
            kyokuMin: rules.Games[gameType].GamesToBeRanked,
            dailyTicket: DailyTickets.Left(db, rules, accountId, gameType),
            rate: rating.Rate,
            grade: rating.Grade,
            mstGradeDtoList: rules.GradeRows(gameType),
            mstRoomDtoList: rules.RoomRows(gameType),
            pt: rules.PickUpOf(gameType, period),
            lpt: rules.PickUpOf(gameType, period - 1),
            lc: rankings.UnclaimedReward(db, accountId, gameType) is null ? 0 : 1
        );
    }
}
