namespace Korvessa.Client.App.Languages;

/// <summary>Text keys of the captions, messages and units that any screen may need.</summary>
public static class CommonTexts
{
    public const string Ok = "2000";
    public const string Cancel = "2001";
    public const string Yes = "2002";
    public const string No = "2003";
    public const string Close = "2004";
    public const string Back = "2005";
    public const string Next = "2006";
    public const string Retry = "2007";
    public const string Confirm = "2008";
    public const string Start = "2009";
    public const string SkipAhead = "2010";
    public const string Send = "2011";
    public const string Copy = "2012";
    public const string Share = "2013";
    public const string Details = "2014";
    public const string Help = "2015";
    public const string Settings = "2016";

    public const string On = "2020";
    public const string Off = "2021";
    public const string All = "2022";
    public const string None = "830";
    public const string Loading = "2023";
    public const string Connecting = "2024";
    public const string EmptyList = "2025";
    public const string Copied = "2026";
    public const string CharacterRefused = "2027";

    /// <summary>Stands for a player who has no name.</summary>
    public const string DefaultPlayerName = "1132";

    public const string Notice = "2030";
    public const string Error = "2031";
    public const string LoadFailed = "2032";
    public const string CannotConnect = "9";
    public const string NetworkError = "1082";
    public const string RequestFailed = "1039";

    /// <summary>Like the other units, it follows a number directly and brings its own blank.</summary>
    public const string PointsUnit = "582";

    /// <summary>How often something happened. This and the other counts hold {0} where the number goes.</summary>
    public const string TimesUnit = "282";

    public const string GamesUnit = "5901";
    public const string HandsUnit = "5902";

    /// <summary>A run of first places.</summary>
    public const string StreakUnit = "5903";

    /// <summary>Counts flat things: tiles and tickets.</summary>
    public const string PiecesUnit = "663";
    public const string TurnsUnit = "753";
    public const string PlaceUnit = "754";

    /// <summary>{0} is the number of days.</summary>
    public const string Days = "1116";
}
