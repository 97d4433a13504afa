/*
 * Stores one install referrer per account, with its click and begin values, in a table keyed by
 * the account.
 */
using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Services;

/// <summary>Notes what led to each account's installation. The first report stands.</summary>
public sealed class ReferrerFeature : Feature
{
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

    /// <summary>
    /// The primary key on account_id makes a second report conflict, and OR IGNORE drops it without
    /// an error, so a client may safely send it again. The values are matched by position, so they
    /// must follow the column order of the table.
    /// </summary>
    public override void Map(Routes routes) =>
        routes.MapAction(
            (Call call, InstallReferrerRequest asked) =>
                call.Db.Execute(
                    "INSERT OR IGNORE INTO referrers VALUES (@Id, @referrer, @clicked, @began)",
                    new
                    {
                        call.Account.Id,
                        referrer = asked.Referrer,
                        clicked = asked.Click,
                        began = asked.Begin,
                    }
                )
        );
}
