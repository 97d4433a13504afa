using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Online;

/// <summary>A player's online profile.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class UserOnlineJson : MessagePackObjectBase
{
    public UserOnlineJson() => userOnline = new();

    [SerializationConstructor]
    internal UserOnlineJson(string? error)
        : base(error) { }

    [Key(1)]
    public TblUserOnlineDto? userOnline { get; set; }

    /// <summary>For each ranking type, 1 if the player is listed in that ranking.</summary>
    [IgnoreMember]
    public List<int> rankInList { get; set; } = [];
}
