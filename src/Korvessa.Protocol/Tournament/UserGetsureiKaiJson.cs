/*
 * Holds one player's tournament results as a MessagePack reply, with the detailed totals in a
 * nested object. The totals feed GetRankAverage() and are the source from which
 * GetsureiKaiRankingJson.RankingDto.SetData builds a ranking row. Both objects are arrays on the
 * wire, so their key numbers are fixed positions.
 */
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Tournament;

/// <summary>One player's results in the monthly tournament.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class UserGetsureiKaiJson : MessagePackObjectBase
{
    /// <summary>
    /// Gives a new object empty totals and an empty list, so its maker can fill them without null
    /// checks.
    /// </summary>
    public UserGetsureiKaiJson()
    {
        userGetsureiKai = new();
        rankInList = [];
    }

    /// <summary>
    /// Skips the defaults of the public constructor: after deserialization, userGetsureiKai and
    /// rankInList are null unless the reply holds them.
    /// </summary>
    [SerializationConstructor]
    internal UserGetsureiKaiJson(string? error)
        : base(error) { }

    /// <summary>
    /// Own keys start at 1 because the serialization constructor's first parameter, error, takes
    /// key 0.
    /// </summary>
    [Key(1)]
    public TblUserGetsureiKaiDto? userGetsureiKai { get; set; }

    [Key(2)]
    public int rate { get; set; }

    [Key(3)]
    public int grade { get; set; }

    [Key(4)]
    public List<int>? rankInList { get; set; }

    /// <summary>The player's totals and averages. Rates of places are fractions from 0 to 1.</summary>
    [MessagePackObject]
    public sealed class TblUserGetsureiKaiDto : IRankingTotals
    {
        [Key(0)]
        public int user_id { get; set; }

        /// <summary>
        /// A sum of places, not a position: GetRankAverage() divides it by kyoku. A rank of 25 over
        /// 10 games gives 2.5; the cast to float keeps integer division from cutting that to 2.
        /// Don't mix this pair with total_rank and total_kyoku, which cover all games played.
        /// </summary>
        [Key(1)]
        public int rank { get; set; }

        /// <summary>Games that count for the ranking.</summary>
        [Key(2)]
        public int kyoku { get; set; }

        /// <summary>The sum of all finishing places.</summary>
        [Key(3)]
        public int total_rank { get; set; }

        /// <summary>Games played.</summary>
        [Key(4)]
        public int total_kyoku { get; set; }

        [Key(5)]
        public int total_tensu { get; set; }

        [Key(6)]
        public int total_top { get; set; }

        [Key(7)]
        public int total_hora { get; set; }

        [Key(8)]
        public int total_hoju { get; set; }

        [Key(9)]
        public int total_reach { get; set; }

        [Key(10)]
        public int total_second { get; set; }

        /// <summary>Hands played.</summary>
        [Key(11)]
        public int total_battle_count { get; set; }

        [Key(12)]
        public int total_hora_tensu { get; set; }

        [Key(13)]
        public int total_mangan { get; set; }

        [Key(14)]
        public int total_haneman { get; set; }

        [Key(15)]
        public int total_baiman { get; set; }

        [Key(16)]
        public int total_sanbaiman { get; set; }

        [Key(17)]
        public int total_kazoeyakuman { get; set; }

        [Key(18)]
        public int total_yakuman { get; set; }

        [Key(19)]
        public int max_winning { get; set; }

        [Key(20)]
        public float average_top { get; set; }

        [Key(21)]
        public float average_rentai { get; set; }

        [Key(22)]
        public float average_rank { get; set; }

        [Key(23)]
        public float average_tensu { get; set; }

        [Key(24)]
        public float average_hora { get; set; }

        /// <summary>The average of the places counted for the ranking; 0 without a game.</summary>
        public float GetRankAverage() => kyoku < 1 ? 0 : (float)rank / kyoku;
    }
}
