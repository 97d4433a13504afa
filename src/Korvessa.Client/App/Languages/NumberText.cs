using System.Globalization;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Languages;

/// <summary>
/// How numbers are written on screen, in every language: digits grouped by thousands, places in each language's
/// words ("2nd", "2位", "第2名"), and a count or a measure with its unit. A unit text either follows the number
/// (" pts") or places it ("{0}局"); where a screen sets units in smaller type, it passes how to wrap the words.
/// </summary>
public static class NumberText
{
    public static string Whole(long number) => number.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>A rating, in whole points and ungrouped, as players quote it.</summary>
    public static string Rate(float rate) => MathF.Floor(rate).ToString(CultureInfo.InvariantCulture);

    /// <summary>A change: a plus before a gain.</summary>
    public static string Signed(long change) => change > 0 ? "+" + Whole(change) : Whole(change);

    /// <summary>The one percent sign of every screen.</summary>
    public const string PercentSign = "%";

    public static string TwoDecimals(float value) => value.ToString("#,0.00", CultureInfo.InvariantCulture);

    /// <summary>A place among the players, in the current language.</summary>
    public static string Place(int place) => Place(place, Localization.CurrentLanguage, Plain);

    /// <summary>A place, with <paramref name="words"/> applied to what is not its digits.</summary>
    public static string Place(int place, LANGUAGE language, Func<string, string> words) =>
        language switch
        {
            LANGUAGE.English => Whole(place) + words(Ordinal(place)),
            LANGUAGE.Chinese or LANGUAGE.Taiwanese => words("第") + Whole(place) + words("名"),
            _ => Whole(place) + words("位"),
        };

    /// <summary>The English ending of an ordinal number.</summary>
    public static string Ordinal(int number) =>
        (number / 10 % 10, number % 10) switch
        {
            (not 1, 1) => "st",
            (not 1, 2) => "nd",
            (not 1, 3) => "rd",
            _ => "th",
        };

    /// <summary>A whole count with the unit of the text <paramref name="unitKey"/>.</summary>
    public static string Count(long count, string unitKey) => WithUnit(Whole(count), Localization.GetText(unitKey));

    /// <summary>How many of a thing are given or paid.</summary>
    public static string Amount(long count) => "×" + Whole(count);

    public static string Points(long points) => Count(points, CommonTexts.PointsUnit);

    /// <summary>Written digits and a unit, which follows them or holds {0} where they go.</summary>
    public static string WithUnit(string digits, string unit, Func<string, string>? words = null)
    {
        words ??= Plain;
        var at = unit.IndexOf("{0}", StringComparison.Ordinal);
        if (at < 0)
            return digits + words(unit);
        var (before, after) = (unit[..at], unit[(at + 3)..]);
        return (before.Length > 0 ? words(before) : "") + digits + (after.Length > 0 ? words(after) : "");
    }

    private static string Plain(string words) => words;
}
