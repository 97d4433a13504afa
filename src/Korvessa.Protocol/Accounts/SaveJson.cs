using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Accounts;

/// <summary>The server's backup of the player's local data.</summary>
[MessagePackObject]
public sealed class SaveJson : MessagePackObjectBase
{
    [Key(1)]
    public TblUserSaveDtoSmall? dto { get; set; }

    [Key(2)]
    public string? diarySaveData { get; set; }
}
