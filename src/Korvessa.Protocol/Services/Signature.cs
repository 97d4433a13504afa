/*
 * Builds and reads the Authorization header of OAuth 1.0a. GetHeaderWithAccessToken puts the
 * protocol's values and the secrets into the caller's dictionary; GetFinalOAuthHeader then signs
 * that dictionary through GenerateSignature and writes the header. The two static methods also
 * take a dictionary filled elsewhere, as long as it holds the consumer secret. ReadHeader goes the
 * other way, from header text to parameters. The clock serves only the timestamp, and no request
 * leaves state behind in the object.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Korvessa.Protocol.Services;

/// <summary>
/// Signs a request with OAuth 1.0a (RFC 5849, HMAC-SHA1). The request's parameters, the protocol's own and the two
/// secrets travel in one dictionary; the secrets are neither signed nor sent.
/// </summary>
public sealed class Signature(TimeProvider clock)
{
    public const string ConsumerKey = "oauth_consumer_key";
    public const string ConsumerSecret = "oauth_consumer_secret";
    public const string Token = "oauth_token";
    public const string TokenSecret = "oauth_token_secret";
    public const string Timestamp = "oauth_timestamp";
    public const string Signed = "oauth_signature";

    private const string Version = "oauth_version";
    private const string Nonce = "oauth_nonce";
    private const string Method = "oauth_signature_method";
    private const int LeastNonce = 123400;

    /// <summary>
    /// Filters both writing and reading. A request's own parameters are signed but stay out of the
    /// header, so the caller must send them itself.
    /// </summary>
    private static readonly string[] OAuthParametersToIncludeInHeader =
    [
        Version,
        Nonce,
        Timestamp,
        Method,
        ConsumerKey,
        Token,
        "oauth_verifier",
    ];
    /// <summary>
    /// The signature is left out too, so signing a dictionary that already holds one gives the same
    /// result.
    /// </summary>
    private static readonly string[] SecretParameters = [ConsumerSecret, TokenSecret, Signed];

    /// <summary>The value of the Authorization header. It adds to <paramref name="parameters"/>, so pass a fresh dictionary.</summary>
    public string GetHeaderWithAccessToken(
        string httpRequestType,
        string apiUrl,
        string consumerKey,
        string consumerSecret,
        string oauthToken,
        string oauthTokenSecret,
        Dictionary<string, string> parameters
    )
    {
        // Add throws on a key that is already there, so a dictionary that has been through here
        // once can't be used again.
        AddDefaultOAuthParams(parameters, consumerKey, consumerSecret);
        parameters.Add(Token, oauthToken);
        parameters.Add(TokenSecret, oauthTokenSecret);
        return GetFinalOAuthHeader(httpRequestType, apiUrl, parameters);
    }

    public static string GetFinalOAuthHeader(string httpRequestType, string url, Dictionary<string, string> parameters)
    {
        // The argument is worked out before Add runs, so the signature doesn't cover itself.
        parameters.Add(Signed, GenerateSignature(httpRequestType, url, parameters));
        // Each item brings its own leading comma, which also parts the first one from the realm.
        var items = Encoded(parameters.Where(pair => OAuthParametersToIncludeInHeader.Contains(pair.Key)))
            .Append((Name: Signed, Value: UrlEncode(parameters[Signed])))
            .Select(item => $",{item.Name}=\"{item.Value}\"");
        return "OAuth realm=\"Twitter API\"" + string.Concat(items);
    }

    [SuppressMessage("Security", "CA5350", Justification = "The sharing service accepts HMAC-SHA1 signatures only.")]
    public static string GenerateSignature(
        string httpMethod,
        string url,
        IReadOnlyDictionary<string, string> parameters
    )
    {
        // Names are sorted after encoding, in ordinal order, so both sides build the same text
        // whatever the dictionary's order.
        var pairs = Encoded(parameters.Where(pair => !SecretParameters.Contains(pair.Key)));
        var joined = string.Join('&', pairs.Select(pair => $"{pair.Name}={pair.Value}"));
        // The joined pairs are encoded a second time: a value "b c" becomes "b%20c", then
        // "b%2520c". The method is signed as passed, so its letter case counts.
        var signed = $"{httpMethod}&{UrlEncode(NormalizeUrl(new Uri(url)))}&{UrlEncode(joined)}";
        // The consumer secret must be present, or the lookup throws. A missing token secret counts
        // as empty, but the "&" stays.
        var key = $"{UrlEncode(parameters[ConsumerSecret])}&{UrlEncode(parameters.GetValueOrDefault(TokenSecret))}";
        return Convert.ToBase64String(HMACSHA1.HashData(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(signed)));
    }

    /// <summary>The protocol's parameters in an Authorization header, decoded. Anything else in it is passed over.</summary>
    public static Dictionary<string, string> ReadHeader(string header)
    {
        // The scheme and realm form one item whose name isn't listed, so it drops out. Splitting
        // at the first "=" keeps later ones in the value; a repeated name keeps its last value.
        Dictionary<string, string> parameters = [];
        foreach (var item in header.Split(',', StringSplitOptions.TrimEntries))
        {
            if (
                item.Split('=', 2) is [var name, var value]
                && (name == Signed || OAuthParametersToIncludeInHeader.Contains(name))
            )
                parameters[name] = Uri.UnescapeDataString(value.Trim('"'));
        }

        return parameters;
    }

    /// <summary>
    /// Drops the query and fragment, so query parameters are signed only if they are in the
    /// dictionary too. Authority omits a default port.
    /// </summary>
    private static string NormalizeUrl(Uri url) => $"{url.Scheme}://{url.Authority}{url.AbsolutePath}";

    private static string UrlEncode(string? value) => Uri.EscapeDataString(value ?? "");

    private static IEnumerable<(string Name, string Value)> Encoded(IEnumerable<KeyValuePair<string, string>> pairs) =>
        pairs
            .Select(pair => (Name: UrlEncode(pair.Key), Value: UrlEncode(pair.Value)))
            .OrderBy(pair => pair.Name, StringComparer.Ordinal);

    /// <summary>
    /// Gives five to eight hex digits, since the lower bound 123400 is 1E208.
    /// </summary>
    private static string GenerateNonce() =>
        RandomNumberGenerator.GetInt32(LeastNonce, int.MaxValue).ToString("X", CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole seconds since the Unix epoch, rounded to the nearest rather than cut off: 10.6 gives
    /// 11.
    /// </summary>
    private string GenerateTimeStamp() =>
        Convert
            .ToInt64((clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds)
            .ToString(CultureInfo.InvariantCulture);

    private void AddDefaultOAuthParams(Dictionary<string, string> parameters, string consumerKey, string consumerSecret)
    {
        parameters.Add(Version, "1.0");
        parameters.Add(Nonce, GenerateNonce());
        parameters.Add(Timestamp, GenerateTimeStamp());
        parameters.Add(Method, "HMAC-SHA1");
        parameters.Add(ConsumerKey, consumerKey);
        parameters.Add(ConsumerSecret, consumerSecret);
    }
}
