using Korvessa.Protocol.Online;
using Korvessa.Protocol.Rankings;
using static Korvessa.Protocol.Rankings.OnlineRankingType;

namespace Korvessa.Client.Online.Rankings;

/// <summary>One of the statistics on a player's profile.</summary>
/// <param name="Label">A text key.</param>
/// <param name="Value">Markup.</param>
/// <param name="IsActive">The figure is above zero.</param>
/// <param name="Type">The ranking that goes by this figure, if any.</param>
public sealed record ProfileFigure(string Label, string Value, bool IsActive, OnlineRankingType Type = None)
{
    /// <summary>An online profile's figures, in the order in which they are shown.</summary>
    public static List<ProfileFigure> Of(TblUserOnlineDto totals) => Of(totals.ToRankingRow(), totals);

    /// <summary>
    /// A profile's figures from a ranked row and the player's totals, in the order in which they are shown. The counts
    /// are the row's own; the totals stand in for the averages it lacks and give the rates per hand.
    /// </summary>
    public static List<ProfileFigure> Of(IRankingRow row, IRankingTotals totals)
    {
        OnlineRankingType[] first = [AverageRank, Taisen, AverageRentai, AverageTop];
        OnlineRankingType[] last =
        [
            Top,
            AverageTensu,
            AverageHora,
            Rensho,
            Mangan,
            Haneman,
            Baiman,
            Sanbaiman,
            Kazoeyakuman,
            Yakuman,
        ];
        return
        [
            .. first.Select(Ranked),
            PerHand(RankingTexts.WinRate, totals.total_hora),
            PerHand(RankingTexts.DealInRate, totals.total_hoju),
            PerHand(RankingTexts.RiichiRate, totals.total_reach),
            new(TotalTensu.NameKey(), RankingFormat.Points(totals.total_tensu), totals.total_tensu > 0, TotalTensu),
            .. last.Select(Ranked),
        ];

        ProfileFigure Ranked(OnlineRankingType type)
        {
            var point = row.GetPoint(type, totals);
            return new(type.NameKey(), type.GetText(point), point > 0, type);
        }

        ProfileFigure PerHand(string label, int count) =>
            new(
                label,
                RankingFormat.GetPerText(totals.total_battle_count, count),
                totals.total_battle_count > 0 && count > 0
            );
    }
}
