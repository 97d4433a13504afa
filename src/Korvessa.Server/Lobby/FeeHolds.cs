using Korvessa.Protocol.Progression;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;

namespace Korvessa.Server.Lobby;

/// <summary>
/// Coin-room fees taken from the wallet when the player sits down, so that nothing spent during the wait or the match
/// can skip them. A fee is kept when the match is settled, and given back when the wait is cancelled, the match is
/// never settled, or the server stopped with it held.
/// </summary>
internal static class FeeHolds
{
    /// <summary>Takes the fee from the wallet.</summary>
    /// <returns>The hold's number; null when the wallet cannot pay.</returns>
    public static int? Take(Transaction db, int accountId, int coins) =>
        new Wallet(db, accountId).TrySpend(RewardType.Coin, coins)
            ? db.Single<int>(
                "INSERT INTO fee_holds (account_id, coins) VALUES (@accountId, @coins) RETURNING id",
                new { accountId, coins }
            )
            : null;

    /// <summary>Keeps a held fee for good.</summary>
    /// <returns>The coins that it held; 0 when it had been given back.</returns>
    public static int Keep(Transaction db, int holdId) =>
        db.Find<int>("DELETE FROM fee_holds WHERE id = @holdId RETURNING coins", new { holdId });

    /// <summary>Gives a held fee back. A fee that was kept or given back already is left alone.</summary>
    public static void GiveBack(Transaction db, int holdId)
    {
        var hold = db.Find<Hold>("DELETE FROM fee_holds WHERE id = @holdId RETURNING *", new { holdId });
        if (hold is not null)
            new Wallet(db, hold.AccountId).Grant(RewardType.Coin, hold.Coins);
    }

    /// <summary>At start no match is running, so every fee still held goes back.</summary>
    public static void GiveAllBack(Transaction db)
    {
        foreach (var id in db.Query<int>("SELECT id FROM fee_holds"))
            GiveBack(db, id);
    }

    private sealed class Hold
    {
        public int AccountId { get; init; }
        public int Coins { get; init; }
    }
}
