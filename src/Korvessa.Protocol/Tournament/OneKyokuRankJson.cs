using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Tournament;

/// <summary>
/// The reply to a tournament result: the average place and points of all players (<c>a_</c>) and the player's own
/// (<c>m_</c>).
/// </summary>
[MessagePackObject]
public sealed class OneKyokuRankJson : MessagePackObjectBase
{
    [Key(1)]
    public float a_rank { get; set; }

    [Key(2)]
    public float a_tensu { get; set; }

    [Key(3)]
    public float m_rank { get; set; }

    [Key(4)]
    public float m_tensu { get; set; }
}
