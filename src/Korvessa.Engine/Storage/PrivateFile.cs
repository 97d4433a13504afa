namespace Korvessa.Engine.Storage;

/// <summary>Files that only their owner can read and that are never seen half written.</summary>
internal static class PrivateFile
{
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // On Windows the file inherits the access list of the user's own folder.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        File.Delete(draft);
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves a damaged file to a name of its own, and says where it went.</summary>
    public static void KeepAside(string path, Action<string> report)
    {
        var aside = AsideName(path);
        File.Move(path, aside);
        report($"{path} is damaged. It was kept as {Path.GetFileName(aside)}, and a new one was started.");
    }

    /// <summary>Copies a file that holds what can no longer be read to a name of its own, and says why and where.</summary>
    public static void CopyAside(string path, string why, Action<string> report)
    {
        var aside = AsideName(path);
        Replace(aside, File.ReadAllBytes(path));
        report($"{why} {path} was kept as {Path.GetFileName(aside)}.");
    }

    private static string AsideName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
}
