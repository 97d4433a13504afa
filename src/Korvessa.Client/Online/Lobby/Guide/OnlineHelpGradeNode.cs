/*
 * Lays out the grade table's lines: the constructor makes a grade's row and Heading the titles
 * above. Both build their cells through Cell with the same widths, which keeps the columns in
 * line.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Online;

namespace Korvessa.Client.Online.Lobby.Guide;

/// <summary>One row of the grade table.</summary>
public sealed class OnlineHelpGradeNode : Row
{
    private const float BadgeWidth = 84;
    private const float NeedWidth = 84;
    private const float Inset = 10;

    private static readonly string[] PlaceNames =
    [
        GuideTexts.First,
        GuideTexts.Second,
        GuideTexts.Third,
        GuideTexts.Fourth,
    ];

    /// <summary>
    /// The need shown is the parameter, not grade.need, which is the cost of leaving the grade.
    /// </summary>
    internal OnlineHelpGradeNode(MstGradeDto grade, int need, int places, bool isOwn)
    {
        (Height, Padding, Background) = (46, (Inset, 0), isOwn ? Theme.ChosenFace : Theme.CardFace);
        var isActive = grade.active == 1;
        int[] points = [grade.p1, grade.p2, grade.p3, grade.p4];
        Add(new Image(SpriteManager.GetGradeSprite(grade.id)) { Width = BadgeWidth, Height = 36 });
        Add(Cell(isActive ? Caption.Plain(NumberText.Whole(need)) : CommonTexts.None, Theme.Strong, NeedWidth));
        // With three places p4 is dropped: 2, 1, 0, -1 shows 2, 1 and 0. An inactive grade passes
        // null for each, giving dashes.
        Add(points.Take(places).Select(gain => Points(isActive ? gain : null)));
    }

    internal static Row Heading(int places)
    {
        // The heading stands outside the padded list, so it adds the list's gutter to the rows'
        // own inset.
        var heading = new Row { Height = 40, Padding = (Theme.Gutter + Inset, 0) };
        heading.Add([
            Cell(GuideTexts.Grade, Theme.Muted, BadgeWidth),
            Cell(GuideTexts.PointsNeeded, Theme.Muted, NeedWidth),
            .. PlaceNames.Take(places).Select(place => Cell(place, Theme.Muted)),
        ]);
        return heading;
    }

    private static CaptionLabel Points(int? gain)
    {
        var (text, color) = gain switch
        {
            null => (" - ", Theme.Mist),
            int rise and > 0 => (NumberText.Signed(rise), Theme.Gain),
            0 => ("0", Theme.Mist),
            int fall => (NumberText.Signed(fall), Theme.Loss),
        };
        return Cell(Caption.Plain(text), Theme.Strong with { Color = color });
    }

    /// <summary>
    /// Without a width a cell grows, so the place columns share what the fixed ones leave.
    /// </summary>
    private static CaptionLabel Cell(Caption caption, TextStyle style, float? width = null) =>
        new(caption, style)
        {
            Align = Align.Center,
            Wraps = false,
            Width = width,
            Grow = width is null ? 1 : 0,
        };
}
