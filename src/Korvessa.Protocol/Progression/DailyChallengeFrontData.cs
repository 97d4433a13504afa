namespace Korvessa.Protocol.Progression;

/// <summary>The player's progress in one daily challenge. It is counted and stored on the device.</summary>
public sealed class DailyChallengeFrontData
{
    public int id { get; set; }

    public int progress { get; set; }

    /// <summary>Games played at the challenge, reported when it is cleared.</summary>
    public int playCount { get; set; }
}
