/*
 * Writes, reads and reopens text files below FileExtensions.BasePath and checks that failures are
 * reported without an exception.
 */
using Korvessa.Client.App.Storage;

namespace Korvessa.Client.Tests.App.Storage;

public sealed class FileExtensionsTests
{
    [Fact]
    public void ATextFileIsReplacedReopenedOrReported()
    {
        using var game = new ScriptedGame();
        Assert.Equal("", FileExtensions.ReadTextFile("notes/today"));

        FileExtensions.WriteTextFile("notes/today", "a long first draft");
        // Names the same file with its extension, and the shorter text must leave nothing of the
        // longer one.
        FileExtensions.WriteTextFile("notes/today.txt", "東");
        Assert.Equal("東", FileExtensions.ReadTextFile("notes/today"));

        var path = Path.Combine(FileExtensions.BasePath, "notes", "today.txt");
        // Without force the content is kept: 東 takes three bytes in UTF-8, with no byte order
        // mark.
        using (var reopened = FileExtensions.CreateFile(path, force: false))
            Assert.Equal(3, reopened!.Length);

        // A file cannot serve as a folder, so creation yields null and a log entry.
        Assert.Null(FileExtensions.CreateFile(Path.Combine(path, "under a file")));
        Assert.StartsWith($"フォルダ作成失敗\nPath : {path}", game.LogEntries.Last().Message);
    }
}
