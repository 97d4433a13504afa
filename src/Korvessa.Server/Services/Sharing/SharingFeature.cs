using Korvessa.Protocol.Web;
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Services.Sharing;

/// <summary>Plays the social network's side of sharing a hand. Nothing leaves this server.</summary>
public sealed class SharingFeature : Feature
{
    public const string PostsFolder = "posts";

    public override Schema Schema { get; } =
        new(
            "sharing",
            """
            CREATE TABLE share_key (id INTEGER PRIMARY KEY CHECK (id = 1), key BLOB NOT NULL) STRICT;
            CREATE TABLE sharers (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                has_posted INTEGER NOT NULL,
                paid_on TEXT NOT NULL
            ) STRICT;
            """
        );

    public override void Map(Routes routes)
    {
        var (database, clock) = (routes.Service<Database>(), routes.Service<TimeProvider>());
        new Consents(database, clock).Map(routes);
        var folder = Path.Combine(routes.Service<ServerOptions>().DataFolder, PostsFolder);
        new Posts(database, clock, routes.Service<WriteGuard>(), folder).Map(routes);
        routes.Map((Call call, GetTwitterBonusRequest _) => ShareBonus.Claim(call));
    }
}
