using System.Runtime.Versioning;
using Korvessa.Server.Storage;

namespace Korvessa.Lab.Drill;

/// <summary>
/// An operator starts a second server on the folder of one that is running, and another user of the machine looks at
/// the server's files.
/// </summary>
internal sealed class StorageDrill : ServerDrill
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public override string Name => "storage";

    public override string Attack =>
        "A second serve on the data folder of a running one; the modes of the folder and of its database files.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        // A write, so that the database's companion files exist.
        await server.RegisterAsync(http);

        string second;
        try
        {
            using var twin = new ServeProcess(folder: server.Folder);
            second = "a second server started on the same folder";
        }
        catch (InvalidOperationException refused) when (refused.Message.Contains("Another server is using"))
        {
            second = "a second server refused to start, saying another server is using the folder";
        }

        if (OperatingSystem.IsWindows())
            return DrillOutcome.Break("File modes cannot be checked on Windows.");
        var open = OpenToOthers(server.Folder);
        var detail =
            $"{second}; "
            + (
                open.Count == 0
                    ? "the folder and its database files are the owner's alone"
                    : $"others may read {string.Join(", ", open)}"
            );
        return second.Contains("refused") && open.Count == 0 ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    /// <summary>The folder and those of its database files that others than the owner may use, with their modes.</summary>
    [UnsupportedOSPlatform("windows")]
    private static List<string> OpenToOthers(string folder)
    {
        List<string> open = [];
        foreach (var path in Directory.GetFiles(folder, Database.FileName + "*").Prepend(folder))
        {
            var mode = File.GetUnixFileMode(path);
            if ((mode & ~(OwnerOnly | UnixFileMode.UserExecute)) != 0)
                open.Add($"{Path.GetFileName(path)} {Convert.ToString((int)mode, 8)}");
        }
        return open;
    }
}
