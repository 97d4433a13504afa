namespace Korvessa.Server.Storage;

/// <summary>
/// How much a folder holds, with all beneath it: counted again at most once a second, and in between what is about to
/// be written is added to the last count.
/// </summary>
internal sealed class FolderSize(string path, TimeProvider clock)
{
    private static readonly TimeSpan Freshness = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private long bytes;
    private DateTimeOffset countedAt = DateTimeOffset.MinValue;

    public long Bytes
    {
        get
        {
            lock (gate)
            {
                var now = clock.GetUtcNow();
                if (now - countedAt >= Freshness || now < countedAt)
                    (bytes, countedAt) = (Count(), now);
                return bytes;
            }
        }
    }

    /// <summary>Notes bytes that are about to be written, until the next count sees them.</summary>
    public void Add(long size)
    {
        lock (gate)
            bytes += size;
    }

    private long Count()
    {
        var folder = new DirectoryInfo(path);
        if (!folder.Exists)
            return 0;
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        long total = 0;
        foreach (var file in folder.EnumerateFiles("*", options))
        {
            try
            {
                total += file.Length;
            }
            catch (FileNotFoundException)
            {
                // Gone since it was listed.
            }
        }
        return total;
    }
}
