/*
 * Joins the outside services to the client. AddServices registers the one ServicesRun that holds
 * what they keep for the run, which ServicesRun.Current later finds through the running client.
 * Compose hands the app to the four services in turn; promotions and sharing only subscribe to its
 * events there, so their work waits until those are raised.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Startup.Outside;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Net;
using Korvessa.Client.Records;
using Korvessa.Client.Services.Ads;
using Korvessa.Client.Services.Analytics;
using Korvessa.Client.Services.Promotions;
using Korvessa.Client.Services.Sharing;

namespace Korvessa.Client.Services;

/// <summary>What the game has from outside: analytics, ads, promotions and sharing.</summary>
public sealed class ServicesFeature : ClientFeature
{
    public override IReadOnlyList<Type> Needs =>
        [
            typeof(AccountState),
            typeof(DebugSwitches),
            typeof(OutsideServices),
            typeof(RecordsState),
            typeof(RequestsInFlight),
        ];

    public override void AddServices(ClientServices services) => services.Add(new ServicesRun());

    public override void Compose(ClientApp app)
    {
        EventAnalytics.Compose(app);
        AdServices.Compose(app);
        PromotionSpots.Compose(app);
        ShareManager.Compose(app);
    }
}
