using Korvessa.Protocol.Wire;

namespace Korvessa.Client.Net.Tasks;

/// <summary>
/// Posts as tasks. Unlike <see cref="WebRequestExtensions"/>, a failure fails the task with an
/// <see cref="HttpRequestException"/>, a reply's error text is the caller's to read, and typed replies are logged.
/// </summary>
public static class WebRequest
{
    /// <summary>In seconds. A time-out of 0 means no limit.</summary>
    public const int DefaultTimeout = 30;

    /// <summary>A field whose value is null is not sent. The request is made, and ends, on the game's thread.</summary>
    public static Task<FinishedRequest> PostAsync(
        string url,
        IReadOnlyDictionary<string, string?>? formFields = null,
        int timeout = DefaultTimeout
    ) => OnMainThread(url, () => SendAsync(url, formFields, timeout));

    /// <summary>The decoded reply; null when the body is nil. It is read on the game's thread.</summary>
    public static Task<T?> PostAsync<T>(
        string url,
        IReadOnlyDictionary<string, string?>? formFields = null,
        int timeout = DefaultTimeout
    ) => OnMainThread(url, () => ReadAsync<T>(url, formFields, timeout));

    /// <summary>The fields as they follow an address in a message, with the secret ones masked.</summary>
    public static string ToString(IReadOnlyDictionary<string, string?>? formFields) =>
        string.Concat(formFields?.Select(field => $", {field.Key}:{Secrets.Masked(field.Key, field.Value)}") ?? []);

    private static Task<TResult> OnMainThread<TResult>(string url, Func<Task<TResult>> work)
    {
        if (!WebService.CanReach(url))
            return Task.FromException<TResult>(new HttpRequestException("ネットワークに繋がっていません。"));
        if (SynchronizationContext.Current == MainThread.Context)
            return work();

        var begun = new TaskCompletionSource<Task<TResult>>();
        MainThread.Post(() => begun.SetResult(work()));
        return begun.Task.Unwrap();
    }

    private static async Task<FinishedRequest> SendAsync(
        string url,
        IReadOnlyDictionary<string, string?>? formFields,
        int timeout
    )
    {
        var form = formFields?.Where(field => field.Value is not null).ToDictionary(f => f.Key, f => f.Value!) ?? [];
        var limit = timeout > 0 ? TimeSpan.FromSeconds(timeout) : Timeout.InfiniteTimeSpan;
        FinishedRequest request;
        try
        {
            request = await HttpTransport.PostAsync(url, form, limit);
        }
        catch (Exception error)
        {
            throw Failure(url, error, formFields);
        }

        return request.Error is null
            ? request
            : throw new HttpRequestException($"Url:{url}, request.error:{request.Error}{ToString(formFields)}");
    }

    private static async Task<T?> ReadAsync<T>(
        string url,
        IReadOnlyDictionary<string, string?>? formFields,
        int timeout
    )
    {
        var request = await SendAsync(url, formFields, timeout);
        try
        {
            var reply = WireCodec.Decode<T>(request.Body);
            (reply as MessagePackObjectBase)?.RestStart(Clock.Real);
            Log.Info($"Url:{url}{ToString(formFields)}, Json:{Secrets.MaskedJson<T>(request.Body)}");
            return reply;
        }
        catch (InvalidDataException error)
        {
            throw Failure(url, error, formFields);
        }
    }

    private static HttpRequestException Failure(
        string url,
        Exception error,
        IReadOnlyDictionary<string, string?>? formFields
    ) => new($"Url:{url}, Error:{error}{ToString(formFields)}", error);
}
