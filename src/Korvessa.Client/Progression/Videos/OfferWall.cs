using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Online.Lobby;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Progression.Videos;

/// <summary>
/// Points that the player earned on the offerwall, collected from the server when the title's online part has
/// loaded; and the offerwall's banner on a page of tickets or coins.
/// </summary>
public static class OfferWall
{
    /// <summary>The general settings' switch for the offerwall.</summary>
    public static bool IsShowGreeOfferWall => ProgressionRun.Current.OffersOfferWall;

    /// <summary>A check for the account is on its way.</summary>
    public static bool NowCheckAddPoint => ProgressionAccount.Current.IsCheckingPoints;

    internal static void Compose(ClientApp app)
    {
        app.GeneralRow(GeneralRow.OfferWall, row => ProgressionRun.Current.OffersOfferWall = row.int1 == 1);
        app.Lobby.UserLoaded += CheckAddPoint;
    }

    public static void CheckAddPoint()
    {
        if (
            Stage.Scene.FindAll<TicketVideoManager>().FirstOrDefault() is not { } host
            || NowCheckAddPoint
            || User.Current.GenerateId.Length == 0
        )
            return;
        var account = ProgressionAccount.Current;
        account.IsCheckingPoints = true;
        new AddPointRequest(Sandbox: 0).Post(reply =>
        {
            account.IsCheckingPoints = false;
            if (reply is null)
            {
                WebService.LogOutcome(reply);
                return;
            }
            if (reply.getTicketPiece <= 0 && reply.getCoin <= 0 || host.IsDestroyed)
                return;
            var grant = new TicketJson
            {
                ticketPiece = reply.nowTicketPiece,
                getCoin = reply.getCoin,
                coin = reply.nowCoin,
            };
            if (account.Tickets is { } held)
                held.ticketPiece = reply.nowTicketPiece;
            host.Result.SetUp(grant, null, reply.getTicketPiece);
            host.Result.Open();
        });
    }

    /// <summary>Lays out a page's banner and its placeholder, whichever the page has.</summary>
    public static void SetBannerSprite(bool isTicketPage, Image? banner, Node? placeholder)
    {
        if (banner is not null)
        {
            banner.Sprite = SpriteManager.GetText(isTicketPage ? "offerwall_ticket" : "offerwall_coin");
            banner.Active = IsShowGreeOfferWall;
        }
        if (placeholder is not null)
            placeholder.Active = IsShowGreeOfferWall && (isTicketPage || SceneChange.Current != SceneName.Title);
    }

    /// <summary>The banner's buttons: the offerwall's own screen is not part of this game.</summary>
    public static void Show() { }

    public static void Close() { }
}
