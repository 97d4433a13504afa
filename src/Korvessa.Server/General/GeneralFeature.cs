using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Server.Hosting;
using Korvessa.Server.Web;

namespace Korvessa.Server.General;

/// <summary>The general settings: switches and thresholds that change a client without a new version.</summary>
public sealed class GeneralFeature : Feature
{
    public override void Map(Routes routes)
    {
        var rows = routes.Master.Load<List<GeneralDto>>("general");
        // A client that is sent no rows never learns that its request has ended.
        if (rows.Count == 0)
            throw new ServerStartException("The master data general.json must hold at least one row.");

        routes.Map(Endpoints.General.GetGeneralList, _ => new GeneralJson { generalList = rows });
    }
}
