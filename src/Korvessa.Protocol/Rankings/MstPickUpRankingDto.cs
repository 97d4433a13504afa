using MessagePack;

namespace Korvessa.Protocol.Rankings;

/// <summary>A pick-up ranking's master row. Ranking replies carry it, and only the diary reads it.</summary>
[MessagePackObject]
public sealed class MstPickUpRankingDto
{
    [Key(0)]
    public int event_id { get; set; }

    [Key(1)]
    public PickUpRankingMode mode { get; set; }

    [Key(2)]
    public OnlineRankingType pick_up { get; set; }
}
