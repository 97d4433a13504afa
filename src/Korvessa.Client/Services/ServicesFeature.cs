using Korvessa.Client.App.Hosting;
using Korvessa.Client.Services.Ads;
using Korvessa.Client.Services.Analytics;
using Korvessa.Client.Services.Promotions;
using Korvessa.Client.Services.Sharing;

namespace Korvessa.Client.Services;

/// <summary>What the game has from outside: analytics, ads, promotions and sharing.</summary>
public sealed class ServicesFeature : ClientFeature
{
    public override void AddServices(ClientServices services) => services.Add(new ServicesRun());

    public override void Compose(ClientApp app)
    {
        EventAnalytics.Compose(app);
        AdServices.Compose(app);
        PromotionSpots.Compose(app);
        ShareManager.Compose(app);
    }
}
