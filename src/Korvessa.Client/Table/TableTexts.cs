namespace Korvessa.Client.Table;

/// <summary>Text keys of the table itself.</summary>
public static class TableTexts
{
    public const string YourWind = "533";
    public const string AwayAndAutomatic = "1113";
    public const string Disconnected = "1114";
    public const string Returning = "1115";
    public const string Dora = "2600";
    public const string UraDora = "2601";
    public const string TilesLeft = "2602";
    public const string TwoHanMinimum = "2603";
    public const string WaitingGame = "2604";
    public const string WaitingGameNote = "2605";
}
