using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku.Regular;
using Korvessa.Rules.Yaku.Situational;
using Korvessa.Rules.Yaku.Yakuman;

namespace Korvessa.Rules.Yaku;

/// <summary>Builds one instance of every yaku for a decomposition. It judges nothing itself.</summary>
public static class YakuRegistry
{
    /// <summary>Every ordinary yaku, indexed by <see cref="YakuName"/>.</summary>
    public static HanYakuBase[] GetYakuMatch(
        MentsuComp hand,
        MachiInfoSet waits,
        Fan seatWind,
        Fan roundWind,
        RuleValues rules
    ) =>
        [
            new Reach(hand),
            new DoubleReach(hand),
            new RinshanKaiho(hand),
            new Haitei(hand),
            new Houtei(hand),
            new Chankan(hand),
            new Ippatsu(hand),
            new Tanyao(hand),
            new MenzenTsumo(hand),
            new Pinfu(hand, waits, seatWind, roundWind),
            new Ipeiko(hand),
            new Haku(hand),
            new Hatsu(hand),
            new Chun(hand),
            new Jikaze(hand, seatWind),
            new Bakaze(hand, roundWind),
            new Renpu(hand, seatWind),
            new Chanta(hand),
            new Honitsu(hand),
            new Honrohtoh(hand),
            new Sanshokudohjun(hand),
            new Ikkitsukan(hand),
            new Toitoiho(hand),
            new Sanshokudohko(hand),
            new Sananko(hand),
            new Sankantsu(hand),
            new Shosangen(hand),
            new Chitoitsu(hand),
            new Ryanpeiko(hand),
            new Junchan(hand),
            new Chinitsu(hand),
            new IsoSanshun(hand, rules),
            new SanRenko(hand, rules),
        ];

    /// <summary>Every yakuman that the hand may hold, indexed by <see cref="YakuManName"/>.</summary>
    public static YakuManBase?[] GetYakuManMatch(MentsuComp hand, bool menzen, MachiInfoSet waits, RuleValues rules) =>
        [
            new Kokushimuso(hand, rules),
            new Suanko(hand, waits, rules),
            menzen ? new Churenpohtoh(hand, rules) : null,
            new Daisangen(hand),
            new Tsuiso(hand),
            new Shosushi(hand, rules),
            null, // Like the last three, a double form: the class of the single form reports it.
            new Ryuiso(hand),
            new Chinrohtoh(hand),
            new Sukantsu(hand),
            new Tenho(hand),
            new Chiho(hand),
            new Renho(hand),
            new Surenko(hand, rules),
            new Parenchan(hand),
            new Daisharin(hand, rules),
            null, // ShisanPuto is never a complete hand.
            null,
            null,
            null,
        ];
}
