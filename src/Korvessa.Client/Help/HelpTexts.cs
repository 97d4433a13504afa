namespace Korvessa.Client.Help;

/// <summary>Text keys of the help screen: its tabs, the titles of the rule pages and the dictionary's labels.</summary>
public static class HelpTexts
{
    /// <summary>Rules</summary>
    public const string RulesTab = "232";

    /// <summary>Yaku</summary>
    public const string YakuTab = "447";

    /// <summary>The Basics</summary>
    public const string Basics = "212";

    /// <summary>The Tiles</summary>
    public const string Tiles = "208";

    /// <summary>A Complete Hand</summary>
    public const string Shapes = "941";

    /// <summary>How a Hand Goes</summary>
    public const string Flow = "176";

    /// <summary>Calls</summary>
    public const string Calls = "173";

    /// <summary>Riichi</summary>
    public const string Riichi = "170";

    /// <summary>Yaku</summary>
    public const string Yaku = "166";

    /// <summary>Dora</summary>
    public const string Dora = "161";

    /// <summary>Furiten</summary>
    /// <remarks>Also the title of a tutorial.</remarks>
    public const string Furiten = "156";

    /// <summary>Points</summary>
    public const string Points = "154";

    /// <summary>Draws and the End</summary>
    public const string Ending = "143";

    /// <summary>Closed:</summary>
    /// <remarks>Lead the closed-hand and open-hand values of a yaku.</remarks>
    public const string Closed = "942";

    /// <summary>Open:</summary>
    public const string Open = "943";

    /// <summary>List</summary>
    public const string ToList = "3600";

    /// <summary>The rule pages' titles, in page order.</summary>
    public static readonly string[] RuleTitles =
    [
        Basics,
        Tiles,
        Shapes,
        Flow,
        Calls,
        Riichi,
        Yaku,
        Dora,
        Furiten,
        Points,
        Ending,
    ];
}
