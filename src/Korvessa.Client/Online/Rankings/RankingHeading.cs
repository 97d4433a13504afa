namespace Korvessa.Client.Online.Rankings;

/// <summary>The band over a ranking that says which game and which period it is of.</summary>
public sealed class RankingHeading : Row
{
    private readonly Image emblem = new() { Width = 34, Height = 34 };
    private readonly Label game = new("", Theme.Strong with { Size = 15 });
    private readonly CaptionLabel period = new(default, Theme.Small);

    public RankingHeading(Action openRewards, Action openPeriods)
        : base(spacing: 10)
    {
        (Height, Padding) = (64, (16, 0, 12, 0));
        Rewards = new Button(RankingTexts.Rewards, openRewards) { Icon = Glyphs.Gift, Style = Theme.Golden };
        OtherPeriod = new Button(RankingTexts.OtherPeriod, openPeriods) { Icon = Glyphs.Calendar };
        foreach (var button in (Button[])[Rewards, OtherPeriod])
            (button.Height, button.MinWidth, button.TextSize) = (Theme.Target, 104, 14);
        var words = new Column { Grow = 1, Justify = Align.Center };
        words.Add([game, period]);
        Add([emblem, words, Rewards, OtherPeriod]);
    }

    public Button Rewards { get; }

    /// <summary>Leads from an earlier period's ranking back to the list of periods.</summary>
    public Button OtherPeriod { get; }

    public void ShowGame(Sprite sign, string name) => (emblem.Sprite, game.Text) = (sign, name);

    public void ShowPeriod(Caption name) => (period.Caption, period.Active) = (name, name.Text != "");
}
