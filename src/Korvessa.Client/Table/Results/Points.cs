/*
 * Keeps score text and colours alike across the result dialogs, leaving number formats to
 * NumberText and the unit to Localization.
 */
namespace Korvessa.Client.Table.Results;

/// <summary>How scores and their changes are written.</summary>
internal static class Points
{
    public static string Unit => Localization.GetText(CommonTexts.PointsUnit);

    public static string Grouped(int points) => NumberText.Whole(points);

    public static string Signed(int change) => NumberText.Signed(change);

    /// <summary>
    /// Only the sign counts, and zero has its own muted colour.
    /// </summary>
    public static Color ColorOf(int change) =>
        change switch
        {
            > 0 => Theme.Gain,
            < 0 => Theme.Loss,
            _ => Theme.Mist,
        };
}
