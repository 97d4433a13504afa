using System.Globalization;
using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Services;

/// <summary>Notes what led to each account's installation. The first report stands.</summary>
public sealed class ReferrerFeature : Feature
{
    private const int LongestReferrer = 2048;

    public override Schema Schema { get; } =
        new(
            "referrers",
            """
            CREATE TABLE referrers (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                referrer TEXT NOT NULL,
                clicked INTEGER NOT NULL,
                began INTEGER NOT NULL
            ) STRICT;
            """
        );

    public override void Map(Routes routes) =>
        routes.MapAction(
            Endpoints.InstallReferrer.Register,
            call =>
                call.Db.Execute(
                    "INSERT OR IGNORE INTO referrers VALUES (@Id, @referrer, @clicked, @began)",
                    new
                    {
                        call.Account.Id,
                        referrer = call.Text("referrer", LongestReferrer),
                        clicked = Time(call, "click"),
                        began = Time(call, "begin"),
                    }
                )
        );

    private static long Time(Call call, string field) =>
        long.TryParse(call.Text(field), CultureInfo.InvariantCulture, out var time)
            ? time
            : throw new RefusedException($"malformed field {field}");
}
