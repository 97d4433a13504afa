using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Progression.BattlePass;

/// <summary>One player's points and claims in one season. A season is a month of the rankings, and has its number.</summary>
internal sealed class PassProgress(Transaction db, int accountId, int season)
{
    private const string Mine = "account_id = @accountId AND season = @season";

    public int Season => season;

    public int Points => db.Find<int>($"SELECT points FROM pass_points WHERE {Mine}", Key);

    public List<int> Claimed => db.Query<int>($"SELECT reward FROM pass_claims WHERE {Mine} ORDER BY reward", Key);

    /// <summary>The premium track is open to everyone.</summary>
    public BattlePassSeasonUserDataDto UserData =>
        new()
        {
            season_id = season,
            rate = Points,
            paid = 1,
        };

    private object Key => new { accountId, season };

    public static PassProgress Current(Transaction db, int accountId) => new(db, accountId, OnlinePeriod.Of(db.Now));

    /// <summary>The seasons that are over, but whose rewards have not been handed out yet.</summary>
    public IEnumerable<PassProgress> Earlier() =>
        db.Query<int>(
                "SELECT season FROM pass_points WHERE account_id = @accountId AND season < @season ORDER BY season",
                Key
            )
            .Select(earlier => new PassProgress(db, accountId, earlier));

    public void Earn(int points) =>
        db.Execute(
            "REPLACE INTO pass_points VALUES (@accountId, @season, @total)",
            new
            {
                accountId,
                season,
                total = int.CreateSaturating((long)Points + points),
            }
        );

    /// <summary>Grants a reward, unless it has been claimed before.</summary>
    public bool TryClaim(BattlePassRewardDto reward)
    {
        var isNew =
            db.Execute(
                "INSERT OR IGNORE INTO pass_claims VALUES (@accountId, @season, @id)",
                new
                {
                    accountId,
                    season,
                    reward.id,
                }
            ) > 0;
        if (isNew)
            new Inventory(db, accountId).Grant(reward.item_type, reward.item_volume);
        return isNew;
    }

    public void Delete() =>
        db.Execute($"DELETE FROM pass_points WHERE {Mine}; DELETE FROM pass_claims WHERE {Mine}", Key);
}
