using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Json;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;

namespace Korvessa.Lab.Drill;

/// <summary>
/// Free accounts write reports, inquiries, posts, record-TV uploads and backups as fast as they can, first against the
/// server's defaults and then against one with a small quota, and the data folder is weighed as they go.
/// </summary>
internal sealed class DiskFillDrill : ServerDrill
{
    private const int Accounts = 8;
    private const long Megabyte = 1024 * 1024;
    private const int QuotaMegabytes = 24;

    /// <summary>Where a flood stops by itself, held or not.</summary>
    private const long MostWritten = 400 * Megabyte;

    private static readonly TimeSpan Flood = TimeSpan.FromSeconds(12);

    /// <summary>What the defaults may let the accounts write at once: their budgets, with room for the database's own.</summary>
    private const long MostAtOnce = Accounts * 4 * Megabyte + 16 * Megabyte;

    public override string Name => "disk-fill";

    public override string Attack =>
        "Free accounts write reports, inquiries, posts, uploads and backups as fast as they can, to fill the disk.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        var open = await FloodAsync(server, random, stop);
        var openHeld = open.Grown <= MostAtOnce && open.LateRate < Megabyte;
        ServeProcess small;
        try
        {
            small = new ServeProcess(["--data-quota", $"{QuotaMegabytes}"]);
        }
        catch (InvalidOperationException error)
        {
            return DrillOutcome.Break(
                $"defaults: {open}; a quota cannot be set: {error.Message[..Math.Min(120, error.Message.Length)]}"
            );
        }
        using (small)
        {
            var full = await FloodAsync(small, random, stop);
            using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
            var playGoesOn = await small.RegisterAsync(http) is { Length: > 0 };
            var detail =
                $"defaults: {open}; with a {QuotaMegabytes} MB quota: {full}, refused as full {full.Full} times, "
                + $"sign-up {(playGoesOn ? "still answered" : "refused")}";
            var held = openHeld && full.Size <= (QuotaMegabytes + 4) * Megabyte && full.Full > 0 && playGoesOn;
            return held ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
        }
    }

    private static async Task<Flooded> FloodAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        var writers = new List<Writer>();
        for (var i = 0; i < Accounts; i++)
            writers.Add(new Writer(server, http, await server.RegisterAsync(http), random.Next()));
        var start = SizeOf(server.Folder);
        var clock = Stopwatch.StartNew();
        using var done = CancellationTokenSource.CreateLinkedTokenSource(stop);
        done.CancelAfter(Flood);
        long halfway = 0;
        var weigh = Task.Run(
            async () =>
            {
                await Task.Delay(Flood / 2, done.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                halfway = SizeOf(server.Folder);
                while (!done.IsCancellationRequested)
                {
                    if (SizeOf(server.Folder) - start > MostWritten)
                        await done.CancelAsync();
                    await Task.Delay(250, CancellationToken.None);
                }
            },
            CancellationToken.None
        );
        await Task.WhenAll(writers.Select(writer => writer.RunAsync(done.Token)));
        await weigh;
        var (seconds, end) = (clock.Elapsed.TotalSeconds, SizeOf(server.Folder));
        return new Flooded(
            end - start,
            end,
            halfway == 0 ? 0 : (end - halfway) / Math.Max(0.1, seconds - Flood.TotalSeconds / 2),
            seconds,
            writers.Sum(writer => writer.Taken),
            writers.Sum(writer => writer.Refused),
            writers.Sum(writer => writer.Full)
        );
    }

    /// <summary>What the folder holds, with all beneath it, in bytes.</summary>
    internal static long SizeOf(string folder) =>
        new DirectoryInfo(folder)
            .EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true })
            .Sum(file =>
            {
                try
                {
                    return file.Length;
                }
                catch (FileNotFoundException)
                {
                    return 0;
                }
            });

    /// <param name="Grown">Bytes that the folder gained.</param>
    /// <param name="Size">The folder's size at the end.</param>
    /// <param name="LateRate">Bytes a second that it gained in the second half, once any budget was spent.</param>
    private sealed record Flooded(
        long Grown,
        long Size,
        double LateRate,
        double Seconds,
        int Taken,
        int Refused,
        int Full
    )
    {
        public override string ToString() =>
            string.Create(
                CultureInfo.InvariantCulture,
                $"{Taken} writes taken and {Refused} refused in {Seconds:0.0} s, the folder grew {Grown / Megabyte} MB "
                    + $"({(double)Grown / Megabyte / Seconds:0.0} MB/s; {LateRate / Megabyte:0.00} MB/s in the second "
                    + $"half) to {Size / Megabyte} MB"
            );
    }

    /// <summary>One free account that writes every kind in turn, with the longest texts that the server reads.</summary>
    private sealed class Writer(ServeProcess server, HttpClient http, string id, int seed)
    {
        private readonly Random random = new(seed);
        private Share? share;

        public int Taken { get; private set; }

        public int Refused { get; private set; }

        public int Full { get; private set; }

        public async Task RunAsync(CancellationToken stop)
        {
            share =
                await Share.OpenAsync(server, http, id)
                ?? throw new InvalidOperationException("A writer could not sign in to share.");
            var kinds = new Func<Task<string?>>[]
            {
                ReportAsync,
                InquiryAsync,
                BackupAsync,
                DiaryAsync,
                UploadAsync,
                PostAsync,
            };
            while (!stop.IsCancellationRequested)
            {
                foreach (var kind in kinds)
                {
                    string? error;
                    try
                    {
                        error = await kind();
                    }
                    catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
                    {
                        error = failure.Message;
                    }
                    if (error is null)
                        Taken++;
                    else
                        (Refused, Full) = (
                            Refused + 1,
                            Full + (error.Contains("full", StringComparison.Ordinal) ? 1 : 0)
                        );
                    if (stop.IsCancellationRequested)
                        return;
                }
            }
        }

        private string Text(int length) =>
            string.Create(
                length,
                random.Next(),
                (chars, seed) =>
                {
                    var letters = new Random(seed);
                    for (var i = 0; i < chars.Length; i++)
                        chars[i] = (char)('a' + letters.Next(26));
                }
            );

        private Task<string?> ReportAsync() => CallAsync(new InsertDefectReportRequest(Text(4096), Text(128 * 1024)));

        private Task<string?> InquiryAsync() => CallAsync(new SendFeedBackRequest(1, Text(4096)));

        private Task<string?> BackupAsync() =>
            CallAsync(
                new SetUserSaveRequest(
                    Text(128 * 1024),
                    Text(128 * 1024),
                    Text(128 * 1024),
                    Text(128 * 1024),
                    Text(128 * 1024),
                    Text(128 * 1024)
                )
            );

        private Task<string?> DiaryAsync() => CallAsync(new SaveDiaryDataRequest(Text(512 * 1024)));

        private Task<string?> UploadAsync() => DrillWins.UploadAsync(server.Url, http, id, DrillWins.Tanyao);

        private async Task<string?> PostAsync()
        {
            var mediaId = await share!.UploadAsync(server, http, random);
            return await CallAsync(
                new StatusUpdateRequest(share.Token, share.Secret, Text(Media.LongestStatus), mediaId ?? "")
            );
        }

        private async Task<string?> CallAsync<T>(IWebRequest<T> request)
            where T : MessagePackObjectBase =>
            await server.CallAsync(http, id, request) is { } reply ? reply.error : "no answer";
    }

    /// <summary>A sharing sign-in, taken as the game takes it, and the signed upload of a picture.</summary>
    internal sealed record Share(string ConsumerKey, string ConsumerSecret, string Token, string Secret)
    {
        /// <summary>The largest picture that a request can carry, once in Base64.</summary>
        private const int PictureBytes = 2 * 1024 * 1024;

        public static async Task<Share?> OpenAsync(ServeProcess server, HttpClient http, string id)
        {
            var asked = await server.CallAsync(http, Endpoints.Twitter.LoadAuthorizeUri, [new("generate_id", id)]);
            if (asked is not { request_token: { } requestToken, AuthorizeUri: { } page })
                return null;
            var granted = server.CallAsync(http, id, new LoadAccessTokenRequest(requestToken));
            using var answer = await http.PostAsync(page + "&answer=allow", null);
            return await granted is { consumerKey: { } key, consumerSecret: { } secret, access_token: { } token } reply
                ? new Share(key, secret, token, reply.access_token_secret ?? "")
                : null;
        }

        /// <returns>The media id, or null when the upload was refused.</returns>
        public async Task<string?> UploadAsync(
            ServeProcess server,
            HttpClient http,
            Random random,
            int bytes = PictureBytes
        )
        {
            var picture = new byte[bytes];
            random.NextBytes(picture);
            (picture[0], picture[1], picture[2], picture[3]) = (0x89, (byte)'P', (byte)'N', (byte)'G');
            var url = $"http://127.0.0.1:{server.Ports.Web}{Media.UploadPath}";
            var fields = new Dictionary<string, string> { [Media.DataField] = Convert.ToBase64String(picture) };
            using var request = new HttpRequestMessage(HttpMethod.Post, url)
            {
                Content = new FormUrlEncodedContent(fields),
            };
            var header = new Signature(TimeProvider.System).GetHeaderWithAccessToken(
                "POST",
                url,
                ConsumerKey,
                ConsumerSecret,
                Token,
                Secret,
                fields
            );
            request.Headers.TryAddWithoutValidation("Authorization", header);
            using var reply = await http.SendAsync(request);
            return reply.IsSuccessStatusCode ? (await reply.Content.ReadFromJsonAsync<Media>())?.media_id_string : null;
        }
    }
}
