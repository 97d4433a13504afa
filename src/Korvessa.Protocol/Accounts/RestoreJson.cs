using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Accounts;

/// <summary>Whether a backup waits to be restored on this device.</summary>
[MessagePackObject]
public sealed class RestoreJson : MessagePackObjectBase
{
    /// <summary>The error text with which the server refuses a new backup while one waits.</summary>
    public const string WaitingError = "restore";

    /// <summary>1 when one waits.</summary>
    [Key(1)]
    public int restore { get; set; }
}
