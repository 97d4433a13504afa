using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Title;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Shops;

namespace Korvessa.Client.Progression.Shops;

/// <summary>
/// Puts the shops where the player meets their looks: behind the icon on the title, and behind the change buttons of
/// the online profile. The free icon is offered on the way into online play.
/// </summary>
public static class ShopKeeper
{
    internal static void Compose(ClientApp app)
    {
        app.Title.Opened += title =>
        {
            var icons = Open(title);
            title.Menu.LeftCorner.Add(new LooksButton(icons.Open));
        };
        app.Lobby.Opened += lobby =>
        {
            var icons = Open(lobby);
            (lobby.Rankings.Profile.ChangeIcon, lobby.Rankings.Profile.ChangeDegree) = (
                icons.Open,
                icons.DegreeShop!.Open
            );
        };
        app.Progression.Granted += Mirror;
    }

    /// <summary>Adds both shops to a scene, each leading to the other.</summary>
    private static IconShopManager Open(Node scene)
    {
        var (icons, titles) = (new IconShopManager(), new DegreeShopManager());
        (icons.DegreeShop, titles.IconShop) = (titles, icons);
        scene.Add([icons, titles]);
        return icons;
    }

    private static void Mirror(RewardType kind, int id)
    {
        if (kind == RewardType.Icon && IconShopManager.Instance is { IsDestroyed: false } icons)
            BitList.Add(icons.Catalogue.Json?.bitList, id);
        else if (kind == RewardType.Degree && DegreeShopManager.Instance is { IsDestroyed: false } titles)
            BitList.Add(titles.Catalogue.Json?.bitList, id);
    }

    /// <summary>The player's icon and title on the title screen; a press opens the icon shop.</summary>
    private sealed class LooksButton : Control
    {
        public LooksButton(Action open)
            : base(open)
        {
            (Padding, Style) = (6, Theme.Quiet);
            Add(
                new Column(4)
                {
                    new IconImage(64) { Anchor = Anchor.Center },
                    new DegreeImage { Height = 26 },
                }
            );
        }
    }
}
