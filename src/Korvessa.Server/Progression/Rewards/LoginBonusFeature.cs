using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using Korvessa.Server.Lobby;
using Korvessa.Server.Services.Sharing;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;
using Korvessa.Server.Web;

namespace Korvessa.Server.Progression.Rewards;

/// <summary>
/// Coins for the first visit of each day, along a calendar that starts over when it has been walked. A new day begins
/// at midnight UTC. The reply also carries what the player wears, so that a client can show it again.
/// </summary>
public sealed class LoginBonusFeature : Feature
{
    public override Schema Schema { get; } =
        new(
            "login_bonus",
            """
            CREATE TABLE logins (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                login_count INTEGER NOT NULL,
                last_day INTEGER NOT NULL
            ) STRICT;
            """
        );

    public override void Map(Routes routes)
    {
        var calendar = routes.Master.Load<List<LoginBonusDto>>("login");
        if (calendar.Count == 0)
            throw new Hosting.ServerStartException("The master data login.json must hold at least one day.");
        routes.Map(Endpoints.Coin.GetLoginBonus, call => Visit(call, calendar));
    }

    private static CoinJson Visit(Call call, List<LoginBonusDto> calendar)
    {
        var (db, accountId) = (call.Db, call.Account.Id);
        var today = DateOnly.FromDateTime(db.Now.UtcDateTime).DayNumber;
        var count = db.Find<int>("SELECT login_count FROM logins WHERE account_id = @accountId", new { accountId });
        // Only the request that moves the day on pays, so a repeated or a simultaneous one finds nothing to take.
        var isFirstToday =
            db.Execute(
                """
                INSERT INTO logins VALUES (@accountId, 1, @today)
                ON CONFLICT DO UPDATE SET login_count = login_count + 1, last_day = @today WHERE last_day < @today
                """,
                new { accountId, today }
            ) == 1;

        var wallet = new Wallet(db, accountId);
        var appearance = Appearance.Of(db, accountId);
        var reply = new CoinJson
        {
            icon = appearance.Icon,
            degree = appearance.Degree,
            twitterRest = ShareBonus.Rest(db, accountId),
        };
        if (isFirstToday)
        {
            var day = calendar[count % calendar.Count];
            wallet.Grant(RewardType.Coin, day.volume);
            (reply.loginBonusList, reply.todayBonus, reply.loginCount) = (calendar, day, count + 1);
        }
        reply.coin = wallet.Coins;
        return reply;
    }
}
