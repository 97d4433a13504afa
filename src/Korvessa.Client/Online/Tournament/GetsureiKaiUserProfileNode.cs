using Korvessa.Client.Online.Rankings;
using Korvessa.Protocol.Rankings;

namespace Korvessa.Client.Online.Tournament;

/// <summary>One figure of a tournament profile. A trophy marks a figure that has a ranking of its own.</summary>
public sealed class GetsureiKaiUserProfileNode : Node
{
    private readonly CaptionLabel name = new(default, Theme.Small) { Align = Align.Center, Wraps = false };
    private readonly Label value = new("", Theme.Title with { Size = 21 })
    {
        Align = Align.Center,
        IsMarkup = true,
        Wraps = false,
        Margin = (OnlineUserProfileNode.TrophyRoom, 0),
    };
    private readonly Node rankInObje = Glyphs.Trophy.Show(12, Theme.Gold);

    public GetsureiKaiUserProfileNode()
    {
        (Height, Background) = (58, Theme.Well);
        Add(new Column { Justify = Align.Center, Padding = (8, 0) }).Add([name, value]);
        (rankInObje.Anchor, rankInObje.Margin) = (Anchor.BottomRight, 3);
        Add(rankInObje);
    }

    /// <summary>The ranking that goes by this figure; none for a rate.</summary>
    public OnlineRankingType type { get; private set; } = OnlineRankingType.None;

    /// <param name="contentName">The figure's text key.</param>
    /// <param name="content">Markup.</param>
    /// <param name="isActive">The figure is above zero.</param>
    public void SetInfo(string contentName, string content, bool isActive, OnlineRankingType rankIn)
    {
        (name.Caption, value.Text) = (contentName, content);
        value.Color = isActive ? Theme.Ivory : Theme.Mist;
        (type, rankInObje.Active) = (rankIn, rankIn >= 0);
    }
}
