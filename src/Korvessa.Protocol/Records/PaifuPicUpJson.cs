using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Records;

/// <summary>The featured records of one tab of the record TV.</summary>
[MessagePackObject]
public sealed class PaifuPicUpJson : MessagePackObjectBase
{
    [Key(1)]
    public List<PaifuPicUpDto?>? paifuPicUpList { get; set; }
}
