namespace Korvessa.Client.Table;

/// <summary>Text keys of the table itself.</summary>
public static class TableTexts
{
    /// <summary>Your seat is {0}</summary>
    public const string YourWind = "533";

    /// <summary>Auto-play</summary>
    public const string AwayAndAutomatic = "1113";

    /// <summary>Disconnected</summary>
    public const string Disconnected = "1114";

    /// <summary>Reconnecting</summary>
    public const string Returning = "1115";

    /// <summary>Dora</summary>
    public const string Dora = "2600";

    /// <summary>Ura</summary>
    public const string UraDora = "2601";

    /// <summary>{0} left</summary>
    public const string TilesLeft = "2602";

    /// <summary>Two-han minimum</summary>
    public const string TwoHanMinimum = "2603";

    /// <summary>While You Wait</summary>
    public const string WaitingGame = "2604";

    /// <summary>Play the computer until a match is found</summary>
    public const string WaitingGameNote = "2605";
}
