/*
 * Holds one page of ranking rows, with paging and error handling left to the RankingPage base.
 * Each row gives a player's identity, totals and averages side by side, so one row type can serve
 * rankings by different figures. The integer keys are positions in the serialized array, so a key
 * that is renumbered would read another field's value.
 */
using MessagePack;

namespace Korvessa.Protocol.Rankings;

/// <summary>One ranking of one online event.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class OnlineRankingJson : RankingPage<OnlineRankingJson.RankingDto>
{
    /// <summary>An empty ranking.</summary>
    public OnlineRankingJson() { }

    /// <summary>
    /// MessagePack builds a received reply through this constructor, handing the error to the base,
    /// and then fills in the other keyed members.
    /// </summary>
    [SerializationConstructor]
    internal OnlineRankingJson(string? error)
        : base(error) { }

    /// <summary>One player's row. Rates of places are fractions from 0 to 1.</summary>
    [MessagePackObject]
    public sealed class RankingDto : IRankingRow
    {
        [Key(0)]
        public int userId { get; set; }

        [Key(1)]
        public string? name { get; set; }

        [Key(2)]
        public int icon { get; set; }

        [Key(3)]
        public float rate { get; set; }

        [Key(4)]
        public int grade { get; set; }

        /// <summary>Games played.</summary>
        [Key(5)]
        public int kyoku { get; set; }

        /// <summary>The longest run of first places.</summary>
        [Key(6)]
        public int winning { get; set; }

        [Key(7)]
        public int total_top { get; set; }

        [Key(8)]
        public int total_tensu { get; set; }

        [Key(9)]
        public int total_mangan { get; set; }

        [Key(10)]
        public int total_haneman { get; set; }

        [Key(11)]
        public int total_baiman { get; set; }

        [Key(12)]
        public int total_sanbaiman { get; set; }

        [Key(13)]
        public int total_kazoeyakuman { get; set; }

        [Key(14)]
        public int total_yakuman { get; set; }

        /// <summary>
        /// First places over games played: 5 in 20 games give 0.25.
        /// </summary>
        [Key(15)]
        public float average_top { get; set; }

        /// <summary>
        /// Counts first and second places together, so it is not below average_top.
        /// </summary>
        [Key(16)]
        public float average_rentai { get; set; }

        [Key(17)]
        public float average_tensu { get; set; }

        /// <summary>
        /// Lower is better here, unlike the other averages.
        /// </summary>
        [Key(18)]
        public float average_rank { get; set; }

        [Key(19)]
        public float average_hora { get; set; }

        [Key(20)]
        public int degree { get; set; }

        [Key(21)]
        public int paid_battlepass { get; set; }
    }
}
