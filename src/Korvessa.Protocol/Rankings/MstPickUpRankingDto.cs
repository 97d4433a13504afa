using MessagePack;

namespace Korvessa.Protocol.Rankings;

/// <summary>A pick-up ranking's master row. Ranking replies carry it, and the client ignores it.</summary>
[MessagePackObject]
public sealed class MstPickUpRankingDto
{
    [Key(0)]
    public int event_id { get; set; }

    [Key(1)]
    public int mode { get; set; }

    [Key(2)]
    public int pick_up { get; set; }
}
