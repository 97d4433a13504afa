namespace Korvessa.Client.App.Languages;

/// <summary>Text keys of the captions, messages and units that any screen may need.</summary>
public static class CommonTexts
{
    /// <summary>OK</summary>
    public const string Ok = "2000";

    /// <summary>Cancel</summary>
    public const string Cancel = "2001";

    /// <summary>Yes</summary>
    public const string Yes = "2002";

    /// <summary>No</summary>
    public const string No = "2003";

    /// <summary>Close</summary>
    public const string Close = "2004";

    /// <summary>Back</summary>
    public const string Back = "2005";

    /// <summary>Next</summary>
    public const string Next = "2006";

    /// <summary>Retry</summary>
    public const string Retry = "2007";

    /// <summary>Confirm</summary>
    public const string Confirm = "2008";

    /// <summary>Start</summary>
    public const string Start = "2009";

    /// <summary>Skip</summary>
    public const string SkipAhead = "2010";

    /// <summary>Send</summary>
    public const string Send = "2011";

    /// <summary>Copy</summary>
    public const string Copy = "2012";

    /// <summary>Share</summary>
    public const string Share = "2013";

    /// <summary>Details</summary>
    public const string Details = "2014";

    /// <summary>Help</summary>
    public const string Help = "2015";

    /// <summary>Settings</summary>
    public const string Settings = "2016";

    /// <summary>On</summary>
    public const string On = "2020";

    /// <summary>Off</summary>
    public const string Off = "2021";

    /// <summary>All</summary>
    public const string All = "2022";

    /// <summary>None</summary>
    public const string None = "830";

    /// <summary>Loading…</summary>
    public const string Loading = "2023";

    /// <summary>Connecting…</summary>
    public const string Connecting = "2024";

    /// <summary>Nothing here yet</summary>
    public const string EmptyList = "2025";

    /// <summary>Copied</summary>
    public const string Copied = "2026";

    /// <summary>Emoji and some symbols can't be used</summary>
    public const string CharacterRefused = "2027";

    /// <summary>Player</summary>
    /// <remarks>Stands for a player who has no name.</remarks>
    public const string DefaultPlayerName = "1132";

    /// <summary>Notice</summary>
    public const string Notice = "2030";

    /// <summary>Error</summary>
    public const string Error = "2031";

    /// <summary>Couldn't load this</summary>
    public const string LoadFailed = "2032";

    /// <summary>Can't reach the server. Check your connection and try again.</summary>
    public const string CannotConnect = "9";

    /// <summary>A network error occurred. Please try again later.</summary>
    public const string NetworkError = "1082";

    /// <summary>Something went wrong. Please try again.</summary>
    public const string RequestFailed = "1039";

    /// <summary>pts</summary>
    /// <remarks>Like the other units, it follows a number directly and brings its own blank.</remarks>
    public const string PointsUnit = "582";

    /// <summary>{0}</summary>
    /// <remarks>How often something happened. This and the other counts hold {0} where the number goes.</remarks>
    public const string TimesUnit = "282";

    /// <summary>{0}</summary>
    public const string GamesUnit = "5901";

    /// <summary>{0}</summary>
    public const string HandsUnit = "5902";

    /// <summary>{0}</summary>
    /// <remarks>A run of first places.</remarks>
    public const string StreakUnit = "5903";

    /// <summary>{0}</summary>
    /// <remarks>Counts flat things: tiles and tickets.</remarks>
    public const string PiecesUnit = "663";

    /// <summary>turns</summary>
    public const string TurnsUnit = "753";

    /// <summary>{0}</summary>
    public const string PlaceUnit = "754";

    /// <summary>{0} {0:day|days}</summary>
    /// <remarks>{0} is the number of days.</remarks>
    public const string Days = "1116";
}
