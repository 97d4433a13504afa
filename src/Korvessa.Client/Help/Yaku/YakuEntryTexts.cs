namespace Korvessa.Client.Help.Yaku;

/// <summary>
/// The keys of the yaku dictionary's entries. Each text holds the name, its reading, the closed and the open value and
/// the explanation, parted by '^'.
/// </summary>
public static class YakuEntryTexts
{
    /// <summary>
    /// Riichi^riichi^1 han^Not allowed^Declare it when your closed hand is ready, putting down 1,000…
    /// </summary>
    public const string Riichi = "880";

    /// <summary>
    /// Ippatsu^ippatsu^1 han^Not allowed^Win within one go-round after your riichi, up to and including…
    /// </summary>
    public const string Ippatsu = "881";

    /// <summary>
    /// Fully Concealed Hand^menzen tsumo^1 han^Not allowed^Win by drawing the winning tile yourself with a…
    /// </summary>
    public const string FullyConcealedHand = "882";

    /// <summary>All Simples^tanyao^1 han^1 han^Every tile is a number from 2 to 8.…</summary>
    public const string AllSimples = "883";

    /// <summary>
    /// Pinfu^pinfu^1 han^Not allowed^A closed hand of four runs and a pair that is no value tile, won on a…
    /// </summary>
    public const string Pinfu = "884";

    /// <summary>
    /// Pure Double Sequence^iipeikou^1 han^Not allowed^Two identical runs, same suit and same numbers, in a…
    /// </summary>
    public const string PureDoubleSequence = "885";

    /// <summary>
    /// White Dragon^haku^1 han^1 han^A triplet or quad of white dragons is always a yaku worth 1 han.
    /// </summary>
    public const string WhiteDragon = "886";

    /// <summary>
    /// Green Dragon^hatsu^1 han^1 han^A triplet or quad of green dragons is always a yaku worth 1 han.
    /// </summary>
    public const string GreenDragon = "887";

    /// <summary>Red Dragon^chun^1 han^1 han^A triplet or quad of red dragons is always a yaku worth 1 han.</summary>
    public const string RedDragon = "888";

    /// <summary>
    /// East Wind^ton^1 han^1 han^A triplet or quad of east is a yaku when East is your seat wind or the…
    /// </summary>
    public const string EastWind = "889";

    /// <summary>
    /// South Wind^nan^1 han^1 han^A triplet or quad of south is a yaku when South is your seat wind or the…
    /// </summary>
    public const string SouthWind = "890";

    /// <summary>
    /// West Wind^sha^1 han^1 han^A triplet or quad of west is a yaku when West is your seat wind or the…
    /// </summary>
    public const string WestWind = "891";

    /// <summary>
    /// North Wind^pei^1 han^1 han^A triplet or quad of north is a yaku when North is your seat wind or the…
    /// </summary>
    public const string NorthWind = "892";

    /// <summary>
    /// Robbing a Kan^chankan^1 han^1 han^Win on the tile that another player adds to their called triplet…
    /// </summary>
    public const string RobbingAKan = "893";

    /// <summary>
    /// After a Kan^rinshan kaihou^1 han^1 han^Win on the replacement tile that you draw from the dead wall…
    /// </summary>
    public const string AfterAKan = "894";

    /// <summary>Under the Sea^haitei^1 han^1 han^Win by drawing the very last tile of the wall.</summary>
    public const string UnderTheSea = "895";

    /// <summary>Under the River^houtei^1 han^1 han^Win by ron on the very last discard of the hand.</summary>
    public const string UnderTheRiver = "896";

    /// <summary>Dora^dora^1 han each^1 han each^The tile after the indicator on the dead wall is dora.…</summary>
    public const string Dora = "897";

    /// <summary>
    /// Ura Dora^ura dora^1 han each^Not allowed^Only a player who wins after riichi turns over the tile…
    /// </summary>
    public const string UraDora = "898";

    /// <summary>
    /// Kan Dora^kan dora^1 han each^1 han each^Each kan turns over one more indicator, and so one more kind…
    /// </summary>
    public const string KanDora = "899";

    /// <summary>
    /// Kan Ura Dora^kan ura dora^1 han each^Not allowed^The tiles under the kan dora indicators are ura…
    /// </summary>
    public const string KanUraDora = "900";

    /// <summary>
    /// Double Riichi^double riichi^2 han^Not allowed^Declare riichi with your very first discard, before…
    /// </summary>
    public const string DoubleRiichi = "901";

    /// <summary>Seven Pairs^chiitoitsu^2 han^Not allowed^A special hand of seven different pairs.…</summary>
    public const string SevenPairs = "902";

    /// <summary>
    /// Double Wind^double wind^2 han^2 han^A triplet of the wind that is both the round's and your seat's:…
    /// </summary>
    public const string DoubleWind = "903";

    /// <summary>All Triplets^toitoi^2 han^2 han^All four groups are triplets or quads. Calls are allowed.</summary>
    public const string AllTriplets = "904";

    /// <summary>Three Concealed Triplets^sanankou^2 han^2 han^Three triplets made from your own draws.…</summary>
    public const string ThreeConcealedTriplets = "905";

    /// <summary>Triple Triplets^sanshoku doukou^2 han^2 han^Triplets of the same number in all three suits.</summary>
    public const string TripleTriplets = "906";

    /// <summary>Mixed Triple Sequence^sanshoku^2 han^1 han^Runs of the same numbers in all three suits.…</summary>
    public const string MixedTripleSequence = "907";

    /// <summary>All Terminals and Honours^honroutou^2 han^2 han^Every tile is a 1, a 9 or an honour.…</summary>
    public const string AllTerminalsAndHonours = "908";

    /// <summary>
    /// Pure Straight^ittsu^2 han^1 han^Runs of 1-2-3, 4-5-6 and 7-8-9 in one suit. Open, it is worth 1 han.
    /// </summary>
    public const string PureStraight = "909";

    /// <summary>Half Outside Hand^chanta^2 han^1 han^Every group and the pair hold a 1, a 9 or an honour.…</summary>
    public const string HalfOutsideHand = "910";

    /// <summary>Little Three Dragons^shousangen^2 han^2 han^Triplets of two dragons and a pair of the third.…</summary>
    public const string LittleThreeDragons = "911";

    /// <summary>Three Kans^sankantsu^2 han^2 han^Three quads, closed or open.</summary>
    public const string ThreeKans = "912";

    /// <summary>Half Flush^honitsu^3 han^2 han^One suit of numbers and honours, nothing else.…</summary>
    public const string HalfFlush = "913";

    /// <summary>
    /// Fully Outside Hand^junchan^3 han^2 han^Every group and the pair hold a 1 or a 9, and there are no…
    /// </summary>
    public const string FullyOutsideHand = "914";

    /// <summary>
    /// Twice Pure Double Sequence^ryanpeikou^3 han^Not allowed^Two pairs of identical runs in a closed…
    /// </summary>
    public const string TwicePureDoubleSequence = "915";

    /// <summary>Full Flush^chinitsu^6 han^5 han^Every tile is of one suit. Open, it is worth 5 han.</summary>
    public const string FullFlush = "916";

    /// <summary>
    /// Blessing of Heaven^tenhou^Yakuman^Not allowed^The dealer's hand is already complete as it is dealt.
    /// </summary>
    public const string BlessingOfHeaven = "917";

    /// <summary>
    /// Blessing of Earth^chiihou^Yakuman^Not allowed^A player who is not the dealer wins with their very…
    /// </summary>
    public const string BlessingOfEarth = "918";

    /// <summary>
    /// Blessing of Man^renhou^Yakuman^Not allowed^Win by ron before your own first draw, when you are not…
    /// </summary>
    public const string BlessingOfMan = "919";

    /// <summary>
    /// All Green^ryuuiisou^Yakuman^Yakuman^Only the green tiles: 2, 3, 4, 6 and 8 of bamboo, and the green…
    /// </summary>
    public const string AllGreen = "920";

    /// <summary>Big Three Dragons^daisangen^Yakuman^Yakuman^Triplets or quads of all three dragons.</summary>
    public const string BigThreeDragons = "921";

    /// <summary>
    /// Little Four Winds^shousuushii^Yakuman^Yakuman^Triplets of three winds and a pair of the fourth.
    /// </summary>
    public const string LittleFourWinds = "922";

    /// <summary>All Honours^tsuuiisou^Yakuman^Yakuman^Every tile is a wind or a dragon.</summary>
    public const string AllHonours = "923";

    /// <summary>Thirteen Orphans^kokushi musou^Yakuman^Not allowed^One of each of the thirteen terminals and…</summary>
    public const string ThirteenOrphans = "924";

    /// <summary>
    /// Nine Gates^chuuren poutou^Yakuman^Not allowed^A closed hand of one suit: 1-1-1, 2 to 8, 9-9-9, and…
    /// </summary>
    public const string NineGates = "925";

    /// <summary>Four Concealed Triplets^suuankou^Yakuman^Not allowed^Four triplets, all from your own draws.…</summary>
    public const string FourConcealedTriplets = "926";

    /// <summary>All Terminals^chinroutou^Yakuman^Yakuman^Every tile is a 1 or a 9.</summary>
    public const string AllTerminals = "927";

    /// <summary>Four Kans^suukantsu^Yakuman^Yakuman^Four quads.</summary>
    public const string FourKans = "928";

    /// <summary>Four Concealed Triplets, Single Wait^suuankou tanki^Yakuman (double if set)^Not allowed^Four…</summary>
    public const string FourConcealedTripletsSingleWait = "929";

    /// <summary>
    /// Big Four Winds^daisuushii^Yakuman (double if set)^Yakuman (double if set)^Triplets or quads of all…
    /// </summary>
    public const string BigFourWinds = "930";

    /// <summary>
    /// True Nine Gates^junsei chuuren poutou^Yakuman (double if set)^Not allowed^Nine Gates waiting on all…
    /// </summary>
    public const string TrueNineGates = "931";

    /// <summary>
    /// Thirteen Orphans, 13-Sided Wait^kokushi juusanmen^Yakuman (double if set)^Not allowed^One each of…
    /// </summary>
    public const string ThirteenOrphansThirteenSidedWait = "932";

    /// <summary>Nagashi Mangan^nagashi mangan^Mangan^Mangan^When the wall runs out and all your discards are…</summary>
    public const string NagashiMangan = "933";

    /// <summary>
    /// Pure Triple Sequence^isshoku sanjun^3 han^2 han^Three identical runs, same suit and same numbers.…
    /// </summary>
    public const string PureTripleSequence = "934";

    /// <summary>
    /// Three Consecutive Triplets^sanrenkou^2 han^2 han^Triplets of three numbers in a row in one suit.…
    /// </summary>
    public const string ThreeConsecutiveTriplets = "935";

    /// <summary>
    /// Four Consecutive Triplets^suurenkou^Yakuman^Yakuman^Triplets of four numbers in a row in one suit.…
    /// </summary>
    public const string FourConsecutiveTriplets = "936";

    /// <summary>Big Wheels^daisharin^Yakuman^Not allowed^Pairs of every circle from 2 to 8.…</summary>
    public const string BigWheels = "937";

    /// <summary>
    /// Eight Dealer Wins^paarenchan^Yakuman^Yakuman^After seven wins in a row as dealer, the eighth is a…
    /// </summary>
    public const string EightDealerWins = "938";

    /// <summary>
    /// Thirteen Unconnected Tiles^shiisan puutaa^Yakuman^Not allowed^On your first draw, fourteen tiles…
    /// </summary>
    public const string ThirteenUnconnectedTiles = "939";

    /// <summary>Red Five^aka dora^1 han each^1 han each^A red five counts as one dora by itself.…</summary>
    public const string RedFive = "940";
}
