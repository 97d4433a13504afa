namespace Korvessa.Rules.Scoring;

/// <summary>Text keys of refusals, score lines and limit tiers.</summary>
public static class ScoreTexts
{
    public const string DiscardFuriten = "568";
    public const string ReachFuriten = "569";
    public const string DoujunFuriten = "570";
    public const string NoYaku = "572";
    public const string TwoHanMinimum = "573";

    public const string HanUnit = "588";
    public const string FuUnit = "591";

    public const string Dora = "460";
    public const string KanDora = "606";
    public const string Uradora = "458";
    public const string KanUraDora = "607";
    public const string Akadora = "608";

    public const string PinfuTsumoFu = "592";
    public const string BaseFu = "593";
    public const string ClosedRonFu = "594";
    public const string TsumoFu = "596";
    public const string SeatWindPairFu = "603";
    public const string RoundWindPairFu = "604";
    public const string DragonPairFu = "605";
    public const string OpenRonFu = "614";

    // The four group lines take one of the two tile words as {0}.
    public const string ClosedQuadFu = "599";
    public const string OpenQuadFu = "600";
    public const string ClosedTripletFu = "601";
    public const string OpenTripletFu = "602";
    public const string SimpleTiles = "597";
    public const string YaochuTiles = "598";

    public const string Mangan = "609";
    public const string Haneman = "610";
    public const string BaiMan = "611";
    public const string SanBaiMan = "612";
    public const string KazoeYakuman = "613";
    public const string Yakuman = "587";
    public const string DoubleYakuman = "397";
}
