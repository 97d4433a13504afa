/*
 * Defines the lobby's SQL tables in two scripts, the second adding fee_holds. The classes that
 * store rows insert by position, without naming columns, so the order of columns here must match
 * their VALUES lists. Reading goes by name: SELECT * fills records such as Tally and Rating, so a
 * column and its property must be renamed together.
 */
using Korvessa.Server.Storage;

namespace Korvessa.Server.Lobby;

internal static class LobbySchema
{
    /// <summary>
    /// The keys carry rules that the code relies on. REPLACE keeps one row for each key in ratings,
    /// tallies and penalties, and the key of pick_up_claims makes a second claim for the same
    /// period fail. The table tallies must keep its rowid, since Tally.AllOf sorts by it: WITHOUT
    /// ROWID would break that order. Its extra index serves the same query, which names no account
    /// and so can't use the primary key, led by account_id. The table pass_gains has no key because
    /// one cause may have several rows, which PassGains.Take adds up.
    /// </summary>
    public static readonly Schema Schema = new(
        "lobby",
        """
        CREATE TABLE appearances (
            account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
            icon INTEGER NOT NULL,
            degree INTEGER NOT NULL,
            paid INTEGER NOT NULL
        ) STRICT;
        CREATE TABLE ratings (
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            game_type INTEGER NOT NULL,
            rate INTEGER NOT NULL,
            grade INTEGER NOT NULL,
            grade_points INTEGER NOT NULL,
            PRIMARY KEY (account_id, game_type)
        ) STRICT;
        CREATE TABLE tallies (
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            game_type INTEGER NOT NULL,
            period INTEGER NOT NULL,
            rate INTEGER NOT NULL,
            grade INTEGER NOT NULL,
            games INTEGER NOT NULL,
            places INTEGER NOT NULL,
            firsts INTEGER NOT NULL,
            seconds INTEGER NOT NULL,
            streak INTEGER NOT NULL,
            best_streak INTEGER NOT NULL,
            score INTEGER NOT NULL,
            hands INTEGER NOT NULL,
            wins INTEGER NOT NULL,
            win_points INTEGER NOT NULL,
            deal_ins INTEGER NOT NULL,
            riichis INTEGER NOT NULL,
            mangan INTEGER NOT NULL,
            haneman INTEGER NOT NULL,
            baiman INTEGER NOT NULL,
            sanbaiman INTEGER NOT NULL,
            kazoe_yakuman INTEGER NOT NULL,
            yakuman INTEGER NOT NULL,
            PRIMARY KEY (account_id, game_type, period)
        ) STRICT;
        CREATE INDEX tallies_by_period ON tallies (game_type, period);
        CREATE TABLE pick_up_claims (
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            game_type INTEGER NOT NULL,
            period INTEGER NOT NULL,
            PRIMARY KEY (account_id, game_type, period)
        ) STRICT;
        CREATE TABLE daily_tickets (
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            game_type INTEGER NOT NULL,
            day INTEGER NOT NULL,
            used INTEGER NOT NULL,
            PRIMARY KEY (account_id, game_type)
        ) STRICT;
        CREATE TABLE penalties (
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            offence INTEGER NOT NULL,
            ends_at_unix INTEGER NOT NULL,
            PRIMARY KEY (account_id, offence)
        ) STRICT;
        CREATE TABLE pass_gains (
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            type INTEGER NOT NULL,
            points INTEGER NOT NULL
        ) STRICT;
        CREATE INDEX pass_gains_by_account ON pass_gains (account_id);
        """,
        """
        CREATE TABLE fee_holds (
            id INTEGER PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            coins INTEGER NOT NULL
        ) STRICT;
        """
    );
}
