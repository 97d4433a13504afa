using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;
using Korvessa.Server.Accounts;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Korvessa.Server.Services.Sharing;

/// <summary>
/// Asks the player, on a page, whether the game may post, and holds the game's request until they answer. Only an
/// account opens a request, each account has one open at a time, and only the account that opened it hears the
/// answer, which grants a token for that account alone.
/// </summary>
internal sealed class Consents(Database database, TimeProvider clock)
{
    private const string PagePath = "/share/authorize";
    private const int MostOpen = 1000;

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);

    // The page has a key of its own, so that its address, which a browser remembers, cannot fetch the credentials.
    // When every place is taken a new request is refused, so no one's request can push out another's.
    private readonly Holding<Request> byRequestToken = new(clock, LongestWait, MostOpen);
    private readonly Holding<Request> byPageKey = new(clock, LongestWait, MostOpen);
    private readonly Dictionary<int, Request> openByAccount = [];

    public void Map(Routes routes)
    {
        routes.MapAsync(
            async (Form form, LoadAuthorizeUriRequest _, HttpContext context) =>
                Open(await AccountOfAsync(form), context.Request)
        );
        routes.MapAsync(
            (Form form, LoadAccessTokenRequest asked, HttpContext context) =>
                AwaitAnswerAsync(form, asked.RequestToken, context.RequestAborted)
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

    /// <summary>A new request of an account takes the place of its earlier one, which is refused.</summary>
    private TwitterJson Open(Account account, HttpRequest origin)
    {
        var request = new Request(account.Id);
        lock (openByAccount)
        {
            if (openByAccount.Remove(request.AccountId, out var earlier))
                Withdraw(earlier);
            // Requests that have been answered, or that nobody answered in time, are over.
            var over = openByAccount.Where(open => byPageKey.Find(open.Value.PageKey!) is null).ToList();
            foreach (var (accountId, _) in over)
                openByAccount.Remove(accountId);
            (request.Token, request.PageKey) = (byRequestToken.TryAdd(request), byPageKey.TryAdd(request));
            if (request.Token is null || request.PageKey is null)
            {
                Withdraw(request);
                throw new RefusedException("too many requests are open");
            }
            openByAccount[request.AccountId] = request;
            return new TwitterJson
            {
                request_token = request.Token,
                AuthorizeUri = $"{origin.Scheme}://{origin.Host}{PagePath}?key={request.PageKey}",
            };
        }
    }

    private void Withdraw(Request request)
    {
        if (request.Token is { } token)
            byRequestToken.Take(token);
        if (request.PageKey is { } key)
            byPageKey.Take(key);
        request.Answer.TrySetResult(false);
    }

    private ConsentStep Answer(HttpContext context)
    {
        var isAllowed = context.Request.Query["answer"] == "allow";
        return byPageKey.Take(KeyOf(context))?.Answer.TrySetResult(isAllowed) != true ? ConsentStep.Expired
            : isAllowed ? ConsentStep.Allowed
            : ConsentStep.Refused;
    }

    private async Task<TwitterJson> AwaitAnswerAsync(Form form, string requestToken, CancellationToken abandoned)
    {
        var account = await AccountOfAsync(form);
        // Another account's token is left as it is, for its own account to use.
        if (byRequestToken.Find(requestToken)?.AccountId != account.Id)
            throw new RefusedException("unknown token");
        var request = byRequestToken.Take(requestToken) ?? throw new RefusedException("unknown token");
        using var limit = new CancellationTokenSource(LongestWait, clock);
        using var late = limit.Token.Register(() => request.Answer.TrySetResult(false));
        try
        {
            if (!await request.Answer.Task.WaitAsync(abandoned))
                throw new RefusedException("not allowed");
        }
        finally
        {
            lock (openByAccount)
            {
                if (openByAccount.GetValueOrDefault(account.Id) == request)
                    openByAccount.Remove(account.Id);
            }
        }
        var (keys, token) = (await database.TransactAsync(ShareKeys.Of), ShareKeys.NewTokenFor(account.Id));
        return new TwitterJson
        {
            consumerKey = keys.ConsumerKey,
            consumerSecret = keys.ConsumerSecret,
            access_token = token,
            access_token_secret = keys.SecretOf(token),
        };
    }

    private async Task<Account> AccountOfAsync(Form form) =>
        await database.TransactAsync(db => AccountTable.Authenticate(db, form.GenerateId))
        ?? throw new RefusedException("unknown account");

    /// <summary>One account's open question to the player, and the player's answer when it comes.</summary>
    private sealed class Request(int accountId)
    {
        public int AccountId => accountId;

        public string? Token { get; set; }

        public string? PageKey { get; set; }

        public TaskCompletionSource<bool> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
