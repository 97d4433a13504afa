using Korvessa.Client.Online.Rankings;
using Korvessa.Protocol.Rankings;
using static Korvessa.Protocol.Tournament.GetsureiKaiRankingJson;
using static Korvessa.Protocol.Tournament.UserGetsureiKaiJson;

namespace Korvessa.Client.Online.Tournament;

/// <summary>
/// The monthly tournament's rows ranked and written as the online rankings rank (<see cref="RankingValues"/>) and
/// write (<see cref="RankingFormat"/>) theirs.
/// </summary>
public static class GetsureiKaiRankingNodeExtensions
{
    /// <summary>A row's value for a type, and whether it is above zero.</summary>
    public static string GetPointText(
        this OnlineRankingType type,
        RankingDto row,
        out bool active,
        TblUserGetsureiKaiDto? totals = null
    )
    {
        var point = row.GetPoint(type, totals);
        active = point > 0;
        return type.GetText(point);
    }
}
