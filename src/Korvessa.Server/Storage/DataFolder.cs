using Korvessa.Server.Hosting;

namespace Korvessa.Server.Storage;

/// <summary>
/// The server's hold on its data folder: only its owner may enter the folder or read its files, and while one server
/// holds it no other can start on it. The operating system lets go of it when the process ends, however it ends.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    public const string LockName = "server.lock";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    private readonly FileStream held;

    private DataFolder(FileStream held) => this.held = held;

    /// <summary>Creates the folder if need be, makes it private, and holds it.</summary>
    /// <exception cref="ServerStartException">Another server holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be used.</exception>
    public static DataFolder Hold(string folder)
    {
        // On Windows the folder and its files inherit the access list of the user's own folder.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            File.SetUnixFileMode(Directory.CreateDirectory(folder, OwnerOnlyFolder).FullName, OwnerOnlyFolder);

        var path = Path.Combine(folder, LockName);
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        FileStream held;
        try
        {
            held = new FileStream(path, options);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new ServerStartException(
                $"Another server is using the data folder {folder}. Stop it first, or give this one another folder "
                    + "with --data.",
                error
            );
        }

        return new DataFolder(held);
    }

    /// <summary>
    /// Makes a database file private, and its companions that exist. A file that is missing is made, empty, because
    /// SQLite gives the companions that it makes later the database file's mode.
    /// </summary>
    public static void KeepPrivate(string database, params string[] companions)
    {
        if (OperatingSystem.IsWindows())
            return;
        if (!File.Exists(database))
            new FileStream(
                database,
                new FileStreamOptions
                {
                    Mode = FileMode.CreateNew,
                    Access = FileAccess.Write,
                    UnixCreateMode = OwnerOnly,
                }
            ).Dispose();
        foreach (var file in companions.Prepend(database).Where(File.Exists))
            File.SetUnixFileMode(file, OwnerOnly);
    }

    public void Dispose() => held.Dispose();
}
