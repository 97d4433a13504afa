using Korvessa.Protocol.Rankings;
using Korvessa.Rules.Wording;
using static System.FormattableString;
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
            AverageTop or AverageRentai => TwoDecimals(point) + GetSizeText("％"),
            AverageRank => TwoDecimals(point) + Unit(CommonTexts.PlaceUnit),
            AverageTensu or AverageHora or TotalTensu => Points((long)MathF.Floor(point)),
            _ => Invariant($"{(long)MathF.Floor(point)}") + Unit(CommonTexts.TimesUnit),
        };

    public static string Points(long points) => Invariant($"{points}") + Unit(CommonTexts.PointsUnit);

    /// <summary>In how many of the hands played something happened, as a percentage.</summary>
    public static string GetPerText(int totalBattleCount, int value) =>
        (totalBattleCount < 1 ? "0" : TwoDecimals(100f * value / totalBattleCount)) + GetSizeText("%");

    public static string GetSizeText(string unit) => $"<size=18>{unit}</size>";

    /// <summary>A dash stands for no rank.</summary>
    public static string GetRankString(int rank) =>
        rank < 1
            ? "-"
            : Invariant($"{rank}<size=16>{(Language.NowLanguage == LANGUAGE.English ? Ordinal(rank) : "位")}</size>");

    /// <summary>The English ending of an ordinal number.</summary>
    public static string Ordinal(int number) =>
        (number / 10 % 10, number % 10) switch
        {
            (not 1, 1) => "st",
            (not 1, 2) => "nd",
            (not 1, 3) => "rd",
            _ => "th",
        };

    /// <summary>How many of a reward are given.</summary>
    public static string Amount(int count) => Invariant($"×{count}");

    private static string TwoDecimals(float value) => value.ToString("0.00", Runtime.Culture);

    private static string Unit(string key) => GetSizeText(Localization.GetText(key));
}
