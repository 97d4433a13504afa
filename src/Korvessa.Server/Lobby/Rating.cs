using Korvessa.Rules;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Lobby;

/// <summary>A player's strength in one game type. Unlike the rankings, it never starts afresh.</summary>
public sealed record Rating
{
    public int Rate { get; init; }

    /// <summary>From 0 for 10 kyu to 19 for 10 dan.</summary>
    public int Grade { get; init; }

    public int GradePoints { get; init; }

    public static Rating Of(Transaction db, LadderRules rules, int accountId, GameType gameType) =>
        db.Find<Rating>(
            "SELECT * FROM ratings WHERE account_id = @accountId AND game_type = @gameType",
            new { accountId, gameType }
        ) ?? new Rating { Rate = rules.StartingRate };

    public void Save(Transaction db, int accountId, GameType gameType) =>
        db.Execute(
            "REPLACE INTO ratings VALUES (@accountId, @gameType, @Rate, @Grade, @GradePoints)",
            new
            {
                accountId,
                gameType,
                Rate,
                Grade,
                GradePoints,
            }
        );
}
