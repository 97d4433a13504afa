using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Korvessa.Server.Services.Sharing;

/// <summary>Asks the player, on a page, whether the game may post, and holds the game's request until they answer.</summary>
internal sealed class Consents(Database database, TimeProvider clock)
{
    private const string PagePath = "/share/authorize";
    private const int MostOpen = 1000;

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);

    // The page has a key of its own, so that its address, which a browser remembers, cannot fetch the credentials.
    private readonly Holding<TaskCompletionSource<bool>> byRequestToken = new(clock, LongestWait, MostOpen);
    private readonly Holding<TaskCompletionSource<bool>> byPageKey = new(clock, LongestWait, MostOpen);

    public void Map(Routes routes)
    {
        routes.MapAsync(Endpoints.Twitter.LoadAuthorizeUri, (_, context) => Task.FromResult(Open(context.Request)));
        routes.MapAsync(
            Endpoints.Twitter.LoadAccessToken,
            (form, context) => AwaitAnswerAsync(form.Text("request_token"), context.RequestAborted)
        );
        routes.Builder.MapGet(
            PagePath,
            context =>
                ConsentPage.WriteAsync(
                    context,
                    byPageKey.Find(KeyOf(context)) is null ? ConsentStep.Expired : ConsentStep.Asking
                )
        );
        routes.Builder.MapPost(PagePath, context => ConsentPage.WriteAsync(context, Answer(context)));
    }

    private static string KeyOf(HttpContext context) => context.Request.Query["key"].ToString();

    private TwitterJson Open(HttpRequest request)
    {
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        return new TwitterJson
        {
            request_token = byRequestToken.Add(answer),
            AuthorizeUri = $"{request.Scheme}://{request.Host}{PagePath}?key={byPageKey.Add(answer)}",
        };
    }

    private ConsentStep Answer(HttpContext context)
    {
        var isAllowed = context.Request.Query["answer"] == "allow";
        return byPageKey.Take(KeyOf(context))?.TrySetResult(isAllowed) != true ? ConsentStep.Expired
            : isAllowed ? ConsentStep.Allowed
            : ConsentStep.Refused;
    }

    private async Task<TwitterJson> AwaitAnswerAsync(string requestToken, CancellationToken abandoned)
    {
        var answer = byRequestToken.Take(requestToken) ?? throw new RefusedException("unknown token");
        using var limit = new CancellationTokenSource(LongestWait, clock);
        using var late = limit.Token.Register(() => answer.TrySetResult(false));
        if (!await answer.Task.WaitAsync(abandoned))
            throw new RefusedException("not allowed");
        var (keys, token) = (await database.TransactAsync(ShareKeys.Of), ShareKeys.NewToken());
        return new TwitterJson
        {
            consumerKey = keys.ConsumerKey,
            consumerSecret = keys.ConsumerSecret,
            access_token = token,
            access_token_secret = keys.SecretOf(token),
        };
    }
}
