namespace Korvessa.Client.Progression.Shops;

/// <summary>The shops' text keys.</summary>
public static class ShopTexts
{
    /// <summary>Purchase complete.</summary>
    public const string Bought = "22";

    /// <summary>To earn this title, first own the one below.</summary>
    public const string TitleNeedsTitle = "23";

    /// <summary>Buy</summary>
    public const string Buy = "24";

    /// <summary>Buy this?</summary>
    public const string BuyQuestion = "25";

    /// <summary>Something went wrong. Please try again.</summary>
    public const string Failed = "1039";

    /// <summary>You already own it.</summary>
    public const string HaveAlready = "1040";

    /// <summary>Not enough coins.</summary>
    public const string NotEnoughCoins = "1041";

    /// <summary>Not enough icon points.</summary>
    public const string NotEnoughIconPoints = "1042";

    /// <summary>Not enough title points.</summary>
    public const string NotEnoughTitlePoints = "1043";

    /// <summary>Progress: {0} / {1}</summary>
    public const string Progress = "1059";

    /// <summary>The icon is yours, and it is in use now.</summary>
    public const string FreeTaken = "1056";

    /// <summary>Take it</summary>
    public const string TakeFree = "1057";

    /// <summary>Take this icon for free? You can pick only one.</summary>
    public const string FreeQuestion = "1058";

    /// <summary>Icons</summary>
    public const string IconShop = "5201";

    /// <summary>Titles</summary>
    public const string TitleShop = "5202";

    /// <summary>Basic</summary>
    public const string BasicTab = "5203";

    /// <summary>Feats</summary>
    public const string FeatTab = "5204";

    /// <summary>Points</summary>
    public const string PointTab = "5205";

    /// <summary>Bronze</summary>
    public const string Bronze = "5206";

    /// <summary>Silver</summary>
    public const string Silver = "5207";

    /// <summary>Gold</summary>
    public const string GoldGrade = "5208";

    /// <summary>Diamond</summary>
    public const string Diamond = "5209";

    /// <summary>Owned</summary>
    public const string Owned = "5210";

    /// <summary>Available</summary>
    public const string Buyable = "5211";

    /// <summary>In use</summary>
    public const string Wearing = "5212";

    /// <summary>Free</summary>
    public const string Free = "5213";

    /// <summary>Free Icon</summary>
    public const string FreePickTitle = "5214";

    /// <summary>Your first icon is on the house. Pick the one you like.</summary>
    public const string FreePickInfo = "5215";

    /// <summary>Locked</summary>
    public const string Locked = "5216";

    /// <summary>Only ranked matches count.</summary>
    public const string RankedPlayCounts = "5223";

    /// <summary>Nothing matches.</summary>
    public const string NothingMatches = "5217";

    /// <summary>Shop</summary>
    public const string Shop = "5219";

    /// <summary>Coins and points buy icons and titles. A short video can earn you coins, too.</summary>
    public const string Guidance = "5222";

    /// <summary>Unlocked by placing in an online ranking {0} {0:time|times}.</summary>
    public const string RankingPlacesLock = "1044";

    /// <summary>Unlocked by playing {0} online {0:match|matches}.</summary>
    public const string OnlineMatchesLock = "1047";

    /// <summary>Unlocked by {0} mangan {0:win|wins}.</summary>
    public const string ManganWinsLock = "1049";

    /// <summary>Unlocked by {0} haneman {0:win|wins}.</summary>
    public const string HanemanWinsLock = "1050";

    /// <summary>Unlocked by {0} baiman {0:win|wins}.</summary>
    public const string BaimanWinsLock = "1051";

    /// <summary>Unlocked by {0} sanbaiman {0:win|wins}.</summary>
    public const string SanbaimanWinsLock = "1052";

    /// <summary>Unlocked by {0} yakuman {0:win|wins}.</summary>
    public const string YakumanWinsLock = "1053";

    /// <summary>Can be bought once you own the icon below.</summary>
    public const string OwnIconBelowLock = "1054";

    /// <summary>The lock texts of the icon categories, by category number; null where a category has none.</summary>
    public static readonly string?[] LockInfo =
    [
        null,
        RankingPlacesLock,
        null,
        null,
        OnlineMatchesLock,
        null,
        ManganWinsLock,
        HanemanWinsLock,
        BaimanWinsLock,
        SanbaimanWinsLock,
        YakumanWinsLock,
        OwnIconBelowLock,
        null,
    ];
}
