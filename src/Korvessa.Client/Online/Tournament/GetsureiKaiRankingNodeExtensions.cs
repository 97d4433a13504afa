using Korvessa.Client.Online.Rankings;
using Korvessa.Protocol.Rankings;
using static Korvessa.Protocol.Rankings.OnlineRankingType;
using static Korvessa.Protocol.Rankings.RankingValues;
using static Korvessa.Protocol.Tournament.GetsureiKaiRankingJson;
using static Korvessa.Protocol.Tournament.UserGetsureiKaiJson;

namespace Korvessa.Client.Online.Tournament;

/// <summary>
/// The number that each ranking type ranks in the monthly tournament. The types, and the way their values are written
/// (<see cref="RankingFormat"/>), are those of the online rankings; the tournament's records name some fields
/// differently.
/// </summary>
public static class GetsureiKaiRankingNodeExtensions
{
    private const float Percent = 100;

    /// <summary>A row's number. Shares of games come as percentages.</summary>
    public static float GetPoint(this RankingDto row, OnlineRankingType type) =>
        type switch
        {
            Taisen => row.kyoku,
            Top => row.total_top,
            AverageTop => row.average_top * Percent,
            AverageRentai => row.average_rentai * Percent,
            Rensho => row.winning,
            AverageTensu => row.average_tensu,
            AverageRank => row.rankAverage,
            AverageHora => row.average_hora,
            Mangan => row.total_mangan,
            Haneman => row.total_haneman,
            Baiman => row.total_baiman,
            Sanbaiman => row.total_sanbaiman,
            Kazoeyakuman => row.total_kazoeyakuman,
            Yakuman => row.total_yakuman,
            TotalTensu => row.totalTensu,
            _ => 0,
        };

    /// <summary>The games played, or an average worked out from a player's totals; 0 for the other types.</summary>
    public static float GetPoint(this TblUserGetsureiKaiDto totals, OnlineRankingType type) =>
        type switch
        {
            Taisen => totals.total_kyoku,
            AverageTop => Quotient(totals.total_top, totals.total_kyoku) * Percent,
            AverageRentai => Quotient(totals.total_top + totals.total_second, totals.total_kyoku) * Percent,
            AverageTensu => Quotient(totals.total_tensu, totals.total_kyoku),
            AverageRank => Quotient(totals.total_rank, totals.total_kyoku),
            AverageHora => Quotient(totals.total_hora_tensu, totals.total_battle_count),
            _ => 0,
        };

    /// <summary>A row's number, for which the totals stand in where the row lacks an average.</summary>
    public static float GetPoint(this OnlineRankingType type, RankingDto row, TblUserGetsureiKaiDto? totals) =>
        totals is not null && (type == Taisen || (IsAverage(type) && row.GetPoint(type) <= 0))
            ? totals.GetPoint(type)
            : row.GetPoint(type);

    /// <summary>Whether the row has enough of a number to be listed. A share of games needs a whole percent.</summary>
    public static bool CheckEffective(this RankingDto row, OnlineRankingType type) =>
        type is AverageTop or AverageRentai ? row.GetPoint(type) >= 1 : row.GetPoint(type) > 0;

    /// <summary>A row's value for a type, and whether it is above zero.</summary>
    public static string GetPointText(
        this OnlineRankingType type,
        RankingDto row,
        out bool active,
        TblUserGetsureiKaiDto? totals = null
    )
    {
        var point = type.GetPoint(row, totals);
        active = point > 0;
        return type.GetText(point);
    }

    private static bool IsAverage(OnlineRankingType type) =>
        type is AverageTop or AverageRentai or AverageTensu or AverageRank or AverageHora;
}
