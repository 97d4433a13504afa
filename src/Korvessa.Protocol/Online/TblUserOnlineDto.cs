using Korvessa.Protocol.Rankings;
using MessagePack;

namespace Korvessa.Protocol.Online;

/// <summary>One player's online totals and averages. Rates of places are fractions from 0 to 1.</summary>
[MessagePackObject]
public sealed class TblUserOnlineDto : IRankingTotals
{
    [Key(0)]
    public int user_id { get; set; }

    [Key(1)]
    public string? name { get; set; }

    [Key(2)]
    public int icon { get; set; }

    [Key(3)]
    public float rate { get; set; }

    [Key(4)]
    public int grade { get; set; }

    /// <summary>Games that count for the ranking.</summary>
    [Key(5)]
    public int kyoku { get; set; }

    /// <summary>The sum of all finishing places.</summary>
    [Key(6)]
    public int total_rank { get; set; }

    /// <summary>Games played.</summary>
    [Key(7)]
    public int total_kyoku { get; set; }

    [Key(8)]
    public int total_tensu { get; set; }

    [Key(9)]
    public int total_top { get; set; }

    [Key(10)]
    public int total_second { get; set; }

    /// <summary>Finishes in the top two.</summary>
    [Key(11)]
    public int total_rentai { get; set; }

    /// <summary>Winning hands.</summary>
    [Key(12)]
    public int total_hora { get; set; }

    [Key(13)]
    public int total_hora_tensu { get; set; }

    [Key(14)]
    public int total_mangan { get; set; }

    [Key(15)]
    public int total_haneman { get; set; }

    [Key(16)]
    public int total_baiman { get; set; }

    [Key(17)]
    public int total_sanbaiman { get; set; }

    [Key(18)]
    public int total_kazoeyakuman { get; set; }

    [Key(19)]
    public int total_yakuman { get; set; }

    /// <summary>Hands in which the player dealt into a win.</summary>
    [Key(20)]
    public int total_hoju { get; set; }

    [Key(21)]
    public int total_reach { get; set; }

    /// <summary>The longest run of first places.</summary>
    [Key(22)]
    public int max_winning { get; set; }

    [Key(23)]
    public float average_top { get; set; }

    [Key(24)]
    public float average_rentai { get; set; }

    [Key(25)]
    public float average_rank { get; set; }

    [Key(26)]
    public float average_tensu { get; set; }

    /// <summary>The average points of a winning hand.</summary>
    [Key(27)]
    public float average_hora { get; set; }

    /// <summary>Hands played.</summary>
    [Key(28)]
    public int total_battle_count { get; set; }

    /// <summary>The player's title.</summary>
    [Key(29)]
    public int degree { get; set; }

    [Key(30)]
    public int paid_battlepass { get; set; }
}
