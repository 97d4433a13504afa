using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby.Guide;

namespace Korvessa.Client.Online.Lobby.Home;

/// <summary>What the lobby looks like: the player, a panel for each game type, and a dock of the ways elsewhere.</summary>
public sealed class LobbyView : Node
{
    private readonly ScrollView list = Page.Scroll(spacing: 10);
    private readonly CaptionLabel period = new(default, Theme.Small) { Align = Align.Center };
    private readonly Row dock = new()
    {
        Height = 64,
        Padding = (8, 4),
        Background = new Box(Theme.Panel),
    };
    private readonly OnlineLayout[] onlineLayout;

    internal LobbyView(OnlineHomeManager lobby)
    {
        Room.GameMode[] modes = [Room.GameMode.TofuMode, Room.GameMode.HanchanMode, Room.GameMode.SanmaHanchanMode];
        onlineLayout = [.. modes.Select(mode => new OnlineLayout(lobby, mode))];
        list.Add([.. onlineLayout, period]);
        (list.Grow, list.Content.Padding, list.Content.Active) = (1, (Theme.Gutter, 8), false);
        dock.Add([
            Shortcut(Glyphs.People, LobbyTexts.FriendRoom, () => lobby.FriendRooms.Open()),
            Shortcut(Glyphs.Help, CommonTexts.Help, () => OnlineHelpDialog.Open(isSanma: false)),
        ]);
        Add([new Image(Artwork.LobbyBackdrop), new Column { new LobbyHeader(lobby), list, new Divider(), dock }]);
    }

    /// <summary>Puts another feature's panel at the top of the list. It has about 60 units before the list must scroll.</summary>
    public T AddPanel<T>(T panel)
        where T : Node => list.Content.Insert(list.Content.Children.Count - onlineLayout.Length - 1, panel);

    /// <summary>Puts another feature's button into the dock, which has room for six in all.</summary>
    public Control AddShortcut(Sprite glyph, Caption caption, Action onClick) =>
        dock.Insert(dock.Children.Count - 1, Shortcut(glyph, caption, onClick));

    /// <summary>Fills the panels from the lobby's state. They are not shown before.</summary>
    internal void Refresh()
    {
        foreach (var panel in onlineLayout)
            panel.Refresh();
        var state = OnlineHomeManager.OnlineJsonData;
        period.Caption = Caption.Format(LobbyTexts.Period, state?.startDateTime, state?.endDateTime);
        if (list.Content.Active)
            return;

        list.Content.Active = true;
        Stage.Layout();
        list.Position = (1 - SaveData.OnlineHomeScrollVerticalPosition) * list.MaxPosition;
        list.Tween(Theme.EaseSeconds, t => list.Alpha = t, realTime: true);
    }

    protected override void OnDestroyed()
    {
        if (list.Content.Active)
            SaveData.OnlineHomeScrollVerticalPosition =
                1 - Math.Clamp(list.Position / Math.Max(1, list.MaxPosition), 0, 1);
    }

    private static Control Shortcut(Sprite glyph, Caption caption, Action onClick)
    {
        var words = new CaptionLabel(caption, Theme.Small with { Color = Theme.Ivory })
        {
            Align = Align.Center,
            Wraps = false,
        };
        var face = new Column(2) { glyph.Show(24, Theme.Gold), words };
        var shortcut = new Control(onClick)
        {
            Style = Theme.Quiet,
            Grow = 1,
            Padding = (2, 0),
        };
        shortcut.Add(face).Justify = Align.Center;
        return shortcut;
    }
}
