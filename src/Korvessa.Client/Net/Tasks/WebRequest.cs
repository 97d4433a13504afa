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

    /// <summary>A field whose value is null is not sent.</summary>
    public static async Task<FinishedRequest> PostAsync(
        string url,
        IReadOnlyDictionary<string, string?>? formFields = null,
        int timeout = DefaultTimeout
    )
    {
        if (!WebService.CanReach(url))
            throw new HttpRequestException("ネットワークに繋がっていません。");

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

    /// <summary>The decoded reply; null when the body is nil.</summary>
    public static async Task<T?> PostAsync<T>(
        string url,
        IReadOnlyDictionary<string, string?>? formFields = null,
        int timeout = DefaultTimeout
    )
    {
        var request = await PostAsync(url, formFields, timeout);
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

    /// <summary>The fields as they follow an address in a message, with the secret ones masked.</summary>
    public static string ToString(IReadOnlyDictionary<string, string?>? formFields) =>
        string.Concat(formFields?.Select(field => $", {field.Key}:{Secrets.Masked(field.Key, field.Value)}") ?? []);

    private static HttpRequestException Failure(
        string url,
        Exception error,
        IReadOnlyDictionary<string, string?>? formFields
    ) => new($"Url:{url}, Error:{error}{ToString(formFields)}", error);
}
