using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;

namespace Korvessa.Server.Services.Ads;

/// <summary>The game's own promotions, as the master data lists them.</summary>
public sealed class IncentiveFeature : Feature
{
    public override void Map(Web.Routes routes)
    {
        var promotions = routes.Master.Load<List<IncentiveDto>>("incentives");
        routes.MapOpen((Web.Call _, GetIncentiveListRequest _) => new IncentiveJson { incentiveList = promotions });
    }
}
