/*
 * Declares the owned_items table, whose primary key over account, kind and item lets Inventory
 * grant the same icon or title again and still keep a single row; no routes are mapped.
 */
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Progression;

/// <summary>The table behind <see cref="Inventory"/>.</summary>
public sealed class InventoryFeature : Feature
{
    public override Schema Schema { get; } =
        new(
            "inventory",
            """
            CREATE TABLE owned_items (
                account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                kind INTEGER NOT NULL,
                item INTEGER NOT NULL,
                PRIMARY KEY (account_id, kind, item)
            ) STRICT;
            """
        );

    public override void Map(Routes routes) { }
}
