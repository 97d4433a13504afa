namespace Korvessa.Client.Online.Lobby.Entry;

/// <summary>
/// What is laid over the title's online button: a cover while play is closed, and the server's label at its right end,
/// inside the button.
/// </summary>
internal sealed class OnlineButtonFace : Node
{
    private readonly Node cover = new() { Background = new Box(Theme.Night.WithAlpha(0.5f), 12), Active = false };
    private readonly Label info = new("", Theme.Small with { Color = Theme.Ivory })
    {
        Anchor = Anchor.Right,
        Margin = (0, 0, 12, 0),
        MaxWidth = 118,
        Padding = (10, 2),
        Wraps = false,
        Active = false,
        Background = new Box(Theme.FeltDark, 10) { Stroke = Theme.Gold },
    };

    public OnlineButtonFace()
    {
        (IsFloating, IgnoresPointer) = (true, true);
        var padlock = cover.Add(Glyphs.Lock.Show(tint: Theme.Ivory));
        (padlock.Anchor, padlock.Margin) = (Anchor.Left, 20);
        Add([cover, info]);
    }

    public void Show(bool isCovered, string? label) =>
        (cover.Active, info.Text, info.Active) = (isCovered, label ?? "", !string.IsNullOrEmpty(label));
}
