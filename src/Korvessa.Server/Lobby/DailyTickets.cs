using Korvessa.Rules;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Lobby;

/// <summary>The free entries that every player has for each game type on each day, in UTC.</summary>
internal static class DailyTickets
{
    public static int Left(Transaction db, LadderRules rules, int accountId, GameType gameType) =>
        Math.Max(0, rules.Games[gameType].DailyTickets - Used(db, accountId, gameType, DayOf(db.Now)));

    /// <summary>Uses one of the day on which the match was entered, which may be over by now.</summary>
    public static void Use(Transaction db, int accountId, GameType gameType, DateTimeOffset entered)
    {
        var day = DayOf(entered);
        db.Execute(
            "REPLACE INTO daily_tickets VALUES (@accountId, @gameType, @day, @used)",
            new
            {
                accountId,
                gameType,
                day,
                used = Used(db, accountId, gameType, day) + 1,
            }
        );
    }

    private static int Used(Transaction db, int accountId, GameType gameType, int day) =>
        db.Find<int>(
            "SELECT used FROM daily_tickets WHERE account_id = @accountId AND game_type = @gameType AND day = @day",
            new
            {
                accountId,
                gameType,
                day,
            }
        );

    private static int DayOf(DateTimeOffset moment) => DateOnly.FromDateTime(moment.UtcDateTime).DayNumber;
}
