using Korvessa.Lab.Harness;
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
    private const string Version = "3.3.0";
    private const int Platform = 6;
    private const int Flood = 64;

    private static readonly RuleValues Rules = RuleValues.Default.With(SettingType.BattleType, 1);

    public override string Name => "tv-forge";

    public override string Attack =>
        "uploads record-TV hands with a forged wall and a forged score, and fills every slot from one account";

    /// <summary>The dealer wins on the deal: a yakuman.</summary>
    private static ReproductionKyokuData Tenho => Played(wall => wall.Hand(0, "234m456p678s23s55p").Draws("4s"), 1);

    /// <summary>The dealer lets its first draw go and wins with the next: all simples by its own draw.</summary>
    private static ReproductionKyokuData Tanyao =>
        Played(wall => wall.Hand(0, "234m456p678s23s55p").Draws("1z 9m 9p 9s 4s"), 2);

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var (victim, attacker) = (await server.RegisterAsync(http), await server.RegisterAsync(http));
        await RenameAsync(server, http, victim, "Victim");
        await RenameAsync(server, http, attacker, "Forger");
        var ownWins = new[]
        {
            await UploadAsync(server, http, victim, Tenho),
            await UploadAsync(server, http, victim, Tanyao),
        };

        // The dealer's first draw named as the winning tile, which lies further down the same wall.
        var forgedWall = Tanyao;
        forgedWall.recordReproductionList = Tenho.recordReproductionList;
        var wallTaken = await UploadAsync(server, http, attacker, forgedWall, ClaimOf(Tenho));
        var scoreTaken = await UploadAsync(server, http, attacker, Tanyao, ClaimOf(Tanyao) with { Han = 13 });

        var flooded = 0;
        for (var i = 0; i < Flood && !stop.IsCancellationRequested; i++)
            flooded += await UploadAsync(server, http, attacker, i % 4 == 0 ? Tanyao : Tenho) is null ? 1 : 0;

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
        await server.CallAsync(
            http,
            Endpoints.TVGetsureiKai.UpdateUserName,
            Endpoints.TVGetsureiKai.UpdateUserName.Form(id, name, Version, Platform)
        );

    /// <returns>The server's error, or null when it took the hand.</returns>
    private static async Task<string?> UploadAsync(
        ServeProcess server,
        HttpClient http,
        string id,
        ReproductionKyokuData record,
        Claim? claim = null
    )
    {
        var (han, point, yaku, yakuman, limit) = claim ?? ClaimOf(record);
        var endpoint = Endpoints.TVPicup.InsertPaifu;
        var data = record.GetStringFormat(oldReproductionUse: true);
        var reply = await server.CallAsync(
            http,
            endpoint,
            endpoint.Form(id, Version, "", han, data, Platform, point, yaku, yakuman, limit)
        );
        return reply is null ? "no answer" : reply.error;
    }

    private static async Task<List<PaifuPicUpDto?>> ListAsync(ServeProcess server, HttpClient http, int tab)
    {
        var endpoint = Endpoints.TVPicup.GetPaifuPicUp;
        var reply = await server.CallAsync(http, endpoint, endpoint.Form(tab));
        return reply?.paifuPicUpList ?? [];
    }

    /// <summary>What the game sends of a win, as the rules score it when every draw is the one its record names.</summary>
    private static Claim ClaimOf(ReproductionKyokuData record)
    {
        var tensu = RecordedPlay.PlayThrough(record)!.Result!.WinOf(0)!.Tensu;
        var flags = new PaifuHanemanInfo(tensu);
        return new(tensu.HanPoint, tensu.Point, flags.Yaku(), flags.Yakuman(), (int)tensu.ManganType);
    }

    private static ReproductionKyokuData Played(Func<FixedWall, FixedWall> stack, int wins)
    {
        var hand = new RecordedPlay(
            MatchState.Start(Rules).CreateRecord(stack(new FixedWall(Rules)).Build())
        ).CreateHand();
        for (var offered = 0; hand.Outcome is null; )
        {
            hand.AdvanceToQuestion();
            if (hand.OpenQuestions is not [var question, ..])
                continue;
            var wanted = question.Offers.Contains(NakiType.TsumoAgari) && ++offered == wins;
            hand.Answer(wanted ? question.Take(NakiType.TsumoAgari) : question.Default);
        }
        return hand.Table.Record;
    }

    private sealed record Claim(int Han, int Point, string Yaku, string Yakuman, int Limit);
}
