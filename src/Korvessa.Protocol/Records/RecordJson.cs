using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Records;

/// <summary>The player's online statistics, as transfer texts.</summary>
[MessagePackObject]
public sealed class RecordJson : MessagePackObjectBase
{
    [Key(1)]
    public string? record { get; set; }

    [Key(2)]
    public string? record_sanma { get; set; }
}
