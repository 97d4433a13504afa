using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>The player's progress in the season, alone.</summary>
[MessagePackObject]
public sealed class BattlePassUserJson : MessagePackObjectBase
{
    [Key(1)]
    public BattlePassSeasonUserDataDto? userData { get; set; }
}
