using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Services;

/// <summary>The reply to the feedback form.</summary>
[MessagePackObject]
public sealed class FeedBackJson : MessagePackObjectBase
{
    [Key(1)]
    public int result { get; set; }
}
