namespace Korvessa.Client.Records.Tv;

/// <summary>The lists of the record TV. Their numbers travel to the server.</summary>
public enum TvTabType
{
    /// <summary>Featured wins, the biggest first.</summary>
    highPoint,

    /// <summary>A featured win for each yaku.</summary>
    yaku,

    /// <summary>The player's own online hands.</summary>
    online,
}
