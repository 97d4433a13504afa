using System.Collections.Concurrent;
using Dapper;
using Korvessa.Server.Hosting;
using Microsoft.Data.Sqlite;

namespace Korvessa.Server.Storage;

/// <summary>
/// The server's one SQLite file. Transactions that may write run one at a time, so work that reads and then writes
/// needs no other guard against a concurrent request. Work that only reads runs beside them on connections of its own,
/// each in a snapshot of the last commit, and never keeps a writer waiting. One server at a time holds the folder, and
/// only its owner may read it.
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

    private const string ReaderPragmas = "PRAGMA query_only = ON;";

    private static readonly int ReaderCount = Math.Clamp(Environment.ProcessorCount, 2, 8);

    private readonly SemaphoreSlim turn = new(1, 1);
    private readonly SemaphoreSlim readerTurns = new(ReaderCount, ReaderCount);
    private readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    private readonly List<SqliteConnection> readers = [];
    private readonly string connectionString;
    private readonly SqliteConnection connection;
    private readonly TimeProvider clock;
    private volatile bool isDisposed;
    private DataFolder? hold;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    private Database(string path, TimeProvider clock)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        connection = new(connectionString);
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
            database.hold = DataFolder.Hold(folder);
            DataFolder.KeepPrivate(path, path + "-wal", path + "-shm");
            database.connection.Open();
            database.connection.Execute(Pragmas);
            foreach (var schema in schemas)
                database.Run(Discarding(schema.Apply));
            return database;
        }
        catch (ServerStartException)
        {
            database.Dispose();
            throw;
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

    /// <summary>Runs work that only reads, in a snapshot of the last commit, beside whatever is writing.</summary>
    /// <exception cref="SqliteException">The work tried to write.</exception>
    public async Task<T> ReadAsync<T>(Func<Transaction, T> work)
    {
        await readerTurns.WaitAsync().ConfigureAwait(false);
        SqliteConnection? reader = null;
        try
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            reader = idleReaders.TryTake(out var idle) ? idle : OpenReader();
            using var snapshot = reader.BeginTransaction(deferred: true);
            return work(new Transaction(reader, snapshot, clock.GetUtcNow()));
        }
        finally
        {
            if (reader is not null)
                idleReaders.Add(reader);
            readerTurns.Release();
        }
    }

    public void Dispose()
    {
        turn.Wait();
        connection.Dispose();
        turn.Release();
        for (var reader = 0; reader < ReaderCount; reader++)
            readerTurns.Wait();
        isDisposed = true;
        lock (readers)
            readers.ForEach(each => each.Dispose());
        readerTurns.Release(ReaderCount);
        hold?.Dispose();
    }

    private SqliteConnection OpenReader()
    {
        var reader = new SqliteConnection(connectionString);
        reader.Open();
        reader.Execute(ReaderPragmas);
        lock (readers)
            readers.Add(reader);
        return reader;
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
