using Korvessa.Lab.Harness;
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
}
