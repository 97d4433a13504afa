using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;
using Korvessa.Server.Web;

namespace Korvessa.Server.Services.Sharing;

/// <summary>A few coins for the first post of a day.</summary>
public static class ShareBonus
{
    private const int Coins = 100;

    /// <summary>How many bonuses the player may still get today.</summary>
    public static int Rest(Transaction db, int accountId) =>
        db.Find<string>("SELECT paid_on FROM sharers WHERE account_id = @accountId", new { accountId }) == db.Today
            ? 0
            : 1;

    internal static void NotePost(Transaction db, int accountId) =>
        db.Execute(
            "INSERT INTO sharers VALUES (@accountId, 1, '') ON CONFLICT DO UPDATE SET has_posted = 1",
            new { accountId }
        );

    internal static CoinJson Claim(Call call)
    {
        var (db, accountId) = (call.Db, call.Account.Id);
        var wallet = new Wallet(db, accountId);
        var isEarned =
            db.Execute(
                "UPDATE sharers SET paid_on = @today WHERE account_id = @accountId AND has_posted AND paid_on <> @today",
                new { accountId, today = db.Today }
            ) == 1;
        db.Execute("UPDATE sharers SET has_posted = 0 WHERE account_id = @accountId", new { accountId });
        if (isEarned)
            wallet.Grant(RewardType.Coin, Coins);
        return new CoinJson
        {
            coin = wallet.Coins,
            twitterCoin = isEarned ? Coins : 0,
            twitterRest = Rest(db, accountId),
        };
    }
}
