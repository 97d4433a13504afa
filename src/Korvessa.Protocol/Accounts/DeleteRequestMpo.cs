using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Accounts;

/// <summary>The reply to a request to delete the account.</summary>
[MessagePackObject]
public sealed class DeleteRequestMpo : MessagePackObjectBase
{
    /// <summary>0 when accepted, 1 when refused; anything else is a failure.</summary>
    [Key(1)]
    public int errorCode { get; set; }
}
