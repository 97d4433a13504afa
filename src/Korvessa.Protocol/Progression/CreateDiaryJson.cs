using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>When the player first played each kind of tournament game and online ("free") game.</summary>
[MessagePackObject]
public sealed class CreateDiaryJson : MessagePackObjectBase
{
    [Key(1)]
    public string? getsureiKaiFirstDateTime { get; set; }

    [Key(2)]
    public string? getsureiKaiHanchanFirstDateTime { get; set; }

    [Key(3)]
    public string? freeGameFirstDateTime { get; set; }

    [Key(4)]
    public string? freeGameHanchanFirstDateTime { get; set; }

    [Key(5)]
    public string? freeGameSanmaHanchanFirstDateTime { get; set; }
}
