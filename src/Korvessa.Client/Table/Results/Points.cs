using System.Globalization;

namespace Korvessa.Client.Table.Results;

/// <summary>How scores and their changes are written.</summary>
internal static class Points
{
    public static string Unit => Localization.GetText(CommonTexts.PointsUnit);

    public static string Grouped(int points) => points.ToString("N0", CultureInfo.InvariantCulture);

    public static string Signed(int change) => change > 0 ? $"+{Grouped(change)}" : Grouped(change);

    public static Color ColorOf(int change) =>
        change switch
        {
            > 0 => Theme.Gain,
            < 0 => Theme.Loss,
            _ => Theme.Mist,
        };
}
