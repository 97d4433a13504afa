namespace Korvessa.Rules.Scoring;

/// <summary>Text keys of refusals, score lines and limit tiers.</summary>
public static class ScoreTexts
{
    /// <summary>Furiten: you have discarded one of your winning tiles, so you can't call ron.</summary>
    public const string DiscardFuriten = "568";

    /// <summary>Furiten: you passed a winning tile after riichi, so you can't call ron.</summary>
    public const string ReachFuriten = "569";

    /// <summary>Temporary furiten: you can't call ron until your next turn.</summary>
    public const string DoujunFuriten = "570";

    /// <summary>You can't win: the hand has no yaku.</summary>
    public const string NoYaku = "572";

    /// <summary>Two-han minimum: you need 2 han or more, not counting dora.</summary>
    public const string TwoHanMinimum = "573";

    /// <summary>han</summary>
    public const string HanUnit = "588";

    /// <summary>fu</summary>
    public const string FuUnit = "591";

    /// <summary>Dora</summary>
    public const string Dora = "460";

    /// <summary>Kan Dora</summary>
    public const string KanDora = "606";

    /// <summary>Ura Dora</summary>
    public const string Uradora = "458";

    /// <summary>Kan Ura Dora</summary>
    public const string KanUraDora = "607";

    /// <summary>Red Five</summary>
    public const string Akadora = "608";

    /// <summary>Pinfu Tsumo</summary>
    public const string PinfuTsumoFu = "592";

    /// <summary>Base Fu</summary>
    public const string BaseFu = "593";

    /// <summary>Closed Ron</summary>
    public const string ClosedRonFu = "594";

    /// <summary>Tsumo</summary>
    public const string TsumoFu = "596";

    /// <summary>Seat Wind Pair</summary>
    public const string SeatWindPairFu = "603";

    /// <summary>Round Wind Pair</summary>
    public const string RoundWindPairFu = "604";

    /// <summary>Dragon Pair</summary>
    public const string DragonPairFu = "605";

    /// <summary>Open Pinfu</summary>
    public const string OpenRonFu = "614";

    // The four group lines take one of the two tile words as {0}.
    /// <summary>Closed Kan ({0})</summary>
    public const string ClosedQuadFu = "599";

    /// <summary>Open Kan ({0})</summary>
    public const string OpenQuadFu = "600";

    /// <summary>Closed Triplet ({0})</summary>
    public const string ClosedTripletFu = "601";

    /// <summary>Open Triplet ({0})</summary>
    public const string OpenTripletFu = "602";

    /// <summary>Simples</summary>
    public const string SimpleTiles = "597";

    /// <summary>Terminals/Honours</summary>
    public const string YaochuTiles = "598";

    /// <summary>Mangan</summary>
    public const string Mangan = "609";

    /// <summary>Haneman</summary>
    public const string Haneman = "610";

    /// <summary>Baiman</summary>
    public const string BaiMan = "611";

    /// <summary>Sanbaiman</summary>
    public const string SanBaiMan = "612";

    /// <summary>Kazoe Yakuman</summary>
    public const string KazoeYakuman = "613";

    /// <summary>Yakuman</summary>
    public const string Yakuman = "587";

    /// <summary>Double Yakuman</summary>
    public const string DoubleYakuman = "397";
}
