using MessagePack;

namespace Korvessa.Protocol.Online;

/// <summary>A play incentive. The lobby reply carries these, and the client ignores them.</summary>
[MessagePackObject]
public sealed class MstPlayIncentiveDto
{
    [Key(0)]
    public int num { get; set; }

    [Key(1)]
    public int type { get; set; }

    [Key(2)]
    public int volume { get; set; }
}
