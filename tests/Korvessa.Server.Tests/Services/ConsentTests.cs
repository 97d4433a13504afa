/*
 * Walks through the consent that lets an account post: LoadAuthorizeUri hands out a request token,
 * Answer posts the user's choice, and LoadAccessToken then yields the token for posts and
 * pictures. The tests check that request tokens, access tokens and the upload pace each belong to
 * one account. TokenAsync runs the whole path for a player; PostAsync and UploadAsync use its
 * result, the first through an endpoint and the second with a signed form.
 */
using System.Net;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;
using Korvessa.Server.Web;
using Korvessa.Testing.Servers;

namespace Korvessa.Server.Tests.Services;

public sealed class ConsentTests : ServerTest
{
    [Fact]
    public async Task A_consent_and_its_token_belong_to_the_account_that_asked()
    {
        var (aki, ben) = (await Server.RegisterAsync("Aki"), await Server.RegisterAsync("Ben"));
        Assert.NotNull((await Server.PostAsync(Endpoints.Twitter.LoadAuthorizeUri, "")).error);
        var asked = await aki.CallAsync(Endpoints.Twitter.LoadAuthorizeUri);

        Assert.NotNull((await ben.TryAsync(Endpoints.Twitter.LoadAccessToken, asked.request_token!)).error);
        Assert.NotNull((await Server.PostAsync(Endpoints.Twitter.LoadAccessToken, "", asked.request_token!)).error);
        // Not awaited yet, so that the call can be pending while the answer is posted. Ben's
        // failed try above must not have used up the request.
        var granted = aki.CallAsync(Endpoints.Twitter.LoadAccessToken, asked.request_token!);
        await Answer(asked, "allow");
        var token = await granted;

        Assert.NotNull((await PostAsync(ben, token)).error);
        Assert.Null((await PostAsync(aki, token)).error);
    }

    [Fact]
    public async Task A_new_request_takes_the_place_of_the_same_accounts_earlier_one_only()
    {
        var (aki, ben) = (await Server.RegisterAsync("Aki"), await Server.RegisterAsync("Ben"));
        var akis = await aki.CallAsync(Endpoints.Twitter.LoadAuthorizeUri);

        var bens = new List<TwitterJson>();
        for (var time = 0; time < 1100; time++)
            bens.Add(await ben.CallAsync(Endpoints.Twitter.LoadAuthorizeUri));

        // Ben's first request was replaced by his later ones, while Aki's, older than all of them,
        // must still be granted.
        Assert.NotNull((await ben.TryAsync(Endpoints.Twitter.LoadAccessToken, bens[0].request_token!)).error);
        var granted = aki.CallAsync(Endpoints.Twitter.LoadAccessToken, akis.request_token!);
        await Answer(akis, "allow");
        Assert.NotNull((await granted).access_token);
    }

    [Fact]
    public async Task An_accounts_pictures_keep_its_pace_whichever_of_its_tokens_signs_them()
    {
        var (aki, ben) = (await Server.RegisterAsync("Aki"), await Server.RegisterAsync("Ben"));
        // The first is granted before the second is asked for, and its uploads below show that a
        // later consent doesn't void it.
        var (first, second) = (await TokenAsync(aki), await TokenAsync(aki));

        for (var i = 0; i < WriteGuard.AtOnce(WriteKind.Post); i++)
            Assert.Equal(HttpStatusCode.OK, await UploadAsync(first));

        Assert.Equal(HttpStatusCode.TooManyRequests, await UploadAsync(second));
        Assert.Equal(HttpStatusCode.OK, await UploadAsync(await TokenAsync(ben)));
    }

    private static async Task<TwitterJson> TokenAsync(TestPlayer player)
    {
        var asked = await player.CallAsync(Endpoints.Twitter.LoadAuthorizeUri);
        var granted = player.CallAsync(Endpoints.Twitter.LoadAccessToken, asked.request_token!);
        await Answer(asked, "allow");
        return await granted;
    }

    private async Task<HttpStatusCode> UploadAsync(TwitterJson token)
    {
        var url = new Uri(new Uri(Server.Running.Url.Web.Domain), Media.UploadPath).ToString();
        // The four opening bytes of a PNG are enough for an OK reply. The same dictionary is
        // signed and sent, because a signature over other fields would not match the body.
        var fields = new Dictionary<string, string>
        {
            [Media.DataField] = Convert.ToBase64String([0x89, (byte)'P', (byte)'N', (byte)'G']),
        };
        using var request = new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new FormUrlEncodedContent(fields),
        };
        var header = new Signature(Server.Clock).GetHeaderWithAccessToken(
            "POST",
            url,
            token.consumerKey!,
            token.consumerSecret!,
            token.access_token!,
            token.access_token_secret!,
            fields
        );
        request.Headers.TryAddWithoutValidation("Authorization", header);
        using var reply = await LoopbackServer.Http.SendAsync(request);
        return reply.StatusCode;
    }

    /// <summary>
    /// The uri must already hold a query for &amp;answer to join. A failed status isn't checked
    /// here and would show only in the waiting token call.
    /// </summary>
    private static Task Answer(TwitterJson asked, string answer) =>
        LoopbackServer.Http.PostAsync($"{asked.AuthorizeUri}&answer={answer}", null);

    private static Task<TwitterJson> PostAsync(TestPlayer player, TwitterJson token) =>
        player.TryAsync(Endpoints.Twitter.StatusUpdate, token.access_token!, token.access_token_secret!, "Tsumo!", "");
}
