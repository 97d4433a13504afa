using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Server.Lobby;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Wallets;

/// <summary>
/// A video that multiplies the day's login bonus. The lobby tells the factor; the day's bonus is multiplied once, and
/// only on the day it was paid.
/// </summary>
/// <param name="Factor">0 or less offers no video.</param>
internal sealed class DailyVideo(LoginBonus bonus, float factor) : ILadderHook
{
    public void LobbyLoaded(Transaction db, int accountId, OnlineJson lobby) => lobby.daily_coin_video = factor;

    /// <summary>Tops today's bonus up to the factor times its coins.</summary>
    /// <param name="mstId">The calendar day of the bonus, which must be today's.</param>
    public TicketJson Claim(Transaction db, int accountId, int mstId)
    {
        var logins = db.Find<int?>(
            "SELECT logins FROM logins WHERE account_id = @accountId AND day = @today",
            new { accountId, today = db.Today }
        );
        if (factor <= 0 || logins is not { } count)
            throw new RefusedException("no bonus to multiply today");
        var day = (count - 1) % bonus.Days.Length;
        if (mstId != day + 1)
            throw new RefusedException("not today's bonus");
        var isFirst =
            db.Execute(
                """
                INSERT INTO daily_videos VALUES (@accountId, @today)
                ON CONFLICT DO UPDATE SET day = @today WHERE day <> @today
                """,
                new { accountId, today = db.Today }
            ) == 1;
        if (!isFirst)
            throw new RefusedException("today's bonus is multiplied already");

        var coins = bonus.Days[day];
        var extra = Math.Max(0, (int)(factor * coins) - coins);
        var wallet = new Wallet(db, accountId);
        wallet.Grant(RewardType.Coin, extra);
        return new TicketJson { coin = wallet.Coins, getCoin = extra };
    }
}
