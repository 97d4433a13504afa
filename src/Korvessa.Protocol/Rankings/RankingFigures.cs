namespace Korvessa.Protocol.Rankings;

/// <summary>
/// The figures of a ranked player's row, as the online rankings and the monthly tournament both rank them. The names
/// are those of the online row; the tournament's row maps its own onto them.
/// </summary>
public interface IRankingRow
{
    int kyoku { get; }

    int winning { get; }

    int total_top { get; }

    int total_tensu { get; }

    int total_mangan { get; }

    int total_haneman { get; }

    int total_baiman { get; }

    int total_sanbaiman { get; }

    int total_kazoeyakuman { get; }

    int total_yakuman { get; }

    float average_top { get; }

    float average_rentai { get; }

    float average_tensu { get; }

    float average_rank { get; }

    float average_hora { get; }
}

/// <summary>The totals of a player that a ranking works its averages out of, and a profile its rates.</summary>
public interface IRankingTotals
{
    int total_hora { get; }

    int total_hoju { get; }

    int total_reach { get; }

    int total_kyoku { get; }

    int total_top { get; }

    int total_second { get; }

    int total_tensu { get; }

    int total_rank { get; }

    int total_hora_tensu { get; }

    int total_battle_count { get; }
}
