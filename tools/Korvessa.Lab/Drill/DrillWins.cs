using Korvessa.Protocol.Records;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;

namespace Korvessa.Lab.Drill;

/// <summary>Wins as the game would offer them to the record TV, played by the rules on a stacked wall.</summary>
internal static class DrillWins
{
    public const string Version = WebCalls.Version;
    public const int Platform = WebCalls.Platform;

    /// <summary>The dealer wins on the deal: a yakuman.</summary>
    public static ReproductionKyokuData Tenho =>
        FeaturedWins.Played("234m456p678s23s55p", "4s", wins: 1, MatchState.Start(FeaturedWins.Rules));

    /// <summary>The dealer lets its first chance of a win go and wins by its own draw later: all simples.</summary>
    public static ReproductionKyokuData Tanyao =>
        FeaturedWins.Played("234m456p678s23s55p", "1z 9m 9p 9s 4s", wins: 2, MatchState.Start(FeaturedWins.Rules));

    /// <returns>The server's error, or null when it took the hand.</returns>
    public static async Task<string?> UploadAsync(
        Url server,
        HttpClient http,
        string id,
        ReproductionKyokuData record,
        Claim? claim = null
    )
    {
        var (han, point, yaku, yakuman, limit) = claim ?? ClaimOf(record);
        var data = record.GetStringFormat(oldReproductionUse: true);
        var reply = await server.CallAsync(
            http,
            id,
            new InsertPaifuRequest("", han, data, point, yaku, yakuman, (ManganType)limit)
        );
        return reply is null ? "no answer" : reply.error;
    }

    /// <summary>What the game sends of a win, as the rules score it when every draw is the one its record names.</summary>
    public static Claim ClaimOf(ReproductionKyokuData record)
    {
        var tensu = RecordedPlay.PlayThrough(record)!.Result!.WinOf(0)!.Tensu;
        var flags = new PaifuHanemanInfo(tensu);
        return new(tensu.HanPoint, tensu.Point, flags.Yaku(), flags.Yakuman(), (int)tensu.ManganType);
    }

    public sealed record Claim(int Han, int Point, string Yaku, string Yakuman, int Limit);
}
