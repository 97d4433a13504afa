/*
 * Posts a text, with or without a picture, under one set of credentials. TweetImage uploads the
 * picture first: MediaUploadAsync sends the request that CreateRequest signs, and MediaIdIn takes
 * the picture's id from the reply. Only with that id does TweetText send the words, through
 * StatusUpdateRequest. The caller's result hears true only if that last request gets a reply;
 * failures on the way are logged and end as false.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Korvessa.Client.App;
using Korvessa.Client.Net;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Services.Sharing;

/// <summary>Posts for the player: the picture straight to the network, signed, and the text through the web service.</summary>
internal sealed partial class Tweet(
    string consumerKey,
    string consumerSecret,
    string oauthToken,
    string oauthTokenSecret
)
{
    private static readonly TimeSpan UploadTimeout = TimeSpan.FromSeconds(60);
    private static readonly string? LogName = typeof(Tweet).FullName;

    /// <summary>
    /// A configured media host wins over the web service's own domain. Slashes at its end are
    /// trimmed before the path is joined; with neither host known, the bare path is left for
    /// CanReach to judge.
    /// </summary>
    private static string UploadUrl =>
        (GameApp.Config.MediaHost is { Length: > 0 } host ? host : WebService.Url?.Web.Domain)?.TrimEnd('/')
        + Media.UploadPath;

    private static DateTime Now => Runtime.Calendar.GetLocalNow().DateTime;

    public void TweetText(string text, Action<bool> result, string mediaIds = "")
    {
        // Both ends count: a single character and exactly LongestStatus pass, while an empty text
        // is refused without any request.
        if (text.Length is > 0 and <= Media.LongestStatus)
        {
            new StatusUpdateRequest(oauthToken, oauthTokenSecret, text, mediaIds).Post(reply =>
                result(reply is not null)
            );
            return;
        }

        Log.Error($"{LogName}._TweetText.1:Failure.\n{Now}\nError:text[{text}] is empty or too long.");
        result(false);
    }

    public void TweetImage(string text, byte[] image, Action<bool> result)
    {
        // The caller gets control back at once and learns the outcome only through result.
        PostAsync().Forget();

        async Task PostAsync()
        {
            string? mediaId = null;
            try
            {
                mediaId = await MediaUploadAsync(image);
            }
            catch (Exception error)
            {
                // Whatever went wrong, the player must hear that nothing was posted.
                Log.Fault(error);
            }

            // Without an id the text is not sent either, so a post that should carry a picture
            // never appears without it.
            if (mediaId is { Length: > 0 })
                TweetText(text, result, mediaId);
            else
                result(false);
        }
    }

    private static string? MediaIdIn(string reply)
    {
        // An empty body or one that is not JSON throws and gives null, which TweetImage treats as
        // a failed upload.
        try
        {
            return JsonSerializer.Deserialize<Media>(reply)?.media_id_string;
        }
        catch (JsonException error)
        {
            Log.Error($"The reply to the upload could not be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// For "&lt;error&gt;Too large&lt;/error&gt;" group 1 is "Too large". An element that is empty
    /// or holds an ampersand does not match, but a body that opens with a tag is no JSON either, so
    /// MediaIdIn still turns it down.
    /// </summary>
    [GeneratedRegex("<error>([^&]+)</error>", RegexOptions.NonBacktracking)]
    private static partial Regex ErrorElement();

    private async Task<string?> MediaUploadAsync(byte[] image)
    {
        var url = UploadUrl;
        if (!WebService.CanReach(url))
            return null;
        var reply = await HttpTransport.SendAsync(
            CreateRequest(url, new() { [Media.DataField] = Convert.ToBase64String(image) }),
            UploadTimeout
        );
        if (reply.Error is { } error)
        {
            Log.Error($"{LogName}.RequestThread.3:Failure.\n{Now}\nError:{error}\n{reply.Text}");
            return null;
        }

        if (ErrorElement().Match(reply.Text) is { Success: true } refusal)
        {
            Log.Error($"{LogName}.RequestThread.2:Failure.\n{Now}\nError:{refusal.Groups[1]}");
            return null;
        }

        Log.Info($"{LogName}.RequestThread.1:Success.\n{Now}\nUrl:{url}\nText:{reply.Text}");
        return MediaIdIn(reply.Text);
    }

    private HttpRequestMessage CreateRequest(string url, Dictionary<string, string> parameters)
    {
        // The body is made first, because signing adds the secrets to the parameters.
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(parameters) };
        var header = new Signature(Runtime.Calendar).GetHeaderWithAccessToken(
            "POST",
            url,
            consumerKey,
            consumerSecret,
            oauthToken,
            oauthTokenSecret,
            parameters
        );
        // Added without validation, so that HttpClient's own header parser does not judge the
        // format of the signed value.
        request.Headers.TryAddWithoutValidation("Authorization", header);
        return request;
    }
}
