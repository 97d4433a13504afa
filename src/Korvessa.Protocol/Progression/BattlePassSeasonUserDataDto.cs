using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>The player's progress in a season.</summary>
[MessagePackObject]
public sealed class BattlePassSeasonUserDataDto
{
    /// <summary>0 or less when no season runs for the player.</summary>
    [Key(0)]
    public int season_id { get; set; }

    /// <summary>Pass points (TP) earned in the whole season.</summary>
    [Key(1)]
    public int rate { get; set; }

    /// <summary>Above 0 when the player holds the paid track.</summary>
    [Key(2)]
    public int paid { get; set; }
}
