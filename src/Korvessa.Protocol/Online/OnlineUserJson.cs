using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Online;

/// <summary>The player's standing with the online service.</summary>
[MessagePackObject]
public sealed class OnlineUserJson : MessagePackObjectBase
{
    [Key(1)]
    public OnlineUserDto? onlineUserDto { get; set; }
}
