using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;
using Korvessa.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Korvessa.Lab.Drill;

/// <summary>
/// Writes straight into a running server's database, to stage what would take long to play: grades, old months,
/// many players. The server's own connection goes on meanwhile.
/// </summary>
internal static class ServeDatabase
{
    public static void Stage(ServeProcess server, Action<SqliteConnection, SqliteTransaction> work)
    {
        var path = Path.Combine(server.Folder, Database.FileName);
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        connection.Open();
        using var transaction = connection.BeginTransaction();
        work(connection, transaction);
        transaction.Commit();
    }

    public static void Stage(ServeProcess server, string sql, IReadOnlyDictionary<string, object> values) =>
        Stage(
            server,
            (connection, transaction) =>
            {
                using var command = connection.CreateCommand();
                (command.CommandText, command.Transaction) = (sql, transaction);
                foreach (var (name, value) in values)
                    command.Parameters.AddWithValue(name, value);
                command.ExecuteNonQuery();
            }
        );

    /// <summary>
    /// Grades a player into the east-only coin room, whose fee is 30, with the day's free entries used up and the coins
    /// given.
    /// </summary>
    public static void StageCoinRoomPlayer(ServeProcess server, string generateId, int coins) =>
        Stage(
            server,
            """
            INSERT INTO ratings VALUES ((SELECT id FROM accounts WHERE id_hash = @hash), @tonpu, 1500, 3, 15);
            INSERT INTO daily_tickets VALUES ((SELECT id FROM accounts WHERE id_hash = @hash), @tonpu, @day, 99);
            INSERT INTO balances VALUES ((SELECT id FROM accounts WHERE id_hash = @hash), @coin, @coins);
            """,
            new Dictionary<string, object>
            {
                ["@hash"] = Credential.Hash(generateId),
                ["@tonpu"] = (int)GameType.Tonpu,
                ["@day"] = DateOnly.FromDateTime(DateTime.UtcNow).DayNumber,
                ["@coin"] = (int)RewardType.Coin,
                ["@coins"] = coins,
            }
        );
}
