using System.Net.Http.Headers;
using Korvessa.Protocol.Wire;

namespace Korvessa.Client.Net;

/// <summary>A request that has ended, one way or another.</summary>
/// <param name="ResponseCode">The HTTP status, or 0 when nothing came back.</param>
/// <param name="Error">Null unless the network failed or the status is an error.</param>
public sealed record FinishedRequest(int ResponseCode, string? Error, byte[] Body, HttpResponseHeaders? Headers = null)
{
    public string Text => System.Text.Encoding.UTF8.GetString(Body);
}

/// <summary>
/// The game's one way of speaking HTTP. It sends no cookies, and certificates get the system's standard validation.
/// </summary>
public static class HttpTransport
{
    public const string FormContentType = "application/x-www-form-urlencoded";

    // A proxy named by the environment cannot reach this machine's loopback, and must not see what is sent there.
    private static readonly Lazy<HttpClient> Local = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> Remote = new(() => CreateClient(useProxy: true));

    public static Task<FinishedRequest> PostAsync(
        string url,
        IEnumerable<KeyValuePair<string, string>> form,
        TimeSpan timeout
    ) => SendAsync(new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(form) }, timeout);

    /// <summary>Sends on another thread. A failure of the network is part of the result, and is not thrown.</summary>
    public static Task<FinishedRequest> SendAsync(HttpRequestMessage request, TimeSpan timeout) =>
        Task.Run(async () =>
        {
            using var limit = new CancellationTokenSource(timeout);
            try
            {
                var client = request.RequestUri!.IsLoopback ? Local : Remote;
                using var response = await client.Value.SendAsync(request, limit.Token);
                var code = (int)response.StatusCode;
                var error = code >= 400 ? $"HTTP {code} {response.ReasonPhrase}" : null;
                return new FinishedRequest(
                    code,
                    error,
                    await response.Content.ReadAsByteArrayAsync(),
                    response.Headers
                );
            }
            catch (OperationCanceledException)
            {
                return new FinishedRequest(0, "Request timeout", []);
            }
            catch (Exception error) when (error is HttpRequestException or IOException)
            {
                return new FinishedRequest(0, error.GetBaseException().Message, []);
            }
            finally
            {
                request.Dispose();
            }
        });

    internal static SocketsHttpHandler CreateHandler(bool useProxy) =>
        new() { UseProxy = useProxy, UseCookies = false };

    private static HttpClient CreateClient(bool useProxy) =>
        new(CreateHandler(useProxy))
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = WireLimits.MaxBytes,
        };
}
