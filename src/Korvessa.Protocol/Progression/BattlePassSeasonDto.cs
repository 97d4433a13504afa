using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>A season's name and end.</summary>
[MessagePackObject]
public sealed class BattlePassSeasonDto
{
    [Key(0)]
    public int id { get; set; }

    [Key(1)]
    public string? name { get; set; }

    [Key(2)]
    public string? endDateTime { get; set; }

    /// <summary>Time left in the season when the reply arrived.</summary>
    [Key(3)]
    public TimeSpan endDateTimeSpan { get; set; }

    /// <summary>The name in each language. The list may be short.</summary>
    [Key(4)]
    public List<string>? names { get; set; }
}
