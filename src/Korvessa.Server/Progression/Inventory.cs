using Korvessa.Protocol.Progression;
using Korvessa.Server.Progression.BattlePass;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;

namespace Korvessa.Server.Progression;

/// <summary>Books a reward of any kind for a player, and knows which icons and titles they have been given.</summary>
public sealed class Inventory(Transaction db, int accountId)
{
    /// <param name="amount">A count; seconds for a time ticket; the item's id for an icon or a title.</param>
    public void Grant(RewardType kind, int amount)
    {
        switch (kind)
        {
            case RewardType.Icon or RewardType.Degree:
                db.Execute(
                    "INSERT OR IGNORE INTO owned_items VALUES (@accountId, @kind, @amount)",
                    new
                    {
                        accountId,
                        kind,
                        amount,
                    }
                );
                break;
            case RewardType.BattlePassRate:
                PassProgress.Current(db, accountId).Earn(amount);
                break;
            default:
                new Wallet(db, accountId).Grant(kind, amount);
                break;
        }
    }

    /// <summary>The ids of the icons or of the titles that have been granted.</summary>
    public List<int> Owned(RewardType kind) =>
        db.Query<int>(
            "SELECT item FROM owned_items WHERE account_id = @accountId AND kind = @kind ORDER BY item",
            new { accountId, kind }
        );

    public bool Owns(RewardType kind, int item) => Owned(kind).Contains(item);
}
