/*
 * Stores each hand of a finished match once and links it to every person who sat at the table, so
 * players share the data but lose it separately. Keep writes the hands and links and then prunes
 * each player's links for that kind of match; List reads them back by kind. Pruning removes links,
 * never hands: the trigger in Unheld deletes a hand when its last link goes. Ids rise with
 * insertion, and both pruning and listing take them as the order of age.
 */
using System.Globalization;
using Korvessa.Protocol.Records;
using Korvessa.Rules;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Records;

/// <summary>The hands of online matches, kept for each of their players to watch again: the newest few of each kind.</summary>
public static class OnlineHands
{
    /// <summary>How many hands each player keeps of each kind of match.</summary>
    public const int KeptPerKind = 30;

    /// <summary>The platform of every seat that a person holds: the game's own.</summary>
    private const string Platform = "6";

    /// <summary>A computer member has no user number.</summary>
    private const string NoPlayer = "0^0";

    /// <summary>
    /// Joins the seat names into one text, so Keep replaces this character inside a name with a
    /// space; otherwise one name would read as two seats.
    /// </summary>
    private const char NameSplit = '$';

    /// <summary>
    /// AUTOINCREMENT keeps ids from being reused, so a higher id is always a later hand. The
    /// players' primary key starts with account and game type, as the listing and pruning queries
    /// filter, while the extra index finds the links of one hand for the trigger and the cascade.
    /// </summary>
    internal const string Tables = """
        CREATE TABLE online_hands (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            user_info TEXT NOT NULL,
            names TEXT NOT NULL,
            description TEXT NOT NULL,
            data TEXT NOT NULL,
            inserted_at TEXT NOT NULL
        ) STRICT;
        CREATE TABLE online_hand_players (
            hand_id INTEGER NOT NULL REFERENCES online_hands ON DELETE CASCADE,
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            game_type INTEGER NOT NULL,
            PRIMARY KEY (account_id, game_type, hand_id)
        ) STRICT;
        CREATE INDEX online_hand_players_by_hand ON online_hand_players (hand_id);
        """;

    /// <summary>
    /// A hand goes as its last player lets go of it, pruned or deleted, so that no settlement has to look through every
    /// hand for those that nobody holds.
    /// </summary>
    internal const string Unheld = """
        CREATE TRIGGER online_hands_unheld AFTER DELETE ON online_hand_players
        BEGIN
            DELETE FROM online_hands WHERE id = OLD.hand_id
                AND NOT EXISTS (SELECT 1 FROM online_hand_players WHERE hand_id = OLD.hand_id);
        END;
        DELETE FROM online_hands WHERE id NOT IN (SELECT hand_id FROM online_hand_players);
        """;

    /// <summary>
    /// Runs in the caller's transaction and prunes once after all hands are in, not after each one.
    /// </summary>
    public static void Keep(Transaction db, FinishedMatch match)
    {
        var userInfo = string.Join(',', match.Seats.Select(UserInfoOf));
        // OfType drops the seats without an account, so computer members get no link and are not
        // pruned.
        var players = match.Seats.Select(seat => seat.AccountId).OfType<int>().ToList();
        foreach (var hand in match.Hands)
        {
            var record = hand.Table.Record;
            // One hand can have several winners. Those with an account are written as account and
            // seat, so accounts 12 in seat 0 and 15 in seat 2 give "12_0,15_2"; computer winners
            // are left out, and a hand that no person won has an empty description.
            var winners = hand.Result.Wins.Select(win => (match.Seats[win.Seat].AccountId, win.Seat));
            var id = db.Single<int>(
                """
                INSERT INTO online_hands (user_info, names, description, data, inserted_at)
                VALUES (@userInfo, @names, @description, @data, @NowText) RETURNING id
                """,
                new
                {
                    userInfo,
                    names = string.Join(NameSplit, match.Seats.Select(seat => seat.Name.Replace(NameSplit, ' '))),
                    description = string.Join(
                        ',',
                        winners
                            .Where(winner => winner.AccountId is not null)
                            .Select(winner => FormattableString.Invariant($"{winner.AccountId}_{winner.Seat}"))
                    ),
                    data = record.GetStringFormat(),
                    db.NowText,
                }
            );
            // The links need the id returned by the insert above, and they carry the game type
            // because the hand's own row does not.
            foreach (var accountId in players)
                db.Execute(
                    "INSERT INTO online_hand_players VALUES (@id, @accountId, @gameType)",
                    new
                    {
                        id,
                        accountId,
                        gameType = (int)match.GameType,
                    }
                );
        }

        // With 28 hands kept and 5 new ones, a player holds 33 links here, and pruning drops the
        // oldest 3. Other kinds of match are untouched.
        foreach (var accountId in players)
            Prune(db, accountId, match.GameType);
    }

    public static PaifuJson List(Call call)
    {
        var accountId = call.Account.Id;
        return new PaifuJson
        {
            userId = accountId,
            paifuDto = Of(GameType.Tonpu),
            paifuDtoHan = Of(GameType.Hanchan),
            paifuDtoSan = Of(GameType.SanmaHanchan),
        };

        // Newest first, and without a limit of its own: the length is bounded by the pruning in
        // Keep.
        List<PaifuDto?> Of(GameType gameType) =>
            [
                .. call.Db.Query<PaifuDto>(
                    """
                    SELECT h.id, h.user_info AS userInfo, h.names AS name, h.description, h.data,
                        h.inserted_at AS insertDatetime
                    FROM online_hands h JOIN online_hand_players p ON p.hand_id = h.id
                    WHERE p.account_id = @accountId AND p.game_type = @gameType
                    ORDER BY h.id DESC
                    """,
                    new { accountId, gameType = (int)gameType }
                ),
            ];
    }

    /// <summary>
    /// Account 12 becomes "12^6". The invariant culture keeps the digits and sign independent of
    /// the server's locale.
    /// </summary>
    private static string UserInfoOf(FinishedSeat seat) =>
        seat.AccountId is { } id ? string.Create(CultureInfo.InvariantCulture, $"{id}^{Platform}") : NoPlayer;

    /// <summary>
    /// The inner query picks the newest links of this account and kind, and whatever is not among
    /// them goes. A player with fewer than the limit loses nothing.
    /// </summary>
    private static void Prune(Transaction db, int accountId, GameType gameType) =>
        db.Execute(
            """
            DELETE FROM online_hand_players
            WHERE account_id = @accountId AND game_type = @gameType AND hand_id NOT IN (
                SELECT hand_id FROM online_hand_players WHERE account_id = @accountId AND game_type = @gameType
                ORDER BY hand_id DESC LIMIT @KeptPerKind
            )
            """,
            new
            {
                accountId,
                gameType = (int)gameType,
                KeptPerKind,
            }
        );
}
