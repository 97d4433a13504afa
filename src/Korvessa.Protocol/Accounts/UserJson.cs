using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Accounts;

/// <summary>The reply to registration and login.</summary>
[MessagePackObject]
public sealed class UserJson : MessagePackObjectBase
{
    [Key(1)]
    public UserDto? user { get; set; }

    /// <summary>The server's date and time, on which the client bases its server clock.</summary>
    [Key(2)]
    public string? serverDateTime { get; set; }
}
