using Dapper;
using Korvessa.Server.Hosting;
using Microsoft.Data.Sqlite;

namespace Korvessa.Server.Storage;

/// <summary>
/// The server's one SQLite file. Transactions run one at a time, so work that reads and then writes needs no other
/// guard against a concurrent request.
/// </summary>
public sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    // With a write-ahead log, NORMAL keeps every commit when the process is killed.
    private const string Pragmas = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;
        PRAGMA secure_delete = ON;
        """;

    private readonly SemaphoreSlim turn = new(1, 1);
    private readonly SqliteConnection connection;
    private readonly TimeProvider clock;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    private Database(string path, TimeProvider clock)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        this.clock = clock;
    }

    /// <summary>Opens or creates the file in a folder, and brings its tables up to date.</summary>
    /// <exception cref="ServerStartException">The folder or the file cannot be used.</exception>
    public static Database Open(string folder, TimeProvider clock, IEnumerable<Schema> schemas)
    {
        var path = Path.Combine(folder, FileName);
        var database = new Database(path, clock);
        try
        {
            Directory.CreateDirectory(folder);
            database.connection.Open();
            database.connection.Execute(Pragmas);
            foreach (var schema in schemas)
                database.Run(Discarding(schema.Apply));
            return database;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or SqliteException or InvalidDataException)
        {
            database.Dispose();
            throw new ServerStartException($"The server's database {path} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>Runs the work in a transaction, which is committed unless the work throws.</summary>
    public async Task<T> TransactAsync<T>(Func<Transaction, T> work)
    {
        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            return Run(work);
        }
        finally
        {
            turn.Release();
        }
    }

    /// <inheritdoc cref="TransactAsync{T}"/>
    public Task TransactAsync(Action<Transaction> work) => TransactAsync(Discarding(work));

    public void Dispose()
    {
        turn.Wait();
        connection.Dispose();
        turn.Release();
    }

    private static Func<Transaction, bool> Discarding(Action<Transaction> work) =>
        db =>
        {
            work(db);
            return true;
        };

    private T Run<T>(Func<Transaction, T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work(new Transaction(connection, transaction, clock.GetUtcNow()));
        transaction.Commit();
        return result;
    }
}
