/*
 * Carries the promotions at MessagePack index 1; the list is null until something sets it.
 */
using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Services;

/// <summary>The list of in-house promotions.</summary>
[MessagePackObject]
public sealed class IncentiveJson : MessagePackObjectBase
{
    [Key(1)]
    public List<IncentiveDto>? incentiveList { get; set; }
}
