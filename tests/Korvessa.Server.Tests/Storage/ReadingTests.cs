/*
 * Holds a read open while a write commits, to check that neither disturbs the other and that a
 * read can't write. Two events set the order: the read counts once and sets reading, the write
 * runs, then released lets the read count again.
 */
using Korvessa.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Korvessa.Server.Tests.Storage;

public sealed class ReadingTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvessa-reading-");

    [Fact]
    public async Task A_long_read_keeps_no_writer_waiting_and_reads_only_what_was_committed_before_it()
    {
        using var database = Database.Open(
            folder.FullName,
            TimeProvider.System,
            [new("t", "CREATE TABLE t (v INTEGER) STRICT")]
        );
        await database.TransactAsync(db => db.Execute("INSERT INTO t VALUES (1)"));
        using var reading = new ManualResetEventSlim();
        using var released = new ManualResetEventSlim();

        // Runs on its own thread, since the callback blocks until released is set further down.
        var read = Task.Run(() =>
            database.ReadAsync(db =>
            {
                var before = db.Single<int>("SELECT count(*) FROM t");
                reading.Set();
                released.Wait();
                return (before, db.Single<int>("SELECT count(*) FROM t"));
            })
        );
        reading.Wait();
        // The time limit turns a writer stuck behind the reader into a failure.
        await database.TransactAsync(db => db.Execute("INSERT INTO t VALUES (2)")).WaitAsync(TimeSpan.FromSeconds(5));
        released.Set();

        // Both counts miss the row committed in between.
        Assert.Equal((1, 1), await read);
        Assert.Equal(2, await database.ReadAsync(db => db.Single<int>("SELECT count(*) FROM t")));
        await Assert.ThrowsAsync<SqliteException>(() =>
            database.ReadAsync(db => db.Execute("INSERT INTO t VALUES (3)"))
        );
    }

    public void Dispose() => folder.Delete(recursive: true);
}
