namespace Korvessa.Client.Progression.Shops;

/// <summary>The shops' text keys.</summary>
public static class ShopTexts
{
    public const string Bought = "22";
    public const string TitleNeedsTitle = "23";
    public const string Buy = "24";
    public const string BuyQuestion = "25";
    public const string Failed = "1039";
    public const string HaveAlready = "1040";
    public const string NotEnoughCoins = "1041";
    public const string NotEnoughIconPoints = "1042";
    public const string NotEnoughTitlePoints = "1043";
    public const string Progress = "1059";
    public const string FreeTaken = "1056";
    public const string TakeFree = "1057";
    public const string FreeQuestion = "1058";
    public const string IconShop = "5201";
    public const string TitleShop = "5202";
    public const string BasicTab = "5203";
    public const string FeatTab = "5204";
    public const string PointTab = "5205";
    public const string Bronze = "5206";
    public const string Silver = "5207";
    public const string GoldGrade = "5208";
    public const string Diamond = "5209";
    public const string Owned = "5210";
    public const string Buyable = "5211";
    public const string Wearing = "5212";
    public const string Free = "5213";
    public const string FreePickTitle = "5214";
    public const string FreePickInfo = "5215";
    public const string Locked = "5216";
    public const string RankedPlayCounts = "5223";
    public const string NothingMatches = "5217";
    public const string Shop = "5219";
    public const string Guidance = "5222";

    /// <summary>The lock texts of the icon categories, by category number; null where a category has none.</summary>
    public static readonly string?[] LockInfo =
    [
        null,
        "1044",
        null,
        null,
        "1047",
        null,
        "1049",
        "1050",
        "1051",
        "1052",
        "1053",
        "1054",
        null,
    ];
}
