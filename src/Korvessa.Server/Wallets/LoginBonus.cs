using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;
using Korvessa.Server.Hosting;
using Korvessa.Server.Lobby;
using Korvessa.Server.Services.Sharing;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Wallets;

/// <summary>Coins for the first login of each day, along a calendar of days that begins again after its last.</summary>
/// <param name="Days">The coins of each day of the calendar, from its first.</param>
internal sealed record LoginBonus(int[] Days) : ILadderHook
{
    public static LoginBonus Load(MasterData master)
    {
        var bonus = master.Load<LoginBonus>("login");
        return bonus.Days is [_, ..] && bonus.Days.All(coins => coins > 0)
            ? bonus
            : throw new ServerStartException("The login bonus needs a calendar of days that each give some coins.");
    }

    /// <summary>A match that is the day's first login pays the bonus, and its result tells of it.</summary>
    public void MatchSettled(Transaction db, SettledMatch match) => match.LoginBonus = TryPay(db, match.AccountId);

    /// <summary>Pays today's bonus, unless it is paid already. Either way the reply carries the player's balances.</summary>
    public CoinJson Claim(Transaction db, int accountId)
    {
        var paid = TryPay(db, accountId);
        var looks = Appearance.Of(db, accountId);
        var reply = paid ?? new CoinJson { coin = new Wallet(db, accountId).Coins };
        (reply.icon, reply.degree, reply.twitterRest) = (looks.Icon, looks.Degree, ShareBonus.Rest(db, accountId));
        return reply;
    }

    /// <summary>The calendar and today's day, or null if today's bonus has been paid before.</summary>
    private CoinJson? TryPay(Transaction db, int accountId)
    {
        var count =
            db.Find<int?>(
                """
                INSERT INTO logins VALUES (@accountId, @today, 1)
                ON CONFLICT DO UPDATE SET day = @today, logins = logins + 1 WHERE day <> @today
                RETURNING logins
                """,
                new { accountId, today = db.Today }
            ) ?? 0;
        if (count == 0)
            return null;

        var wallet = new Wallet(db, accountId);
        var today = (count - 1) % Days.Length;
        wallet.Grant(RewardType.Coin, Days[today]);
        List<LoginBonusDto> calendar =
        [
            .. Days.Select((coins, day) => new LoginBonusDto { id = day + 1, volume = coins }),
        ];
        return new CoinJson
        {
            loginBonusList = calendar,
            todayBonus = calendar[today],
            loginCount = count,
            coin = wallet.Coins,
        };
    }
}
