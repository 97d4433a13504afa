using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Services.Ads;

/// <summary>Which ad network and format serve each of the game's ad spots, and the advertising ids that devices report.</summary>
public sealed class AdFeature : Feature
{
    public override Schema Schema { get; } =
        new(
            "advertising_ids",
            """
            CREATE TABLE advertising_ids (
                advertising_id TEXT PRIMARY KEY
            ) STRICT;
            """
        );

    public override void Map(Routes routes)
    {
        var placements = routes.Master.Load<AdDto[]>("ads");
        var guard = routes.Service<WriteGuard>();
        routes.MapOpen((Call _, GetAdListRequest _) => new AdJson { adList = placements });
        routes.MapOpen(
            (Call call, InsertAdvertisingIdRequest asked) =>
            {
                var id = asked.AdvertisingId;
                if (id.Length == 0)
                    throw new RefusedException("no advertising id");
                // A device sends its id once, with no account, so its address stands for the writer.
                guard.Admit($"address {AddressBlock.Of(call.Sender)}", WriteKind.Report, id.Length);
                call.Db.Execute("INSERT OR IGNORE INTO advertising_ids VALUES (@id)", new { id });
                return new MessagePackObjectBase();
            }
        );
    }
}
