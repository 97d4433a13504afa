/*
 * Checks that one account's uploads stay bounded across its sharing sign-ins and don't cost
 * another player a waiting picture. RunAsync uploads the player's picture first, runs the
 * stranger's sign-ins and uploads one after another, and only then posts the player's picture, so
 * that last call shows whether it survived. SignInAsync throws on a refused sign-in, as there is
 * then no attack to judge.
 */
using Korvessa.Protocol.Web;
using Korvessa.Server.Web;

namespace Korvessa.Lab.Drill;

/// <summary>
/// While a player's picture waits for its text, a stranger takes many sharing sign-ins for one account and uploads
/// pictures with each, to get past the account's pace and to push the player's picture out before it is posted.
/// </summary>
internal sealed class ShareFloodDrill : ServerDrill
{
    /// <summary>
    /// Times UploadsEach this makes 40 tries, which must exceed WriteGuard.AtOnce for posts, or the
    /// count check could never fail.
    /// </summary>
    private const int SignIns = 8;
    private const int UploadsEach = 5;
    private const int PictureBytes = 1024;

    public override string Name => "share-flood";

    public override string Attack =>
        $"One account takes {SignIns} sharing sign-ins and uploads {UploadsEach} pictures with each while a "
        + "player's picture waits for its text.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        var (player, stranger) = (await server.RegisterAsync(http), await server.RegisterAsync(http));
        var playerShare = await SignInAsync(server, http, player);
        var waiting =
            await playerShare.UploadAsync(server, http, random, PictureBytes)
            ?? throw new InvalidOperationException("The player's picture was refused.");

        var taken = 0;
        for (var signIn = 0; signIn < SignIns; signIn++)
        {
            var share = await SignInAsync(server, http, stranger);
            // A null here is a refusal, which is expected: it goes uncounted and the flood
            // continues.
            for (var upload = 0; upload < UploadsEach; upload++)
                if (await share.UploadAsync(server, http, random, PictureBytes) is not null)
                    taken++;
        }

        // Reuses the token and secret from before the flood. A null reply also counts as lost,
        // since it fails the error: null pattern.
        var posted = await server.CallAsync(
            http,
            player,
            new StatusUpdateRequest(playerShare.Token, playerShare.Secret, "Tsumo!", waiting)
        );
        var detail =
            $"{taken} of {SignIns * UploadsEach} of the stranger's uploads taken; the player's waiting picture "
            + $"{(posted is { error: null } ? "was posted" : $"was lost ({posted?.error})")}";
        return taken <= WriteGuard.AtOnce(WriteKind.Post) && posted is { error: null }
            ? DrillOutcome.Hold(detail)
            : DrillOutcome.Break(detail);
    }

    private static async Task<DiskFillDrill.Share> SignInAsync(ServeProcess server, HttpClient http, string id) =>
        await DiskFillDrill.Share.OpenAsync(server, http, id)
        ?? throw new InvalidOperationException("An account could not sign in to share.");
}
