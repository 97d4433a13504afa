using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Accounts;

/// <summary>Moving an account to another device: either a new transfer code, or the outcome of using one.</summary>
[MessagePackObject]
public sealed class DeviceChangeJson : MessagePackObjectBase
{
    [Key(1)]
    public string? name { get; set; }

    [Key(2)]
    public string? password { get; set; }

    /// <summary>When the code expires, shown as it arrives.</summary>
    [Key(3)]
    public string? expirationDatetime { get; set; }

    /// <summary>The outcome of a take-over: 0 for success, 1 to 6 for the refusals.</summary>
    [Key(4)]
    public int errorCode { get; set; }

    /// <summary>The backup of the account taken over.</summary>
    [Key(5)]
    public TblUserSaveDtoSmall? dto { get; set; }

    [Key(6)]
    public string? diarySaveData { get; set; }
}
