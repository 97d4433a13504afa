/*
 * Carries a page of tournament ranking rows in MessagePack form and offers each row to shared
 * ranking code through IRankingRow. A row is written as an array indexed by its integer keys, so a
 * property can be renamed but its number must stay. Rows come either from deserialization, which
 * leaves rank at 0, or from SetData, which copies a player's totals out of UserGetsureiKaiJson.
 */
using Korvessa.Protocol.Rankings;
using MessagePack;

namespace Korvessa.Protocol.Tournament;

/// <summary>One ranking of one monthly tournament.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class GetsureiKaiRankingJson : RankingPage<GetsureiKaiRankingJson.RankingDto>
{
    /// <summary>An empty ranking.</summary>
    public GetsureiKaiRankingJson() { }

    /// <summary>
    /// MessagePack matches constructor parameters to integer keys by position, so error takes the
    /// value at key 0. AllowPrivate on the class lets it call this internal constructor.
    /// </summary>
    [SerializationConstructor]
    internal GetsureiKaiRankingJson(string? error)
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
        public float rankAverage { get; set; }

        /// <summary>Games played.</summary>
        [Key(4)]
        public int kyoku { get; set; }

        [Key(5)]
        public int totalTensu { get; set; }

        /// <summary>The longest run of first places.</summary>
        [Key(6)]
        public int winning { get; set; }

        [Key(7)]
        public int total_top { get; set; }

        [Key(8)]
        public int total_mangan { get; set; }

        [Key(9)]
        public int total_haneman { get; set; }

        [Key(10)]
        public int total_baiman { get; set; }

        [Key(11)]
        public int total_sanbaiman { get; set; }

        [Key(12)]
        public int total_kazoeyakuman { get; set; }

        [Key(13)]
        public int total_yakuman { get; set; }

        [Key(14)]
        public float average_top { get; set; }

        [Key(15)]
        public float average_rentai { get; set; }

        [Key(16)]
        public float average_tensu { get; set; }

        [Key(17)]
        public float average_hora { get; set; }

        /// <summary>
        /// Implemented explicitly, so the interface's name maps onto rankAverage without adding a
        /// second value to the serialized row.
        /// </summary>
        float IRankingRow.average_rank => rankAverage;

        int IRankingRow.total_tensu => totalTensu;

        /// <summary>Filled only in a row that the client builds from a player's totals.</summary>
        [IgnoreMember]
        public int rank { get; set; }

        /// <summary>Fills the row from a player's totals. The icon stays as it was.</summary>
        public void SetData(UserGetsureiKaiJson.TblUserGetsureiKaiDto dto, string? name)
        {
            // Each tuple pairs target and source by position, and many elements share a type, so a
            // changed order on one side still compiles but swaps values. rankAverage takes the
            // ready average_rank instead of calling GetRankAverage(), and kyoku takes dto.kyoku,
            // not total_kyoku. The copied rank is the sum of places that GetRankAverage() divides,
            // not a position in the table.
            this.name = name;
            (rankAverage, winning, totalTensu, rank, userId) = (
                dto.average_rank,
                dto.max_winning,
                dto.total_tensu,
                dto.rank,
                dto.user_id
            );
            (kyoku, total_top) = (dto.kyoku, dto.total_top);
            (total_mangan, total_haneman, total_baiman) = (dto.total_mangan, dto.total_haneman, dto.total_baiman);
            (total_sanbaiman, total_kazoeyakuman, total_yakuman) = (
                dto.total_sanbaiman,
                dto.total_kazoeyakuman,
                dto.total_yakuman
            );
            (average_top, average_rentai, average_tensu, average_hora) = (
                dto.average_top,
                dto.average_rentai,
                dto.average_tensu,
                dto.average_hora
            );
        }
    }
}
