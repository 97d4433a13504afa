using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>The pass points that the last game earned for one cause.</summary>
[MessagePackObject]
public sealed class BattlePassRateGetDto
{
    [Key(0)]
    public BattlePassRateGetType type { get; set; }

    [Key(1)]
    public int get_rate { get; set; }
}
