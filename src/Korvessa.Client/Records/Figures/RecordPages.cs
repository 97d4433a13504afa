/*
 * Turns raw counts into finished display rows, each with a caption, value, number format and unit.
 * ValueSetUp builds the three pages through Overview, AttackAndDefence and Yaku, then drops the
 * rows marked OnlyYonma when three players are asked for. The page builders choose which counts go
 * into a row, and small helpers such as PerHand, MeanPoints and Times choose the divisor, format
 * and unit. The helpers read the counts through Sum, and those that divide do so through Ratio. No
 * result is kept, so a new call works from the counts as they then stand.
 */
using Korvessa.Client.Online.Rankings;
using Korvessa.Rules;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Statistics;
using Korvessa.Rules.Yaku;
using static Korvessa.Rules.Statistics.RecordType;
using static Korvessa.Rules.Yaku.YakuManName;
using static Korvessa.Rules.Yaku.YakuName;

namespace Korvessa.Client.Records.Figures;

/// <summary>Works a player's counts out into three pages of rates, averages and totals.</summary>
public sealed class RecordPages(IStatistics counts)
{
    /// <summary>
    /// For rates and for averages of turns, places and tiles: 1234.5 is written 1,234.50.
    /// </summary>
    private const string TwoDecimals = "#,0.00";
    /// <summary>
    /// For counts and points. A fraction is rounded away, so an average of 6512.5 or more but below
    /// 6513.5 reads 6,513.
    /// </summary>
    private const string Thousands = "#,0";

    /// <summary>
    /// RecordScrollManager looks a title up by page index, so a page added to ValueSetUp needs a
    /// title at the same position here, or turning to it throws.
    /// </summary>
    public static IReadOnlyList<string> Titles { get; } =
    [RecordTexts.Overview, RecordTexts.AttackAndDefence, RecordTexts.YakuPage];

    /// <summary>
    /// This row and the six below stand on both the overview and the attack and defence page.
    /// Sharing the definition keeps the two pages in agreement.
    /// </summary>
    private RecordItem WinRate => PerHand(RankingTexts.WinRate, userHoraCount);
    private RecordItem DealInRate => PerHand(RankingTexts.DealInRate, userHoujuKyokuCount);
    private RecordItem OthersTsumoRate => PerHand(RecordTexts.OthersTsumoRate, otherPlayerTsumoKyokuCount);
    private RecordItem AverageWin => MeanPoints(RankingTexts.AverageWin, userHoraPointSum, userHoraCount);
    private RecordItem AverageDealIn => MeanPoints(RecordTexts.AverageDealIn, userHoujuPointSum, userHoujuKyokuCount);
    private RecordItem TurnsToRiichi => MeanTurn(RecordTexts.TurnsToRiichi, userReachJunmokuSum, userReachKyokuCount);
    private RecordItem TurnsToWin => MeanTurn(RecordTexts.TurnsToWin, userHoraJunmokuSum, userHoraCount);

    /// <summary>The rows of each page, in the order of <see cref="Titles"/>.</summary>
    public List<RecordItem>[] ValueSetUp(bool isSanma) =>
        Array.ConvertAll(
            [Overview(), AttackAndDefence(), Yaku()],
            page => page.FindAll(row => !isSanma || !row.OnlyYonma)
        );

    /// <summary>
    /// A divisor below 1 gives 0, so a player with no hands, wins or finished games sees zeros
    /// instead of NaN or infinity. Ratio(1, 4) is 0.25 and Ratio(1, 0) is 0.
    /// </summary>
    private static float Ratio(float part, float whole) => whole < 1 ? 0 : part / whole;

    /// <summary>
    /// The value is already scaled to a hundred, so 1 part of 4 is stored as 25 and written 25.00
    /// before the sign.
    /// </summary>
    private static RecordItem Percent(Caption name, float part, float whole) =>
        new(name, Ratio(part, whole) * 100, TwoDecimals, Caption.Plain(NumberText.PercentSign));

    /// <summary>
    /// Returns a marked copy of the row. Marking hides nothing by itself: ValueSetUp does the
    /// filtering.
    /// </summary>
    private static RecordItem Yonma(RecordItem row) => row with { OnlyYonma = true };

    private List<RecordItem> Overview()
    {
        // The order matters, because placeSum takes the place from the position in this array.
        RecordType[] places = [userRank1Count, userRank2Count, userRank3Count, userRank4Count];
        // Averages and shares of places divide by the recorded places, not by the counts of games
        // by length, so the four place rates add up to 100 once a game is finished, apart from
        // rounding.
        var finished = Sum(places);
        // Weights each count by its place. Counts of 3, 2, 1 and 4 give 3 + 4 + 3 + 16 = 26, and
        // over 10 finished games the average place is 2.60.
        var placeSum = places.Index().Sum(place => (place.Index + 1) * Sum(place.Item));
        // The divisor for the four meld shares, which therefore split the hands counted here and
        // not all hands played. Counts of 6, 3, 1 and 0 read 60.00, 30.00, 10.00 and 0.00.
        var withMelds = Sum(userFuro1Count, userFuro2Count, userFuro3Count, userFuro4Count);
        // The two tenpai rows are complements: with 10 draws, 4 of them ready, they read 40.00 and
        // 60.00. With no draws both read 0.
        var (draws, readyDraws) = (Sum(ryukyokuCount), Sum(userRyukyokuTenpaiKyokuCount));
        return
        [
            Games(RecordTexts.Games, toufusenCount, hansousenCount, issousenCount),
            Yonma(Games(Caption.Plain(GameType.Tonpu.GetName()), toufusenCount)),
            Games(Caption.Plain(GameType.Hanchan.GetName()), hansousenCount),
            new(RecordTexts.Hands, Sum(kyokuCount), Thousands, CommonTexts.HandsUnit),
            WinRate,
            DealInRate,
            OthersTsumoRate,
            PerHand(RecordTexts.BystanderRate, otherPlayerTogetherHouju),
            PerHand(RecordTexts.DrawRate, ryukyokuCount),
            AverageWin,
            AverageDealIn,
            new(RecordTexts.LargestWin, Sum(userHoraPointMan), Thousands, CommonTexts.PointsUnit),
            new(RecordTexts.SmallestWin, Sum(userHoraPointMin), Thousands, CommonTexts.PointsUnit),
            new(RankingTexts.AveragePlace, Ratio(placeSum, finished), TwoDecimals, CommonTexts.PlaceUnit),
            Percent(RecordTexts.FirstRate, Sum(userRank1Count), finished),
            Percent(RecordTexts.SecondRate, Sum(userRank2Count), finished),
            Percent(RecordTexts.ThirdRate, Sum(userRank3Count), finished),
            Yonma(Percent(RecordTexts.FourthRate, Sum(userRank4Count), finished)),
            MeanTurn(RecordTexts.TurnsToOneAway, userShanten1JunmokuSum, userShanten1KyokuCount),
            MeanTurn(RecordTexts.TurnsToTenpai, userShanten0JunmokuSum, userShanten0KyokuCount),
            TurnsToRiichi,
            TurnsToWin,
            Times(RecordTexts.Melds, userFuroSumCount),
            Percent(RecordTexts.OneMeldShare, Sum(userFuro1Count), withMelds),
            Percent(RecordTexts.TwoMeldShare, Sum(userFuro2Count), withMelds),
            Percent(RecordTexts.ThreeMeldShare, Sum(userFuro3Count), withMelds),
            Percent(RecordTexts.FourMeldShare, Sum(userFuro4Count), withMelds),
            Times(RecordTexts.Draws, ryukyokuCount),
            Percent(RecordTexts.TenpaiAtDraw, readyDraws, draws),
            Percent(RecordTexts.NotenAtDraw, draws - readyDraws, draws),
        ];
    }

    /// <summary>
    /// Several counts appear twice on this page with different divisors. With 100 hands, 10
    /// deal-ins and 2 of those in riichi, the riichi deal-in rate is 2.00 per hand while its share
    /// of deal-ins is 20.00.
    /// </summary>
    private List<RecordItem> AttackAndDefence()
    {
        // Wins divide the tsumo, ippatsu tsumo and ron shares, and deal-ins divide the riichi and
        // open deal-in shares. Ron wins have no count of their own here: they are the wins left
        // after tsumo, so 10 wins with 4 by tsumo give 60.00.
        var (wins, dealIns) = (Sum(userHoraCount), Sum(userHoujuKyokuCount));
        return
        [
            WinRate,
            TurnsToWin,
            AverageWin,
            TilesPerWin(RecordTexts.DoraPerWin, userDoraGetSum, userAkadoraGetSum),
            TilesPerWin(RecordTexts.RedFivesPerWin, userAkadoraGetSum),
            TilesPerWin(RecordTexts.UraDoraPerWin, userUraDoraGetSum),
            PerHand(RecordTexts.Wins3900, userHoraCount3900),
            PerHand(RecordTexts.Wins7700, userHoraCount7700),
            PerHand(RecordTexts.Wins11600, userHoraCount11600),
            MeanPoints(RecordTexts.AverageRiichiWin, userReachHoraPointSum, userReachHoraCount),
            PerHand(RankingTexts.RiichiRate, userReachKyokuCount),
            TurnsToRiichi,
            PerHand(RecordTexts.FirstRiichiRate, userReachPreEmptKyokuCount),
            PerHand(RecordTexts.RiichiWinRate, userReachHoraCount),
            Percent(RecordTexts.TsumoShare, Sum(userTsumoHoraCount), wins),
            PerHand(RecordTexts.IppatsuRate, userIppatsuHoraCount),
            Percent(RecordTexts.IppatsuTsumoShare, Sum(userTsumoIppatsuHoraCount), wins),
            PerHand(RecordTexts.RiichiDealInRate, userHoujuIsReach),
            PerHand(RecordTexts.RiichiDrawRate, userReachRyukyokuCount),
            Percent(RecordTexts.RonShare, wins - Sum(userTsumoHoraCount), wins),
            PerHand(RecordTexts.OpenWinRate, userFuroHoraCount),
            PerHand(RecordTexts.RepeatRate, rensouKyokuCount),
            Times(RecordTexts.LongestRepeat, maxRensouCount),
            DealInRate,
            MeanTurn(RecordTexts.TurnsToDealIn, userHoujuJunmokuSum, userHoujuKyokuCount),
            AverageDealIn,
            PerHand(RecordTexts.DealIns3900, userHoujuKyokuCount3900),
            PerHand(RecordTexts.DealIns7700, userHoujuKyokuCount7700),
            PerHand(RecordTexts.DealIns11600, userHoujuKyokuCount11600),
            PerHand(RecordTexts.DealInsToClosed, userHoujuPlayerIsMenzenCount),
            PerHand(RecordTexts.DealInsToRiichi, userHoujuPlayerIsReachCount),
            PerHand(RecordTexts.DealInsToIppatsu, userHoujuPlayerIsIppatsuCount),
            PerHand(RecordTexts.OpenDealInRate, userHoujuIsFuro),
            PerHand(RecordTexts.DealInsToDealer, userHoujuPlayerIsOyaCount),
            PerHand(RecordTexts.DealInsToBareIppatsu, userHoujuPlayerIsNotReachAndIppatsuCount),
            OthersTsumoRate,
            PerHand(RecordTexts.TsumoAsDealerRate, userHoujuIsOyaAndTsumo),
            MeanTurn(RecordTexts.TurnsToOthersTsumo, otherPlayerTsumoJunmoku, otherPlayerTsumoKyokuCount),
            MeanPoints(RecordTexts.AverageTsumoPaid, otherPlayerTsumoPointSum, otherPlayerTsumoKyokuCount),
            Percent(RecordTexts.RiichiDealInShare, Sum(userHoujuIsReach), dealIns),
            Percent(RecordTexts.OpenDealInShare, Sum(userHoujuIsFuro), dealIns),
            new(RecordTexts.LongestStreak, Sum(bestRensho), Thousands, CommonTexts.StreakUnit),
            new(RecordTexts.BestStreakScore, Sum(bestRenshoPoint), Thousands, CommonTexts.PointsUnit),
        ];
    }

    /// <summary>
    /// The list order is the order on screen. Skip(1) leaves out the lowest ManganType value, and
    /// Select(Row) picks the overload by the enum it runs over. Standard and yakuman names belong
    /// to different enums, so one Rows call cannot mix them. The dora row adds the red fives to the
    /// plain dora.
    /// </summary>
    private List<RecordItem> Yaku() =>
        [
            Times(RecordTexts.OneHanYaku, RecordTypes.OfHan(1)),
            Times(RecordTexts.TwoHanYaku, RecordTypes.OfHan(2)),
            Times(RecordTexts.ThreeHanYaku, RecordTypes.OfHan(3)),
            .. Enum.GetValues<ManganType>().Skip(1).Select(Row),
            .. Rows(MenzenTsumo, Reach, Ippatsu, Tanyao, Pinfu, Ipeiko, Haku, Hatsu, Chun),
            .. Enum.GetValues<Fan>().Select(Row),
            .. Rows(Chankan, RinshanKaiho, Haitei, Houtei),
            Tiles(DoraType.Dora, userDoraGetSum, userAkadoraGetSum),
            Tiles(DoraType.Uradora, userUraDoraGetSum),
            Tiles(DoraType.KanDora, userKandoraGetSum),
            Tiles(DoraType.KanUraDora, userKanUraDoraGetSum),
            .. Rows(DoubleReach, Chitoitsu, Renpu, Toitoiho, Sananko, Sanshokudohko),
            .. Rows(Sanshokudohjun).Select(Yonma),
            .. Rows(Honrohtoh, Ikkitsukan, Chanta, Shosangen, Sankantsu, Honitsu, Junchan, Ryanpeiko, Chinitsu),
            .. Rows(Tenho, Chiho, Renho, Ryuiso, Daisangen, Shosushi, Tsuiso, Kokushimuso, Churenpohtoh, Suanko),
            .. Rows(Chinrohtoh, Sukantsu, SuankoTanki, Daisushi, JunseiChinrohtoh, KokushimusoJusanmenMachi),
            .. Rows(IsoSanshun, SanRenko),
            .. Rows(Surenko, Daisharin, Parenchan, ShisanPuto),
            Times(RecordTexts.NagashiMangan, nagasiMangenCount),
        ];

    private RecordItem Row(ManganType tier) => Times(Caption.Plain(tier.GetName()), RecordTypes.Of(tier));

    /// <summary>
    /// The flag is set for Fan.Pe alone, so that wind's row disappears with three players and the
    /// other winds stay.
    /// </summary>
    private RecordItem Row(Fan wind) =>
        Times(Caption.Plain(wind.GetName()), RecordTypes.Of(wind)) with
        {
            OnlyYonma = wind == Fan.Pe,
        };

    /// <summary>
    /// Keeps the order of the names given, one row for each. The rows are made when the calling
    /// list spreads them.
    /// </summary>
    private IEnumerable<RecordItem> Rows(params YakuName[] names) =>
        names.Select(yaku => Times(Caption.Plain(yaku.GetName()), RecordTypes.Of(yaku)));

    private IEnumerable<RecordItem> Rows(params YakuManName[] names) =>
        names.Select(yakuman => Times(Caption.Plain(yakuman.GetName()), RecordTypes.Of(yakuman)));

    /// <summary>
    /// Each count becomes a float before adding, so Ratio divides without cutting off the fraction.
    /// Several types are added into one total, and no types give 0.
    /// </summary>
    private float Sum(params RecordType[] types) => types.Sum(type => (float)counts[type]);

    private RecordItem Times(Caption name, params RecordType[] types) =>
        new(name, Sum(types), Thousands, CommonTexts.TimesUnit);

    private RecordItem Games(Caption name, params RecordType[] types) =>
        new(name, Sum(types), Thousands, CommonTexts.GamesUnit);

    /// <summary>
    /// Shows a total of tiles, where TilesPerWin shows the average for each win.
    /// </summary>
    private RecordItem Tiles(DoraType dora, params RecordType[] types) =>
        new(Caption.Plain(dora.GetName()), Sum(types), Thousands, CommonTexts.PiecesUnit);

    /// <summary>
    /// With 12 wins, 15 plain dora and 3 red fives, the dora row reads 1.50 because it counts both
    /// kinds, and the red five row reads 0.25.
    /// </summary>
    private RecordItem TilesPerWin(Caption name, params RecordType[] types) =>
        new(name, Ratio(Sum(types), Sum(userHoraCount)), TwoDecimals, CommonTexts.PiecesUnit);

    /// <summary>
    /// Divides by all hands played, whatever the row is about: 23 wins in 100 hands read 23.00. A
    /// share of wins or deal-ins calls Percent with its own divisor.
    /// </summary>
    private RecordItem PerHand(Caption name, RecordType type) => Percent(name, Sum(type), Sum(kyokuCount));

    /// <summary>
    /// The count has to cover the same hands as the sum: 26,000 points over 4 wins read 6,500.
    /// </summary>
    private RecordItem MeanPoints(Caption name, RecordType sum, RecordType count) =>
        new(name, Ratio(Sum(sum), Sum(count)), Thousands, CommonTexts.PointsUnit);

    /// <summary>
    /// Keeps two decimals where MeanPoints keeps none: 45 turns over 4 wins read 11.25.
    /// </summary>
    private RecordItem MeanTurn(Caption name, RecordType sum, RecordType count) =>
        new(name, Ratio(Sum(sum), Sum(count)), TwoDecimals, CommonTexts.TurnsUnit);
}
