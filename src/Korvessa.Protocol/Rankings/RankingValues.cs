using Korvessa.Protocol.Online;
using static Korvessa.Protocol.Rankings.OnlineRankingJson;
using static Korvessa.Protocol.Rankings.OnlineRankingType;

namespace Korvessa.Protocol.Rankings;

/// <summary>
/// The number that each ranking type ranks, in the online rankings and the monthly tournament alike. The server
/// numbers its rows by these rules and the client counts them again, so the two must agree.
/// </summary>
public static class RankingValues
{
    private const float Percent = 100;

    /// <summary>A row's number. Shares of games come as percentages.</summary>
    public static float GetPoint(this IRankingRow row, OnlineRankingType type) =>
        type switch
        {
            Taisen => row.kyoku,
            Top => row.total_top,
            AverageTop => row.average_top * Percent,
            AverageRentai => row.average_rentai * Percent,
            Rensho => row.winning,
            AverageTensu => row.average_tensu,
            AverageRank => row.average_rank,
            AverageHora => row.average_hora,
            Mangan => row.total_mangan,
            Haneman => row.total_haneman,
            Baiman => row.total_baiman,
            Sanbaiman => row.total_sanbaiman,
            Kazoeyakuman => row.total_kazoeyakuman,
            Yakuman => row.total_yakuman,
            TotalTensu => row.total_tensu,
            _ => 0,
        };

    /// <summary>The games played, or an average worked out from a player's totals; 0 for the other types.</summary>
    public static float GetPoint(this IRankingTotals totals, OnlineRankingType type) =>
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
    public static float GetPoint(this IRankingRow row, OnlineRankingType type, IRankingTotals? totals) =>
        totals is not null && (type == Taisen || (IsAverage(type) && row.GetPoint(type) <= 0))
            ? totals.GetPoint(type)
            : row.GetPoint(type);

    /// <summary>Whether the row has enough of a number to be listed. A share of games needs a whole percent.</summary>
    public static bool CheckEffective(this IRankingRow row, OnlineRankingType type) =>
        type is AverageTop or AverageRentai ? row.GetPoint(type) >= 1 : row.GetPoint(type) > 0;

    public static RankingDto ToRankingRow(this TblUserOnlineDto totals) =>
        new()
        {
            userId = totals.user_id,
            name = totals.name,
            icon = totals.icon,
            rate = MathF.Floor(totals.rate),
            grade = totals.grade,
            kyoku = totals.kyoku,
            winning = totals.max_winning,
            total_top = totals.total_top,
            total_tensu = totals.total_tensu,
            total_mangan = totals.total_mangan,
            total_haneman = totals.total_haneman,
            total_baiman = totals.total_baiman,
            total_sanbaiman = totals.total_sanbaiman,
            total_kazoeyakuman = totals.total_kazoeyakuman,
            total_yakuman = totals.total_yakuman,
            average_top = totals.average_top,
            average_rentai = totals.average_rentai,
            average_tensu = totals.average_tensu,
            average_rank = totals.average_rank,
            average_hora = totals.average_hora,
            degree = totals.degree,
            paid_battlepass = totals.paid_battlepass,
        };

    /// <summary>0 when there is nothing to divide by.</summary>
    public static float Quotient(long total, int count) => count < 1 ? 0 : (float)((double)total / count);

    private static bool IsAverage(OnlineRankingType type) =>
        type is AverageTop or AverageRentai or AverageTensu or AverageRank or AverageHora;
}
