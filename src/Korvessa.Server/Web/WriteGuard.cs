using System.Globalization;
using System.Threading.RateLimiting;
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Web;

/// <summary>What a player's call may keep on the server's disk, each kind with a pace of its own.</summary>
public enum WriteKind
{
    /// <summary>Hand summaries, defect reports, first-run choices, tutorial progress and advertising ids.</summary>
    Report,

    /// <summary>What a player writes to whoever runs the server.</summary>
    Inquiry,

    /// <summary>A shared post, and the picture uploaded for it.</summary>
    Post,

    /// <summary>A hand offered to the record TV.</summary>
    Upload,

    /// <summary>A copy of the player's data, or of their diary.</summary>
    Backup,
}

/// <summary>
/// Bounds what free accounts can write: each account has its pace for each kind of write and a budget of bytes for all
/// of them, and no write is taken once the data folder holds its quota. Refusing never removes what is stored, and
/// play and the records of matches are never asked.
/// </summary>
public sealed class WriteGuard : IDisposable
{
    public const string TooFastError = "too many writes, try again later";
    public const string FullError = "the server's storage is full";

    /// <summary>The bytes that an account may write at once, and again each hour.</summary>
    public const int BytesPerHour = 4 * 1024 * 1024;

    private const int BytesPerPermit = 1024;

    /// <summary>How many of each kind an account may write at once, and how many more each hour.</summary>
    private static readonly Dictionary<WriteKind, (int AtOnce, int PerHour)> Paces = new()
    {
        [WriteKind.Report] = (60, 240),
        [WriteKind.Inquiry] = (5, 10),
        [WriteKind.Post] = (5, 10),
        [WriteKind.Upload] = (20, 30),
        [WriteKind.Backup] = (10, 30),
    };

    private readonly PartitionedRateLimiter<(string Writer, WriteKind Kind)> counts;
    private readonly PartitionedRateLimiter<string> bytes;
    private readonly FolderSize folder;
    private readonly long quota;

    public WriteGuard(ServerOptions options, TimeProvider clock)
        : this(options, clock, paceScale: 1) { }

    /// <param name="paceScale">Multiplies every pace and budget, for a server whose callers are known to be many.</param>
    public WriteGuard(ServerOptions options, TimeProvider clock, int paceScale)
    {
        folder = new FolderSize(options.DataFolder, clock);
        quota = options.DataQuota;
        counts = PartitionedRateLimiter.Create<(string Writer, WriteKind Kind), (string, WriteKind)>(key =>
            RateLimitPartition.GetTokenBucketLimiter(
                key,
                _ => Bucket(Paces[key.Kind].AtOnce * paceScale, Paces[key.Kind].PerHour * paceScale)
            )
        );
        var permits = BytesPerHour / BytesPerPermit * paceScale;
        bytes = PartitionedRateLimiter.Create<string, string>(writer =>
            RateLimitPartition.GetTokenBucketLimiter(writer, _ => Bucket(permits, permits))
        );
    }

    /// <summary>How many writes of the kind an account may make at once.</summary>
    public static int AtOnce(WriteKind kind) => Paces[kind].AtOnce;

    /// <summary>Refuses the write unless the account may make it now and the data folder has room for it.</summary>
    /// <param name="writer">The account, or whatever else stands for the one who writes.</param>
    /// <param name="size">About as many bytes as the write keeps.</param>
    /// <exception cref="RefusedException">It may not.</exception>
    public void Admit(object writer, WriteKind kind, long size)
    {
        var who = string.Create(CultureInfo.InvariantCulture, $"{writer}");
        if (folder.Bytes + size > quota)
            throw new RefusedException(FullError);
        var permits = (int)Math.Clamp((size + BytesPerPermit - 1) / BytesPerPermit, 1, Form.MaxBytes / BytesPerPermit);
        using var count = counts.AttemptAcquire((who, kind));
        if (!count.IsAcquired)
            throw new RefusedException(TooFastError);
        using var budget = bytes.AttemptAcquire(who, permits);
        if (!budget.IsAcquired)
            throw new RefusedException(TooFastError);
        folder.Add(size);
    }

    public void Dispose()
    {
        counts.Dispose();
        bytes.Dispose();
    }

    private static TokenBucketRateLimiterOptions Bucket(int atOnce, int perHour) =>
        new()
        {
            TokenLimit = atOnce,
            TokensPerPeriod = Math.Max(1, perHour / 60),
            ReplenishmentPeriod = TimeSpan.FromHours(1) / Math.Min(60, perHour),
            AutoReplenishment = false,
            QueueLimit = 0,
        };
}
