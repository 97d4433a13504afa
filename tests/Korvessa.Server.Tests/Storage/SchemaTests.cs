/*
 * Opens one folder with longer or shorter lists of schema steps, to check which of them
 * Database.Open runs on an existing file.
 */
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Tests.Storage;

public sealed class SchemaTests : IDisposable
{
    private const string First = "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('kept');";
    private const string Second = "ALTER TABLE notes ADD COLUMN stars INTEGER DEFAULT 3";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvessa-schema-");

    [Fact]
    public async Task A_file_gets_only_the_steps_that_it_lacks_and_all_of_them_or_none()
    {
        Open(First).Dispose();
        // Second is valid but the step after it fails, so it must be undone; otherwise the next
        // Open would find its column already there.
        Assert.Throws<ServerStartException>(() => Open(First, Second, "not SQL"));

        using var database = Open(First, Second);

        // The old row takes the default of the new column: kept joined with 3.
        Assert.Equal(
            ["kept3"],
            await database.TransactAsync(db => db.Query<string>("SELECT text || stars FROM notes"))
        );
    }

    [Fact]
    public void A_file_from_a_newer_version_is_left_alone()
    {
        Open(First, Second).Dispose();

        Assert.Contains("newer version", Assert.Throws<ServerStartException>(() => Open(First)).Message);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private Database Open(params string[] steps) =>
        Database.Open(folder.FullName, TimeProvider.System, [new Schema("notes", steps)]);
}
