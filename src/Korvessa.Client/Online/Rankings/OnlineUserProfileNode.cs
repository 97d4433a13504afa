namespace Korvessa.Client.Online.Rankings;

/// <summary>One figure of a profile. It bears a trophy, and can be clicked, when it leads to a ranking.</summary>
public sealed class OnlineUserProfileNode : Node
{
    /// <summary>The room kept at each side of a value, so that a wide one shrinks before it reaches the trophy.</summary>
    public const float TrophyRoom = 8;

    public OnlineUserProfileNode(ProfileFigure figure, Action? openRanking = null)
    {
        (Height, Background) = (58, Theme.Well);
        var name = new CaptionLabel(figure.Label, Theme.Small) { Align = Align.Center, Wraps = false };
        var style = Theme.Title with { Size = 21, Color = figure.IsActive ? Theme.Ivory : Theme.Mist };
        var value = new Label(figure.Value, style)
        {
            Align = Align.Center,
            IsMarkup = true,
            Wraps = false,
            Margin = (TrophyRoom, 0),
        };
        Add(new Column { Justify = Align.Center, Padding = (8, 0) }).Add([name, value]);
        if (openRanking is null)
            return;

        var rankIn = Glyphs.Trophy.Show(12, Theme.Gold);
        rankIn.Anchor = Anchor.BottomRight;
        Add(new Control(openRanking) { Style = Theme.Quiet, Padding = 3 }).Add(rankIn);
    }
}
