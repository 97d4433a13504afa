/*
 * Registers the services of the progression features and connects their parts to the running
 * client. AddServices supplies the shared objects and Compose lets each part attach itself to the
 * app, as PassStrip does with its lobby handlers. A new part of this kind needs its own call in
 * Compose to take effect.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Net;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Progression.Challenges;
using Korvessa.Client.Progression.Daily;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Client.Progression.Shops;
using Korvessa.Client.Progression.Videos;
using Korvessa.Client.Services;

namespace Korvessa.Client.Progression;

/// <summary>
/// What the player earns and keeps: the diary, the daily challenges, the battle pass, the login bonus and news, the
/// store's prompt, rewarded videos and the shops.
/// </summary>
public sealed class ProgressionFeature : ClientFeature
{
    public override IReadOnlyList<Type> Needs =>
        [
            typeof(AccountState),
            typeof(DebugSwitches),
            typeof(OnlineAccount),
            typeof(RequestsInFlight),
            typeof(ServicesRun),
        ];

    public override void AddServices(ClientServices services)
    {
        // One instance is registered under three interfaces, so whichever of them a caller asks
        // for, it works on the same object.
        var progression = new ProgressionServices();
        services.Add<ILoginBonus>(progression);
        services.Add<IBestScores>(progression);
        services.Add<IPassSeason>(progression);
        services.Add(new ProgressionRun());
        // Registered as a factory with the account's lifetime, so that a new account scope gets a
        // fresh object; ProgressionAccount.Current reads it from that scope.
        services.Add(ClientLifetime.Account, () => new ProgressionAccount());
    }

    public override void Compose(ClientApp app)
    {
        DiaryKeeper.Compose(app);
        ChallengeCounter.Compose(app);
        PassStrip.Compose(app);
        LoginBonusManager.Compose(app);
        NewsManager.Compose(app);
        MarketInduction.Compose(app);
        TicketVideoManager.Compose(app);
        OfferWall.Compose(app);
        VideoOffers.Compose(app);
        ShopKeeper.Compose(app);
    }
}
