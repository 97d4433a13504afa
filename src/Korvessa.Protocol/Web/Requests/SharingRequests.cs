using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Services;

namespace Korvessa.Protocol.Web;

public sealed record LoadAuthorizeUriRequest : IFieldlessRequest<LoadAuthorizeUriRequest, TwitterJson>
{
    public static WebEndpoint<TwitterJson> Route => Endpoints.Twitter.LoadAuthorizeUri;
}

/// <summary>Waits for the player's answer to the consent page, and then takes the keys for posting.</summary>
public sealed record LoadAccessTokenRequest(string RequestToken) : IWebRequest<LoadAccessTokenRequest, TwitterJson>
{
    public static WebEndpoint<TwitterJson> Route => Endpoints.Twitter.LoadAccessToken;

    public static LoadAccessTokenRequest Read(IFormFields form) => new(form.Text("request_token"));

    public object[] Values() => [RequestToken];
}

/// <param name="MediaIds">The uploaded picture's id, or empty for a post without one.</param>
public sealed record StatusUpdateRequest(string AccessToken, string AccessTokenSecret, string Status, string MediaIds)
    : IWebRequest<StatusUpdateRequest, TwitterJson>
{
    public static WebEndpoint<TwitterJson> Route => Endpoints.Twitter.StatusUpdate;

    public static StatusUpdateRequest Read(IFormFields form) =>
        new(
            form.Text("accessToken"),
            form.Text("accessTokenSecret"),
            form.Text("status", Media.LongestStatus),
            form.Text("media_ids")
        );

    public object[] Values() => [AccessToken, AccessTokenSecret, Status, MediaIds];
}

public sealed record GetTwitterBonusRequest : IFieldlessRequest<GetTwitterBonusRequest, CoinJson>
{
    public static WebEndpoint<CoinJson> Route => Endpoints.Coin.GetTwitterBonus;
}
