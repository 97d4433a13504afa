using Korvessa.Protocol.Rankings;
using Korvessa.Rules.Wording;
using static Korvessa.Protocol.Rankings.OnlineRankingType;

namespace Korvessa.Client.Online.Rankings;

/// <summary>How rankings are named and their numbers written. Ranks and values are markup, with a smaller unit.</summary>
public static class RankingFormat
{
    private static readonly string[] TypeNames =
    [
        RankingTexts.Games,
        RankingTexts.FirstPlaces,
        RankingTexts.FirstPlaceRate,
        RankingTexts.TopTwoRate,
        RankingTexts.LongestStreak,
        RankingTexts.AverageScore,
        RankingTexts.AveragePlace,
        RankingTexts.AverageWin,
        RankingTexts.Mangan,
        RankingTexts.Haneman,
        RankingTexts.Baiman,
        RankingTexts.Sanbaiman,
        RankingTexts.CountedYakuman,
        RankingTexts.Yakuman,
        RankingTexts.TotalScore,
    ];

    /// <summary>The text key of the type's name; that of "none" for what is no type.</summary>
    public static string NameKey(this OnlineRankingType type) =>
        TypeNames.ElementAtOrDefault((int)type) ?? CommonTexts.None;

    public static string GetName(this OnlineRankingType type) => Localization.GetText(type.NameKey());

    /// <summary>A value of this type, with its unit.</summary>
    public static string GetText(this OnlineRankingType type, float point) =>
        type switch
        {
            AverageTop or AverageRentai => Percent(point),
            AverageRank => WithUnit(TwoDecimals(point), CommonTexts.PlaceUnit),
            AverageTensu or AverageHora or TotalTensu => Points((long)MathF.Floor(point)),
            _ => Count((long)MathF.Floor(point), UnitOf(type)),
        };

    /// <summary>The unit that a count of this type is given in.</summary>
    public static string UnitOf(OnlineRankingType type) =>
        type switch
        {
            Taisen => CommonTexts.GamesUnit,
            Rensho => CommonTexts.StreakUnit,
            _ => CommonTexts.TimesUnit,
        };

    public static string Points(long points) => Count(points, CommonTexts.PointsUnit);

    /// <summary>A whole count, with the unit of the text <paramref name="unitKey"/> in smaller type.</summary>
    public static string Count(long count, string unitKey) => WithUnit(NumberText.Whole(count), unitKey);

    /// <summary>Written digits, with the unit of the text <paramref name="unitKey"/> in smaller type.</summary>
    public static string WithUnit(string digits, string unitKey) =>
        NumberText.WithUnit(digits, Localization.GetText(unitKey), GetSizeText);

    /// <summary>In how many of the hands played something happened, as a percentage.</summary>
    public static string GetPerText(int totalBattleCount, int value) =>
        Percent(totalBattleCount < 1 ? 0 : 100f * value / totalBattleCount);

    /// <summary>A percentage, always with two decimals, so that a page of them lines up.</summary>
    public static string Percent(float percent) => TwoDecimals(percent) + GetSizeText(NumberText.PercentSign);

    public static string GetSizeText(string unit) => $"<size=18>{unit}</size>";

    /// <summary>A dash stands for no rank.</summary>
    public static string GetRankString(int rank) =>
        rank < 1 ? "-" : NumberText.Place(rank, Language.NowLanguage, words => $"<size=16>{words}</size>");

    private static string TwoDecimals(float value) => NumberText.TwoDecimals(value);
}
