using Korvessa.Protocol.Progression;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Lobby;

/// <summary>Pass points that are booked already, and wait for the lobby to tell the player about them.</summary>
internal static class PassGains
{
    public static void Keep(Transaction db, int accountId, IEnumerable<BattlePassRateGetDto> gains) =>
        db.Execute(
            "INSERT INTO pass_gains VALUES (@accountId, @type, @get_rate)",
            gains.Select(gain => new
            {
                accountId,
                gain.type,
                gain.get_rate,
            })
        );

    /// <summary>One entry for each cause, summed over the matches since the last call.</summary>
    public static List<BattlePassRateGetDto> Take(Transaction db, int accountId)
    {
        var gains = db.Query<BattlePassRateGetDto>(
            "SELECT type, sum(points) AS get_rate FROM pass_gains WHERE account_id = @accountId GROUP BY type ORDER BY type",
            new { accountId }
        );
        db.Execute("DELETE FROM pass_gains WHERE account_id = @accountId", new { accountId });
        return gains;
    }
}
