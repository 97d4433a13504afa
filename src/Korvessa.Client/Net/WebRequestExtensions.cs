using System.Globalization;
using Korvessa.Client.App;
using Korvessa.Client.App.Hosting;
using Korvessa.Protocol.Wire;

namespace Korvessa.Client.Net;

/// <summary>
/// Posts a form to an address and hands the decoded reply, or null, to one callback on the main thread. Nothing is
/// queued or retried, and only failures are logged. Features reach it through <see cref="WebService"/>.
/// </summary>
public static class WebRequestExtensions
{
    private const string NotConnected = "インターネットに接続していません";

    /// <summary>The number of this run's requests whose callback has not yet run.</summary>
    public static int ConnectNum => Traffic?.InFlight ?? 0;

    private static RequestsInFlight? Traffic => ClientHost.Current?.App.Services.Find<RequestsInFlight>();

    /// <param name="url">Where to post.</param>
    /// <param name="form">The fields, in order.</param>
    /// <param name="success">Without a network it is called before this method returns.</param>
    /// <param name="timeout">In seconds; 0 or less for <see cref="ClientOptions.RequestTimeout"/>.</param>
    public static void Post<T>(
        string url,
        IEnumerable<KeyValuePair<string, string>>? form = null,
        Action<T?>? success = null,
        int timeout = 0
    )
        where T : MessagePackObjectBase =>
        PostKeepingError<T>(url, form ?? [], reply => success?.Invoke(HasError(reply) ? null : reply), timeout);

    /// <summary>Makes a form of a name, its value, the next name, and so on.</summary>
    public static KeyValuePair<string, string>[] ToForm(params string[]? fields) =>
        fields?.Length % 2 == 1
            ? throw new ArgumentException("変数名と値の個数が違います")
            : [.. (fields ?? []).Chunk(2).Select(pair => KeyValuePair.Create(pair[0], pair[1]))];

    /// <summary>Logs a request without its fields, which hold the player's id.</summary>
    public static void LogWebRequest(string url, long responseCode, DateTime start, DateTime end, string? error)
    {
        string?[] lines =
        [
            url,
            $"ResponseCode:{responseCode}",
            $"Content-Type:{HttpTransport.FormContentType}",
            string.IsNullOrEmpty(error) ? null : $"Error:{error}",
            string.Create(CultureInfo.InvariantCulture, $"Time:{(end - start).TotalSeconds:0.0##}"),
            $"Start:{start}",
            $"End:{end}",
        ];
        Action<string> write = string.IsNullOrEmpty(error) ? Log.Info : Log.Error;
        write(string.Join('\n', lines.OfType<string>()));
    }

    /// <summary>Like <see cref="Post"/>, but a reply with an error text reaches the callback too.</summary>
    internal static void PostKeepingError<T>(
        string url,
        IEnumerable<KeyValuePair<string, string>> form,
        Action<T?> answered,
        int timeout = 0
    )
        where T : MessagePackObjectBase
    {
        var start = Now;
        var traffic = Traffic;
        traffic?.Begin();
        if (!WebService.CanReach(url))
        {
            End(new FinishedRequest(0, NotConnected, []), start);
            return;
        }

        var mainThread = MainThread.Context;
        HttpTransport
            .PostAsync(url, form, timeout > 0 ? TimeSpan.FromSeconds(timeout) : GameApp.Options.RequestTimeout)
            .ContinueWith(
                sent => mainThread.Post(_ => End(sent.IsFaulted ? Failure(sent.Exception) : sent.Result, Now), null),
                TaskScheduler.Default
            );

        void End(FinishedRequest request, DateTime end)
        {
            try
            {
                var (reply, error) = Read<T>(request);
                if (!string.IsNullOrEmpty(error))
                    LogWebRequest(url, request.ResponseCode, start, end, error);
                answered(reply);
            }
            finally
            {
                traffic?.End();
            }
        }
    }

    internal static bool HasError(MessagePackObjectBase? reply) => !string.IsNullOrEmpty(reply?.error);

    private static DateTime Now => Runtime.Calendar.GetLocalNow().DateTime;

    private static FinishedRequest Failure(Exception error) => new(0, error.ToString(), []);

    private static (T? Reply, string? Error) Read<T>(FinishedRequest request)
        where T : MessagePackObjectBase
    {
        if (request.Error is not null)
            return (null, request.Error);
        try
        {
            var reply = WireCodec.Decode<T>(request.Body);
            reply?.RestStart(Clock.Real);
            return (reply, reply?.error);
        }
        catch (InvalidDataException error)
        {
            return (null, error.ToString());
        }
    }
}
