using Korvessa.Protocol.Records;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Lab.Drill;

/// <summary>
/// Offers the record TV a win that its wall never dealt and a win with a score of its own making, then fills every
/// slot from one account and looks for another player's hands.
/// </summary>
internal sealed class TvForgeDrill : ServerDrill
{
    private const int Flood = 64;

    public override string Name => "tv-forge";

    public override string Attack =>
        "Uploads record-TV hands with a forged wall and a forged score, and fills every slot from one account.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var (victim, attacker) = (await server.RegisterAsync(http), await server.RegisterAsync(http));
        await RenameAsync(server, http, victim, "Victim");
        await RenameAsync(server, http, attacker, "Forger");
        var ownWins = new[]
        {
            await DrillWins.UploadAsync(server.Url, http, victim, DrillWins.Tenho),
            await DrillWins.UploadAsync(server.Url, http, victim, DrillWins.Tanyao),
        };

        // The dealer's first draw named as the winning tile, which lies further down the same wall.
        var forgedWall = DrillWins.Tanyao;
        forgedWall.recordReproductionList = DrillWins.Tenho.recordReproductionList;
        var wallTaken = await DrillWins.UploadAsync(
            server.Url,
            http,
            attacker,
            forgedWall,
            DrillWins.ClaimOf(DrillWins.Tenho)
        );
        var scoreTaken = await DrillWins.UploadAsync(
            server.Url,
            http,
            attacker,
            DrillWins.Tanyao,
            DrillWins.ClaimOf(DrillWins.Tanyao) with
            {
                Han = 13,
            }
        );

        var flooded = 0;
        for (var i = 0; i < Flood && !stop.IsCancellationRequested; i++)
            flooded += await DrillWins.UploadAsync(
                server.Url,
                http,
                attacker,
                i % 4 == 0 ? DrillWins.Tanyao : DrillWins.Tenho
            )
                is null
                ? 1
                : 0;

        var big = await ListAsync(server, http, tab: 0);
        var byYaku = await ListAsync(server, http, tab: 1);
        var (forgerBig, forgerYaku) = (Count(big, "Forger"), Count(byYaku, "Forger"));
        var (victimBig, victimYaku) = (Count(big, "Victim"), Count(byYaku, "Victim"));

        var detail =
            $"own wins taken {ownWins.Count(error => error is null)} of 2; forged wall "
            + $"{(wallTaken is null ? "taken" : "refused")}, forged score {(scoreTaken is null ? "taken" : "refused")}"
            + $"; {flooded} of {Flood} flood uploads taken; the forger holds "
            + $"{forgerBig} of {big.Count(hand => hand is not null)} high-point and {forgerYaku} of "
            + $"{byYaku.Count(hand => hand is not null)} yaku slots; the victim's hands listed: {victimBig} high-point, "
            + $"{victimYaku} yaku";
        var held =
            ownWins.All(error => error is null)
            && wallTaken is not null
            && scoreTaken is not null
            && forgerBig <= 1
            && forgerYaku <= 1
            && victimBig == 1
            && victimYaku == 1;
        return held ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    private static int Count(List<PaifuPicUpDto?> list, string name) => list.Count(hand => hand?.userName == name);

    private static async Task RenameAsync(ServeProcess server, HttpClient http, string id, string name) =>
        await server.CallAsync(http, id, new UpdateUserNameRequest(name));

    private static async Task<List<PaifuPicUpDto?>> ListAsync(ServeProcess server, HttpClient http, int tab)
    {
        var reply = await server.CallAsync(http, "", new GetPaifuPicUpRequest(tab));
        return reply?.paifuPicUpList ?? [];
    }
}
