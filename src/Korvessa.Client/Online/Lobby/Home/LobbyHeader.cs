/*
 * Builds the lobby's top: a bar with the way back and the coins, and below it the portrait, name,
 * tickets and degree. The constructor lays the nodes out once and wires the clicks to the given
 * lobby. OnUpdate then copies the current values into them, so a change of coins, icon or degree
 * needs no call into the header.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Help.Names;
using Korvessa.Client.Online.Rankings;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby.Home;

/// <summary>The way back, and who the player is and what they hold. A running time ticket takes the place of the name.</summary>
internal sealed class LobbyHeader : Column
{
    private static readonly Box Purse = new(Theme.Night.WithAlpha(0.8f), 17) { Stroke = Theme.Line };

    private readonly CoinLabel coins = new(Theme.Score)
    {
        Height = 34,
        MinWidth = 84,
        Padding = (8, 0, 14, 0),
        Background = Purse,
    };
    private readonly PlayerIcon icon = new(72);
    private readonly UserNameLabel name = new(Theme.Title) { MaxWidth = 190 };
    /// <summary>
    /// The empty collection expression still runs the TimeTickets constructor, which adds both
    /// tickets.
    /// </summary>
    private readonly TimeTickets tickets = [];
    private readonly Image degree = new() { Height = 33, Anchor = Anchor.Left };

    public LobbyHeader(OnlineHomeManager lobby)
    {
        var bar = new Row(2) { Height = 54, Padding = (8, 4, Theme.Gutter, 0) };
        bar.Add([
            new Button(Glyphs.Back, OnlineHomeManager.Title) { IsBack = true },
            new CaptionLabel(TitleTexts.Online, Theme.Display with { Size = 24 }) { Grow = 1 },
            coins,
        ]);

        var rename = new Button(Glyphs.Edit, lobby.OpenNameChengeDialog)
        {
            Name = nameof(NameTexts.Change),
            Style = Theme.Quiet,
        };
        rename.Margin = (0, -4);
        var portrait = new Control(() => lobby.Rankings.OpenOwnProfile(GameType.Tonpu)) { icon };
        var player = new Row(14)
        {
            portrait,
            new Column
            {
                new Row { name, tickets, rename },
                degree,
            },
        };
        player.Padding = (Theme.Gutter + 4, 4, Theme.Gutter, 8);
        Add([bar, player]);
    }

    protected override void OnUpdate()
    {
        (coins.Amount, coins.Active) = (SaveData.Coin, SaveData.IsCoin);
        // A loaded pass season counts as paid, which is handed to the icon and picks the name's
        // colour.
        var isPaid = ClientHost.Running.Services.Get<IPassSeason>().IsSeasonLoaded;
        icon.Show(SaveData.UserIcon, isPaid);
        name.Color = isPaid ? Theme.PaidName : Theme.Ivory;
        degree.Sprite = SpriteManager.GetUserDegreeSprite(SaveData.UserDegree);
        // Refresh also shows or hides the ticket row and returns true if either ticket runs, so
        // just one of the two is visible: with 90 seconds of free play left, 01:30 stands where
        // the name was.
        name.Active = !tickets.Refresh();
    }
}
