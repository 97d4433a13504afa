using Korvessa.Engine.Hosting;

namespace Korvessa.Client.App.Storage;

/// <summary>Plain text files in the profile's data folder.</summary>
public static class FileExtensions
{
    private const string Extension = ".txt";

    private const string PermissionHint =
        "パーミッションを許可していない可能性があります\nOtherSettingsのWriteAccessがExternal(SDCard)になっていない可能性があります";

    public static string BasePath => Runtime.Profile.DataPath;

    /// <summary>Opens a file for reading and writing, making its folder. Null, with a log line, when that fails.</summary>
    /// <param name="path">A full path.</param>
    /// <param name="force">Start with an empty file even if there is one already.</param>
    public static FileStream? CreateFile(string? path, bool force = true)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var folder = Path.GetDirectoryName(path);
        if (
            !string.IsNullOrEmpty(folder)
            && !Attempt("フォルダ作成失敗", folder, () => Directory.CreateDirectory(folder))
        )
            return null;

        var keepsContents = !force && File.Exists(path);
        if (force && File.Exists(path) && !Attempt("ファイル削除失敗", path, () => File.Delete(path)))
            return null;

        FileStream? stream = null;
        Attempt(
            keepsContents ? "ファイルオープン" : "ファイル作成失敗",
            path,
            () => stream = File.Open(path, FileMode.OpenOrCreate)
        );
        return stream;
    }

    /// <summary>Replaces a file under <see cref="BasePath"/>.</summary>
    public static void WriteTextFile(string path, string? text)
    {
        var fullPath = FullPathOf(path);
        Log.Info($"FileExtensions.WriteTextFile(string path, string text) Path : {fullPath}");
        if (CreateFile(fullPath) is not { } stream)
            return;

        using var writer = new StreamWriter(stream);
        writer.Write(text);
    }

    /// <summary>The text of a file under <see cref="BasePath"/>; empty when there is no such file.</summary>
    public static string ReadTextFile(string path)
    {
        var fullPath = FullPathOf(path);
        Log.Info($"FileExtensions.ReadTextFile(string path) Path : {fullPath}");
        if (!File.Exists(fullPath))
            return "";

        var text = File.ReadAllText(fullPath);
        Log.Info(text);
        return text;
    }

    private static string FullPathOf(string path) =>
        Path.Join(BasePath, path.Contains(Extension, StringComparison.Ordinal) ? path : path + Extension);

    private static bool Attempt(string failure, string path, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"{failure}\nPath : {path}\nException : {error}\n{PermissionHint}");
            return false;
        }
    }
}
