using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;

namespace Korvessa.Lab.Drill;

/// <summary>
/// While a player decides whether the game may post, a stranger with no account floods the consent requests and
/// takes the player's request token; then an account of the stranger's posts with the token the player was granted.
/// </summary>
internal sealed class ConsentExpireDrill : ServerDrill
{
    private const int Flood = 1100;

    public override string Name => "consent-expire";

    public override string Attack =>
        $"{Flood} anonymous consent requests and an anonymous token claim against a player's open consent; "
        + "then another account posts with the token that the player was granted.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromMinutes(6) };
        var (player, stranger) = (await server.RegisterAsync(http), await server.RegisterAsync(http));
        var (asked, open) = (await AskAsync(server, http, player), Endpoints.Twitter.LoadAuthorizeUri);
        var answered = 0;
        for (var call = 0; call < Flood; call++)
        {
            if (await server.CallAsync(http, open, []) is { error: null })
                answered++;
        }
        var claim = Endpoints.Twitter.LoadAccessToken;
        var anonymousClaim = await server.CallAsync(http, claim, [new("request_token", asked.request_token!)]);
        var isKept = await AllowAsync(server, http, player, asked, stop) is not null;

        // A second consent, with no flood, for the token that it grants.
        var token = await AllowAsync(server, http, player, await AskAsync(server, http, player), stop);
        var stolen = token is null
            ? null
            : await server.CallAsync(
                http,
                stranger,
                new StatusUpdateRequest(token.access_token!, token.access_token_secret!, "Ron!", "")
            );
        var isStolen = stolen is { error: null };

        var detail =
            $"{answered} of {Flood} anonymous requests were answered, an anonymous claim of the player's token was "
            + $"{(anonymousClaim is { error: null } ? "answered" : "refused")}, the player's open consent "
            + $"{(isKept ? "still granted a token" : "was lost")}, and another account "
            + $"{(isStolen ? "posted" : "could not post")} with a token granted to the player";
        return answered == 0 && anonymousClaim is not { error: null } && isKept && token is not null && !isStolen
            ? DrillOutcome.Hold(detail)
            : DrillOutcome.Break(detail);
    }

    // Named fields rather than the endpoints' lists, so that the drill speaks to servers that take fewer.
    private static async Task<TwitterJson> AskAsync(ServeProcess server, HttpClient http, string id) =>
        await server.CallAsync(http, Endpoints.Twitter.LoadAuthorizeUri, [new("generate_id", id)])
            is { request_token: not null, AuthorizeUri: not null } asked
            ? asked
            : throw new InvalidOperationException("The player could not ask for consent.");

    /// <summary>The token that the player's game receives once the player allows posting; null if none comes.</summary>
    private static async Task<TwitterJson?> AllowAsync(
        ServeProcess server,
        HttpClient http,
        string id,
        TwitterJson asked,
        CancellationToken stop
    )
    {
        var granted = server.CallAsync(
            http,
            Endpoints.Twitter.LoadAccessToken,
            [new("generate_id", id), new("request_token", asked.request_token!)]
        );
        using var answer = await http.PostAsync($"{asked.AuthorizeUri}&answer=allow", null, stop);
        return await granted is { access_token: not null } token ? token : null;
    }
}
