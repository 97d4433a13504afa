using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Accounts;

/// <summary>A player's account.</summary>
[MessagePackObject]
public sealed class UserDto
{
    /// <summary>The <see cref="account_status"/> of an account that has been deleted.</summary>
    public const int DeletedStatus = 2;

    private DateTime? created;

    /// <summary>The id issued at registration. It is the player's only credential.</summary>
    [Key(0)]
    public string? generateId { get; set; }

    /// <summary>When the account was created.</summary>
    [Key(1)]
    public string? insertDateTime_s { get; set; }

    [Key(2)]
    public int account_status { get; set; }

    /// <summary>When the account was created; the zero date if the server's text is no date.</summary>
    [IgnoreMember]
    public DateTime InsertDatetime => (created ??= WireDate.Parse(insertDateTime_s)) ?? default;
}
