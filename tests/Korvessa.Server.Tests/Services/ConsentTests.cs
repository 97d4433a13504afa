using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;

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

        Assert.NotNull((await ben.TryAsync(Endpoints.Twitter.LoadAccessToken, bens[0].request_token!)).error);
        var granted = aki.CallAsync(Endpoints.Twitter.LoadAccessToken, akis.request_token!);
        await Answer(akis, "allow");
        Assert.NotNull((await granted).access_token);
    }

    private static Task Answer(TwitterJson asked, string answer) =>
        TestServer.Http.PostAsync($"{asked.AuthorizeUri}&answer={answer}", null);

    private static Task<TwitterJson> PostAsync(TestPlayer player, TwitterJson token) =>
        player.TryAsync(Endpoints.Twitter.StatusUpdate, token.access_token!, token.access_token_secret!, "Tsumo!", "");
}
