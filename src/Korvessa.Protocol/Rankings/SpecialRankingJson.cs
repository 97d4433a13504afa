/*
 * Carries past results in five lists, two of monthly tournament rankings and three of online
 * rankings, each under its own MessagePack index.
 */
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Rankings;

/// <summary>The results of the events that the player took part in, for the diary.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class SpecialRankingJson : MessagePackObjectBase
{
    public SpecialRankingJson()
    {
        // The lists start empty here, so results can be added without a null check.
        getsureiKai = [];
        getsureiKaiHanchan = [];
        onlineRanking = [];
        onlineRankingHanchan = [];
        onlineRankingSanmaHanchan = [];
    }

    /// <summary>
    /// Deserialization comes through here and skips the empty lists, so one that the data lacks
    /// stays null.
    /// </summary>
    [SerializationConstructor]
    internal SpecialRankingJson(string? error)
        : base(error) { }

    [Key(1)]
    public List<GetsureiKaiRankingJson>? getsureiKai { get; set; }

    [Key(2)]
    public List<GetsureiKaiRankingJson>? getsureiKaiHanchan { get; set; }

    [Key(3)]
    public List<OnlineRankingJson>? onlineRanking { get; set; }

    [Key(4)]
    public List<OnlineRankingJson>? onlineRankingHanchan { get; set; }

    [Key(5)]
    public List<OnlineRankingJson>? onlineRankingSanmaHanchan { get; set; }
}
