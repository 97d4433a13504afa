using Korvessa.Client.App.Startup;
using Korvessa.Client.Net;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Services.Sharing;

/// <summary>One asking of the player, in the browser, whether the game may post for them.</summary>
internal sealed class Authorize
{
    /// <summary>The server holds its answer while the player decides, for five minutes at the most.</summary>
    private const int AnswerSeconds = 330;

    private string? requestToken;

    public void OpenRequestUrl(Action success, Action failure) =>
        new LoadAuthorizeUriRequest().Post(reply =>
        {
            requestToken = reply?.request_token;
            if (reply?.AuthorizeUri is { } url && Open(url))
                MainManager.Instance.After(1, success);
            else
                failure();
        });

    public void LoadAccessToken(Action<TwitterJson?> result)
    {
        Log.Info($"{typeof(Authorize).FullName}.LoadAccessToken");
        if (string.IsNullOrEmpty(requestToken))
            result(null);
        else
            new LoadAccessTokenRequest(requestToken).Post(result, AnswerSeconds);
    }

    private static bool Open(string url)
    {
        // The query holds the token.
        Log.Info($"{typeof(Authorize).FullName}.OpenRequestUrl, url:{url.Split('?', '#')[0]}");
        return Runtime.Links.Open(url);
    }
}
