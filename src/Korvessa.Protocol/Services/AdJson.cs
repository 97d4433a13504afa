using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Services;

/// <summary>The list of ad placements.</summary>
[MessagePackObject]
public sealed class AdJson : MessagePackObjectBase
{
    [Key(1)]
    public AdDto?[]? adList { get; set; }
}
