namespace Korvessa.Rules.Yaku;

/// <summary>Text keys of the names of the yaku and yakuman.</summary>
public static class YakuTexts
{
    public const string Reach = "615";
    public const string DoubleReach = "616";
    public const string RinshanKaiho = "617";
    public const string Haitei = "618";
    public const string Houtei = "619";
    public const string Chankan = "620";
    public const string Ippatsu = "621";
    public const string Tanyao = "622";
    public const string MenzenTsumo = "623";
    public const string Pinfu = "624";
    public const string Ipeiko = "625";
    public const string Haku = "626";
    public const string Hatsu = "627";
    public const string Chun = "628";
    public const string Jikaze = "629";
    public const string Bakaze = "630";
    public const string Renpu = "631";
    public const string Chanta = "632";
    public const string Honitsu = "643";
    public const string Honrohtoh = "633";
    public const string Sanshokudohjun = "634";
    public const string Ikkitsukan = "635";
    public const string Toitoiho = "636";
    public const string Sanshokudohko = "637";
    public const string Sananko = "638";
    public const string Sankantsu = "639";
    public const string Shosangen = "640";
    public const string Chitoitsu = "595";
    public const string Ryanpeiko = "641";
    public const string Junchan = "642";
    public const string Chinitsu = "644";
    public const string IsoSanshun = "645";
    public const string SanRenko = "646";

    public const string Kokushimuso = "736";
    public const string Suanko = "738";
    public const string Churenpohtoh = "737";
    public const string Daisangen = "733";
    public const string Tsuiso = "735";
    public const string Shosushi = "734";
    public const string Daisushi = "742";
    public const string Ryuiso = "732";
    public const string Chinrohtoh = "739";
    public const string Sukantsu = "740";
    public const string Tenho = "729";
    public const string Chiho = "730";
    public const string Renho = "731";
    public const string Surenko = "745";
    public const string Parenchan = "747";
    public const string Daisharin = "746";
    public const string ShisanPuto = "748";
    public const string SuankoTanki = "741";
    public const string KokushimusoJusanmenMachi = "744";
    public const string JunseiChinrohtoh = "743";
}
