namespace Korvessa.Rules.Yaku;

/// <summary>Text keys of the names of the yaku and yakuman.</summary>
public static class YakuTexts
{
    /// <summary>Riichi</summary>
    public const string Reach = "615";

    /// <summary>Double Riichi</summary>
    public const string DoubleReach = "616";

    /// <summary>After a Kan</summary>
    public const string RinshanKaiho = "617";

    /// <summary>Under the Sea</summary>
    public const string Haitei = "618";

    /// <summary>Under the River</summary>
    public const string Houtei = "619";

    /// <summary>Robbing a Kan</summary>
    public const string Chankan = "620";

    /// <summary>Ippatsu</summary>
    public const string Ippatsu = "621";

    /// <summary>All Simples</summary>
    public const string Tanyao = "622";

    /// <summary>Fully Concealed Hand</summary>
    public const string MenzenTsumo = "623";

    /// <summary>Pinfu</summary>
    public const string Pinfu = "624";

    /// <summary>Pure Double Sequence</summary>
    public const string Ipeiko = "625";

    /// <summary>White Dragon</summary>
    public const string Haku = "626";

    /// <summary>Green Dragon</summary>
    public const string Hatsu = "627";

    /// <summary>Red Dragon</summary>
    public const string Chun = "628";

    /// <summary>Seat Wind</summary>
    public const string Jikaze = "629";

    /// <summary>Round Wind</summary>
    public const string Bakaze = "630";

    /// <summary>Double Wind</summary>
    public const string Renpu = "631";

    /// <summary>Half Outside Hand</summary>
    public const string Chanta = "632";

    /// <summary>Half Flush</summary>
    public const string Honitsu = "643";

    /// <summary>All Terminals and Honours</summary>
    public const string Honrohtoh = "633";

    /// <summary>Mixed Triple Sequence</summary>
    public const string Sanshokudohjun = "634";

    /// <summary>Pure Straight</summary>
    public const string Ikkitsukan = "635";

    /// <summary>All Triplets</summary>
    public const string Toitoiho = "636";

    /// <summary>Triple Triplets</summary>
    public const string Sanshokudohko = "637";

    /// <summary>Three Concealed Triplets</summary>
    public const string Sananko = "638";

    /// <summary>Three Kans</summary>
    public const string Sankantsu = "639";

    /// <summary>Little Three Dragons</summary>
    public const string Shosangen = "640";

    /// <summary>Seven Pairs</summary>
    public const string Chitoitsu = "595";

    /// <summary>Twice Pure Double Sequence</summary>
    public const string Ryanpeiko = "641";

    /// <summary>Fully Outside Hand</summary>
    public const string Junchan = "642";

    /// <summary>Full Flush</summary>
    public const string Chinitsu = "644";

    /// <summary>Pure Triple Sequence</summary>
    public const string IsoSanshun = "645";

    /// <summary>Three Consecutive Triplets</summary>
    public const string SanRenko = "646";

    /// <summary>Thirteen Orphans</summary>
    public const string Kokushimuso = "736";

    /// <summary>Four Concealed Triplets</summary>
    public const string Suanko = "738";

    /// <summary>Nine Gates</summary>
    public const string Churenpohtoh = "737";

    /// <summary>Big Three Dragons</summary>
    public const string Daisangen = "733";

    /// <summary>All Honours</summary>
    public const string Tsuiso = "735";

    /// <summary>Little Four Winds</summary>
    public const string Shosushi = "734";

    /// <summary>Big Four Winds</summary>
    public const string Daisushi = "742";

    /// <summary>All Green</summary>
    public const string Ryuiso = "732";

    /// <summary>All Terminals</summary>
    public const string Chinrohtoh = "739";

    /// <summary>Four Kans</summary>
    public const string Sukantsu = "740";

    /// <summary>Blessing of Heaven</summary>
    public const string Tenho = "729";

    /// <summary>Blessing of Earth</summary>
    public const string Chiho = "730";

    /// <summary>Blessing of Man</summary>
    public const string Renho = "731";

    /// <summary>Four Consecutive Triplets</summary>
    public const string Surenko = "745";

    /// <summary>Eight Dealer Wins</summary>
    public const string Parenchan = "747";

    /// <summary>Big Wheels</summary>
    public const string Daisharin = "746";

    /// <summary>Thirteen Unconnected Tiles</summary>
    public const string ShisanPuto = "748";

    /// <summary>Four Concealed Triplets, Single Wait</summary>
    public const string SuankoTanki = "741";

    /// <summary>Thirteen Orphans, 13-Sided Wait</summary>
    public const string KokushimusoJusanmenMachi = "744";

    /// <summary>True Nine Gates</summary>
    public const string JunseiChinrohtoh = "743";
}
