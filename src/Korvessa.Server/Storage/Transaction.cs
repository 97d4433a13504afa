using System.Globalization;
using Dapper;
using Korvessa.Protocol.Wire;
using Microsoft.Data.Sqlite;

namespace Korvessa.Server.Storage;

/// <summary>
/// The database, held alone for one piece of work. Values reach SQL only as <c>@parameters</c>, named by the members of
/// the arguments. A row is read into a class with settable properties; the column a_b fills AB or a_b.
/// </summary>
public sealed class Transaction
{
    private readonly SqliteConnection connection;
    private readonly SqliteTransaction transaction;

    internal Transaction(SqliteConnection connection, SqliteTransaction transaction, DateTimeOffset now)
    {
        this.connection = connection;
        this.transaction = transaction;
        Now = now;
    }

    /// <summary>The server's time when the work began.</summary>
    public DateTimeOffset Now { get; }

    /// <summary><see cref="Now"/> in the form in which moments are stored and sent, which sorts as plain text.</summary>
    public string NowText => WireDate.ToText(Now);

    /// <summary>The UTC day of <see cref="Now"/>, as the features that pay once a day store it.</summary>
    public string Today => Now.UtcDateTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Runs a statement and says how many rows it changed.</summary>
    public int Execute(string sql, object? arguments = null) => connection.Execute(sql, arguments, transaction);

    public List<T> Query<T>(string sql, object? arguments = null) =>
        connection.Query<T>(sql, arguments, transaction).AsList();

    /// <summary>The first row, or null or zero when there is none.</summary>
    public T? Find<T>(string sql, object? arguments = null) =>
        connection.QueryFirstOrDefault<T>(sql, arguments, transaction);

    /// <summary>The one row that the statement must give.</summary>
    public T Single<T>(string sql, object? arguments = null) => connection.QuerySingle<T>(sql, arguments, transaction);
}
