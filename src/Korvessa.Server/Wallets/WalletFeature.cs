/*
 * Declares the tables that Wallet reads and writes, and maps no endpoint of its own.
 */
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Wallets;

/// <summary>The tables behind <see cref="Wallet"/>. Balances reach a client in the replies of other features.</summary>
public sealed class WalletFeature : Feature
{
    /// <summary>
    /// Wallet writes with REPLACE and no column names, so the column order must stay as it is, and
    /// the (account_id, kind) key is what makes a new amount overwrite the old one.
    /// </summary>
    public override Schema Schema { get; } =
        new(
            "wallets",
            """
            CREATE TABLE balances (
                account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                kind INTEGER NOT NULL,
                amount INTEGER NOT NULL CHECK (amount >= 0),
                PRIMARY KEY (account_id, kind)
            ) STRICT;
            CREATE TABLE time_tickets (
                account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                kind INTEGER NOT NULL,
                ends_at_unix INTEGER NOT NULL,
                PRIMARY KEY (account_id, kind)
            ) STRICT;
            """
        );

    public override void Map(Routes routes) { }
}
