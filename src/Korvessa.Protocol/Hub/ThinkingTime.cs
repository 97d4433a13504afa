namespace Korvessa.Protocol.Hub;

/// <summary>How long a player may think, in seconds.</summary>
/// <param name="Turn">The free time of each turn.</param>
/// <param name="Reserve">What a player starts each hand with, to draw on once a turn's free time is gone.</param>
/// <param name="ReservePerTurn">The most of the reserve that one turn may use.</param>
public sealed record ThinkingTime(float Turn, float Reserve, float ReservePerTurn)
{
    /// <summary>The time of ranked tables.</summary>
    public static ThinkingTime Standard { get; } = new(3, 20, 6.5f);

    /// <summary>The time rules of a friend room, by index.</summary>
    public static IReadOnlyList<ThinkingTime> Choices { get; } = [Standard, new(8, 60, 12), new(20, 120, 40)];
}
