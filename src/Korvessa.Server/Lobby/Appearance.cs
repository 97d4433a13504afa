using Korvessa.Server.Storage;

namespace Korvessa.Server.Lobby;

/// <summary>How a player is shown to others: at a table, in the rankings and in a profile.</summary>
public sealed record Appearance
{
    public int Icon { get; init; } = 1;

    /// <summary>The title that the player wears.</summary>
    public int Degree { get; init; } = 1;

    /// <summary>Above 0 for a holder of the battle pass's paid track.</summary>
    public int Paid { get; init; }

    public static Appearance Of(Transaction db, int accountId) =>
        db.Find<Appearance>("SELECT * FROM appearances WHERE account_id = @accountId", new { accountId }) ?? new();

    public void Save(Transaction db, int accountId) =>
        db.Execute(
            "REPLACE INTO appearances VALUES (@accountId, @Icon, @Degree, @Paid)",
            new
            {
                accountId,
                Icon,
                Degree,
                Paid,
            }
        );
}
