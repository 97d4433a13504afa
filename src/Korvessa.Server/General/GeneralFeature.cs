using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Server.Hosting;
using Korvessa.Server.Web;

namespace Korvessa.Server.General;

/// <summary>The general settings: switches and thresholds that change a client without a new version.</summary>
public sealed class GeneralFeature : Feature
{
    /// <summary>The row that carries the contact address in its first text.</summary>
    public const int ContactRow = 31;

    public override void Map(Routes routes)
    {
        var rows = routes.Master.Load<List<GeneralDto>>("general");
        // A client that is sent no rows never learns that its request has ended.
        if (rows.Count == 0)
            throw new ServerStartException("The master data general.json must hold at least one row.");

        // Where players write, from the server's own settings unless the master data says: empty for its own form.
        if (rows.All(row => row.id != ContactRow))
            rows.Add(new GeneralDto { id = ContactRow, string1 = routes.Service<ServerOptions>().ContactAddress });
        routes.Map((Call _, GetGeneralListRequest _) => new GeneralJson { generalList = rows });
    }
}
