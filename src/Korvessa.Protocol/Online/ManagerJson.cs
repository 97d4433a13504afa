using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Online;

/// <summary>Whether online play is open, and the player's penalties for leaving matches.</summary>
[MessagePackObject]
public sealed class ManagerJson : MessagePackObjectBase
{
    /// <summary>The first entry is the master switch, whatever its type.</summary>
    [Key(1)]
    public List<ManagerDto>? managementList { get; set; }

    /// <summary>Seconds left of the player's penalty.</summary>
    [Key(2)]
    public int punishmentSec { get; set; }

    /// <summary>Seconds left of the player's delayed penalty.</summary>
    [Key(3)]
    public int delaySec { get; set; }
}
