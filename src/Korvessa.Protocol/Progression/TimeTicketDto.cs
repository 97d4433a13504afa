using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>The time left of the player's two boosts when the lobby reply arrived; zero for none.</summary>
[MessagePackObject]
public sealed class TimeTicketDto
{
    /// <summary>What the TP-up time multiplies pass points and challenge rewards by.</summary>
    public const int TpUpRate = 2;

    /// <summary>Online games cost nothing.</summary>
    [Key(0)]
    public TimeSpan battleFreeEndTime { get; set; }

    /// <summary>More pass points are earned.</summary>
    [Key(1)]
    public TimeSpan tpUpEndTime { get; set; }
}
