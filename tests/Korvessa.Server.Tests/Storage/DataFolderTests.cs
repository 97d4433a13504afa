/*
 * Opens the same temporary folder several times to check two promises of Database.Open: one holder
 * at a time, and access for the owner alone. Open passes the same schema on each call, so a second
 * opening finds the notes table already made and keeps its rows. Each test closes its databases
 * before Dispose deletes the folder.
 */
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// This is the mode for files; a folder also needs UserExecute to be entered.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvessa-folder-");

    [Fact]
    public async Task One_server_at_a_time_holds_a_folder_and_lets_go_of_it_when_it_stops()
    {
        using (var database = Open())
        {
            await database.TransactAsync(db => db.Execute("INSERT INTO notes VALUES ('kept')"));

            var refusal = Assert.Throws<ServerStartException>(Open);
            Assert.Contains($"Another server is using the data folder {folder.FullName}", refusal.Message);
        }

        using var again = Open();
        Assert.Equal(["kept"], await again.ReadAsync(db => db.Query<string>("SELECT text FROM notes")));
    }

    [Fact]
    public async Task Only_the_owner_can_enter_the_folder_or_read_its_files_also_those_of_older_servers()
    {
        // Unix file modes can't be set on Windows; the call would throw.
        if (OperatingSystem.IsWindows())
            return;
        File.SetUnixFileMode(folder.FullName, OwnerOnly | UnixFileMode.UserExecute | UnixFileMode.OtherRead);
        using (var database = Open())
            await database.TransactAsync(db => db.Execute("INSERT INTO notes VALUES ('kept')"));
        // Loosens the file as if an older server had made it, so the next Open has to tighten it.
        File.SetUnixFileMode(Path.Combine(folder.FullName, Database.FileName), OwnerOnly | UnixFileMode.OtherRead);

        using var again = Open();
        await again.TransactAsync(db => db.Execute("INSERT INTO notes VALUES ('more')"));

        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(folder.FullName));
        // The write above leaves a -wal file beside the database; this makes sure that the loop
        // covers it too.
        Assert.Contains(Path.Combine(folder.FullName, Database.FileName + "-wal"), Directory.GetFiles(folder.FullName));
        foreach (var file in Directory.GetFiles(folder.FullName))
            Assert.Equal((file, OwnerOnly), (file, File.GetUnixFileMode(file)));
    }

    public void Dispose() => folder.Delete(recursive: true);

    private Database Open() =>
        Database.Open(
            folder.FullName,
            TimeProvider.System,
            [new Schema("notes", "CREATE TABLE notes (text TEXT) STRICT")]
        );
}
