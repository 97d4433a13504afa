namespace Korvessa.Rules.Yaku;

/// <summary>The yakuman, or limit hands. Statistics and featured records store these values.</summary>
public enum YakuManName
{
    Kokushimuso,
    Suanko,
    Churenpohtoh,
    Daisangen,
    Tsuiso,
    Shosushi,

    /// <summary>The double form of <see cref="Shosushi"/>: four wind triplets.</summary>
    Daisushi,
    Ryuiso,
    Chinrohtoh,
    Sukantsu,
    Tenho,
    Chiho,
    Renho,
    Surenko,
    Parenchan,
    Daisharin,
    ShisanPuto,

    /// <summary>The double form of <see cref="Suanko"/>: won on the pair.</summary>
    SuankoTanki,

    /// <summary>The double form of <see cref="Kokushimuso"/>: a wait on all thirteen kinds.</summary>
    KokushimusoJusanmenMachi,

    /// <summary>Despite the name, the double form of <see cref="Churenpohtoh"/>: a wait on all nine numbers.</summary>
    JunseiChinrohtoh,
}
