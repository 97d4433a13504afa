using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>One level of a season.</summary>
[MessagePackObject]
public sealed class BattlePassMstLevelDto
{
    [Key(0)]
    public int season_id { get; set; }

    [Key(1)]
    public int battlepass_level { get; set; }

    /// <summary>The total of pass points at which the level is reached.</summary>
    [Key(2)]
    public int reach_rate { get; set; }

    /// <summary>Above 0 for a level past the end of the regular track.</summary>
    [Key(3)]
    public int additional { get; set; }
}
