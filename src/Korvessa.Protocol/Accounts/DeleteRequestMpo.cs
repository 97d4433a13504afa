using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Accounts;

/// <summary>The reply to a request to delete the account.</summary>
[MessagePackObject]
public sealed class DeleteRequestMpo : MessagePackObjectBase
{
    public const int Accepted = 0;

    /// <summary>The account cannot be deleted while it is in an online match.</summary>
    public const int Refused = 1;

    /// <summary><see cref="Accepted"/> or <see cref="Refused"/>; anything else is a failure.</summary>
    [Key(1)]
    public int errorCode { get; set; }
}
