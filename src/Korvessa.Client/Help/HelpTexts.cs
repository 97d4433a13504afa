namespace Korvessa.Client.Help;

/// <summary>Text keys of the help screen: its tabs, the titles of the rule pages and the dictionary's labels.</summary>
public static class HelpTexts
{
    public const string RulesTab = "232";
    public const string YakuTab = "447";

    public const string Basics = "212";
    public const string Tiles = "208";
    public const string Shapes = "941";
    public const string Flow = "176";
    public const string Calls = "173";
    public const string Riichi = "170";
    public const string Yaku = "166";
    public const string Dora = "161";

    /// <summary>Also the title of a tutorial.</summary>
    public const string Furiten = "156";
    public const string Points = "154";
    public const string Ending = "143";

    /// <summary>Lead the closed-hand and open-hand values of a yaku.</summary>
    public const string Closed = "942";
    public const string Open = "943";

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
