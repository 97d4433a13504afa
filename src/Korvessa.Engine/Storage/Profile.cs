namespace Korvessa.Engine.Storage;

/// <summary>The folder that holds one player's files. One game at a time may have it open.</summary>
public sealed class Profile : IDisposable
{
    private readonly FileStream lockFile;
    private readonly bool isTemporary;

    private Profile(string folder, bool isTemporary)
    {
        Folder = folder;
        this.isTemporary = isTemporary;
        Directory.CreateDirectory(DataPath);
        // The operating system drops the lock with the process, so a crash leaves nothing stale.
        lockFile = new FileStream(
            Path.Combine(folder, "lock"),
            FileMode.OpenOrCreate,
            FileAccess.Write,
            FileShare.None
        );
    }

    /// <summary>Where the profile lives unless the command line says otherwise.</summary>
    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Korvessa"
        );

    public string Folder { get; }

    /// <summary>The folder for the files that the game writes besides its preferences.</summary>
    public string DataPath => Path.Combine(Folder, "data");

    /// <summary>Opens and locks the folder, creating it if need be; null means <see cref="DefaultFolder"/>.</summary>
    /// <exception cref="ProfileException">Another game has it open, or it cannot be written.</exception>
    public static Profile Open(string? folder = null)
    {
        folder ??= DefaultFolder;
        try
        {
            return new Profile(Path.GetFullPath(folder), isTemporary: false);
        }
        catch (IOException error) when (IsLockConflict(error))
        {
            throw new ProfileException(
                $"Korvessa is already running with the profile {folder}. Close it, or choose another with --profile.",
                error
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ProfileException($"The profile folder {folder} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>An empty profile that is deleted when it is disposed.</summary>
    public static Profile CreateTemporary() =>
        new(Directory.CreateTempSubdirectory("korvessa-").FullName, isTemporary: true);

    public void Dispose()
    {
        lockFile.Dispose();
        if (isTemporary && Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    private static bool IsLockConflict(IOException error)
    {
        const int windowsSharingViolation = unchecked((int)0x80070020);
        const int linuxWouldBlock = 11;
        const int macWouldBlock = 35;
        return error.HResult is windowsSharingViolation or linuxWouldBlock or macWouldBlock;
    }
}
