namespace Korvessa.Protocol.Rankings;

/// <summary>What a ranking orders its players by.</summary>
public enum OnlineRankingType
{
    /// <summary>Stands for the pick-up ranking of a period that has none.</summary>
    None = -1,

    /// <summary>Games played.</summary>
    Taisen,

    /// <summary>First places.</summary>
    Top,
    AverageTop,

    /// <summary>The share of games finished first or second.</summary>
    AverageRentai,

    /// <summary>The longest run of first places.</summary>
    Rensho,

    /// <summary>The average final score.</summary>
    AverageTensu,

    /// <summary>The average place: the only type in which less is better.</summary>
    AverageRank,

    /// <summary>The average value of a winning hand.</summary>
    AverageHora,
    Mangan,
    Haneman,
    Baiman,
    Sanbaiman,
    Kazoeyakuman,
    Yakuman,
    TotalTensu,

    /// <summary>The number of types.</summary>
    Max,
}
