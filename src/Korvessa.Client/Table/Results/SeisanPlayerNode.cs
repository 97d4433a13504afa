/*
 * Draws one player's row of the final settlement: medal, icon if there is one, name with badges,
 * and figures. The constructor looks the player up by the standing's seat, then has static helpers
 * build the pieces from what they are passed. First place gets a taller row, a larger medal and a
 * sunburst.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Ui.Effects;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Table.Results;

/// <summary>One seat in the final settlement.</summary>
public sealed class SeisanPlayerNode : Row
{
    /// <summary>
    /// Indexed by rank - 1, so a rank outside 1 to 4 throws.
    /// </summary>
    private static readonly Color[] RankColors = [Theme.GoldLight, Theme.Ivory, Color.Hex(0xE0A77C), Theme.Mist];

    private static readonly Box VictorFace = new(Color.Hex(0x5A4A24), 12)
    {
        FillBelow = Color.Hex(0x2E2C26),
        Stroke = Theme.GoldLight,
        StrokeWidth = 2,
        Shadow = new Shadow(Theme.Gold.WithAlpha(0.5f), 8),
    };

    internal SeisanPlayerNode(ResultContext context, Standing standing)
        : base(10)
    {
        var (isUser, isFirst) = (standing.Seat == context.UserIndex, standing.Rank == 1);
        var player = context.Players[standing.Seat];
        // Works on a copy, leaving the profile in the context as it was. Without an icon to show,
        // the paid name colour goes as well.
        if (!context.IsOnline || player.Icon < 1)
            player = player with { Icon = 0, Paid = false };

        (Height, Padding) = (isFirst ? 100 : 78, (8, 0, 14, 0));
        // The victor's face needs both conditions: another player in first place gets the ordinary
        // row face.
        Background = isUser && isFirst ? VictorFace : SeatBadges.RowFace(isUser);

        // As wide as the larger medal, so what follows starts at the same place in each row.
        var medal = Add(new Node { Width = 60 });
        if (isFirst)
            medal.Add(new Sunburst(radius: 54));
        medal.Add(SeatBadges.Medal(standing.Rank, isFirst ? 60 : 48));
        if (player.Icon >= 1)
            Add(Icon(player));
        Add(Who(player, isUser));
        Add(Figures(standing));
    }

    private static Image Icon(SeatProfile player)
    {
        var icon = new Image(SpriteManager.GetUserIconSprite(player.Icon)) { Width = 44, Height = 44 };
        icon.Add(new Image(SpriteManager.GetIconFrame(player.Paid)));
        return icon;
    }

    private static Column Who(SeatProfile player, bool isUser)
    {
        var name = new Row(8) { player.NameLabel() };
        // A player whose name is already the localized word for "You" would otherwise show it
        // twice.
        if (isUser && player.Name != Localization.GetText(ResultTexts.You))
            name.Add(new CaptionLabel(ResultTexts.You, Theme.Small with { Color = Theme.Gold }) { Wraps = false });

        var badges = new Row(4);
        // Grade 0 is a real grade and gets a badge, whereas a degree counts only from 1.
        if (player.Grade >= 0)
            badges.Add(SeatBadges.Grade(player.Grade, height: 22));
        if (player.Degree >= 1)
            badges.Add(new Image(SpriteManager.GetUserDegreeSprite(player.Degree)) { Height = 22 });

        // The badge row is added even when empty, so the spacing drops to 0 to keep a lone name
        // centred.
        var who = new Column(badges.Children.Count > 0 ? 4 : 0) { name, badges };
        (who.Grow, who.Justify) = (1, Align.Center);
        return who;
    }

    private static Column Figures(Standing standing)
    {
        // Rank 2, for example, takes size 26 and the colour at index 1, Ivory.
        var style = new TextStyle(standing.Rank == 1 ? 34 : 26, RankColors[standing.Rank - 1], FontFace.SansBold);
        var figures = new Column(-3)
        {
            new Label(Points.Signed(standing.SeisanPoint), style) { Align = Align.End, Wraps = false },
            new Label(Points.Grouped(standing.PointWithUma), Theme.Muted) { Align = Align.End },
        };
        (figures.Width, figures.Justify) = (76, Align.Center);
        return figures;
    }
}
