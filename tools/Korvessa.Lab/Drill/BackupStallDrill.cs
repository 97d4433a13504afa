using Korvessa.Protocol.Web;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A few accounts keep backups and diaries as long as the server takes, and ask for them back over and over, while a
/// player signs in again and again; the drill times the sign-ins.
/// </summary>
internal sealed class BackupStallDrill : ServerDrill
{
    private const int Keepers = 4;
    private const int LongestText = 128 * 1024;
    private const int LongestDiary = 512 * 1024;
    private const double MostP99Milliseconds = 100;

    private static readonly TimeSpan Length = TimeSpan.FromSeconds(12);

    public override string Name => "backup-stall";

    public override string Attack =>
        $"{Keepers} accounts ask over and over for backups as long as the server takes while one signs in.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(60) };
        var keepers = new List<string>();
        for (var keeper = 0; keeper < Keepers; keeper++)
            keepers.Add(await KeepLongestAsync(server, http));
        var signer = await server.RegisterAsync(http);

        using var end = CancellationTokenSource.CreateLinkedTokenSource(stop);
        end.CancelAfter(Length);
        var reads = 0;
        var restoring = keepers.Select(async keeper =>
        {
            while (!end.IsCancellationRequested)
            {
                if (
                    await server.CallAsync(http, keeper, new GetUserSaveRequest()) is not { error: null, dto: not null }
                )
                    throw new InvalidOperationException("A backup was not handed back.");
                Interlocked.Increment(ref reads);
            }
        });
        var signIns = ReadStallDrill.SignInAsync(server, http, signer, end.Token);
        await Task.WhenAll([.. restoring, signIns]);

        var times = (await signIns).Order().ToList();
        var p99 = times[(int)Math.Ceiling(times.Count * 0.99) - 1];
        var detail =
            $"sign-in p99 {p99:0.0} ms over {times.Count} sign-ins (slowest {times[^1]:0}) while {reads} backups of "
            + $"{(6 * LongestText + LongestDiary) / 1024} K characters were handed back";
        return p99 < MostP99Milliseconds ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    /// <summary>A new account whose backup and diary are as long as the server takes.</summary>
    private static async Task<string> KeepLongestAsync(ServeProcess server, HttpClient http)
    {
        var id = await server.RegisterAsync(http);
        var text = new string('1', LongestText);
        var saved = await server.CallAsync(http, id, new SetUserSaveRequest(text, text, text, text, text, text));
        var diaryKept = await server.CallAsync(http, id, new SaveDiaryDataRequest(new string('1', LongestDiary)));
        return saved is { error: null } && diaryKept is { error: null }
            ? id
            : throw new InvalidOperationException($"A backup was not kept: {saved?.error ?? diaryKept?.error}");
    }
}
