using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Rankings;

/// <summary>One ranking of one event, online or in the monthly tournament; the two differ in their rows.</summary>
public abstract class RankingPage<TRow> : MessagePackObjectBase
    where TRow : class, IRankingRow, new()
{
    /// <summary>An empty ranking.</summary>
    protected RankingPage()
    {
        rankingDtoList = [];
        myRankingDto = new();
        pr = new();
    }

    protected RankingPage(string? error)
        : base(error) { }

    /// <summary>The ranked players, best first.</summary>
    [Key(1)]
    public List<TRow>? rankingDtoList { get; set; }

    [Key(2)]
    public TRow? myRankingDto { get; set; }

    /// <summary>The player's own place; below 1 when not ranked.</summary>
    [Key(3)]
    public int myRank { get; set; }

    [Key(4)]
    public MstPickUpRankingRewardJson? pr { get; set; }

    [Key(5)]
    public MstPickUpRankingDto? mstPickUpRankingDto { get; set; }
}
