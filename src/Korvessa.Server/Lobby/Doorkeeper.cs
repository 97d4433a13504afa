using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;
using Korvessa.Server.Accounts;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;

namespace Korvessa.Server.Lobby;

/// <summary>Repeats the checks that a client makes before it joins a table, since it may have skipped them.</summary>
public sealed class Doorkeeper(LadderRules rules, Management management)
{
    /// <summary>Whether the player may sit at any table, a friend's included.</summary>
    public bool MayPlay(Transaction db, Account account) =>
        !management.BannedUsers.Contains(account.Id)
        && !management.MustRename(account)
        && Enum.GetValues<Offence>().All(offence => Penalties.SecondsLeft(db, account.Id, offence) == 0);

    /// <summary>Admits the player to the room that they have reached; null if they may not play or cannot pay.</summary>
    public Entry? Admit(Transaction db, Account account, GameType gameType)
    {
        var rating = Rating.Of(db, rules, account.Id, gameType);
        var room = MstRoomDto.Reached(rules.RoomRows(gameType), rating.Rate, rating.Grade)!;
        if (!MayPlay(db, account) || FareOf(db, account.Id, gameType, room) is not { } fare)
            return null;
        var entry = new Entry(account.Id, gameType, room.id, fare, fare == Fare.Coins ? room.need_coin : 0, db.Now);
        return fare != Fare.Coins ? entry
            : FeeHolds.Take(db, account.Id, entry.Fee) is { } holdId ? entry with { HoldId = holdId }
            : null;
    }

    private Fare? FareOf(Transaction db, int accountId, GameType gameType, MstRoomDto room)
    {
        var wallet = new Wallet(db, accountId);
        return room.need_coin == 0 ? Fare.FreeRoom
            : wallet.TimeLeft(RewardType.FreeTimeTicket) > TimeSpan.Zero ? Fare.FreeTime
            : DailyTickets.Left(db, rules, accountId, gameType) > 0 ? Fare.DailyTicket
            : wallet.Coins >= room.need_coin ? Fare.Coins
            : null;
    }
}
