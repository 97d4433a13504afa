/*
 * Request handlers here share one VideoRules, loaded from the master data when the routes are
 * mapped, and three tables that remember the last watch, the day's paid games and the last
 * conversion. Grant pays for videos and finished games, Convert trades pieces for tickets, and
 * both move balances through Wallet. For games and conversions the guard is a single upsert whose
 * WHERE clause decides, and the number of changed rows tells whether the request counts. A video's
 * cool-down is instead read before the new watch is written, so that order matters.
 */
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;
using Korvessa.Server.Web;
using static Korvessa.Protocol.Progression.RewardType;

namespace Korvessa.Server.Progression.Rewards;

/// <summary>
/// Rewarded videos, the coins for a finished game against the computer, ticket pieces turned into tournament tickets,
/// and the offerwall's points. Every grant is booked here; a cool-down or a daily limit makes a repeat pay nothing.
/// </summary>
public sealed class VideoFeature : Feature
{
    /// <summary>A conversion of the same length this soon after the last is a double press, and is refused.</summary>
    private const int RepeatSeconds = 2;

    /// <summary>
    /// The keys set the reach of each guard: one row per account and place gives every place its
    /// own cool-down, and one per account and hanchan lets the two ticket lengths be converted
    /// without blocking each other.
    /// </summary>
    public override Schema Schema { get; } =
        new(
            "videos",
            """
            CREATE TABLE video_watches (
                account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                place INTEGER NOT NULL,
                watched_at_unix INTEGER NOT NULL,
                PRIMARY KEY (account_id, place)
            ) STRICT;
            CREATE TABLE game_end_grants (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                day INTEGER NOT NULL,
                count INTEGER NOT NULL
            ) STRICT;
            """,
            """
            CREATE TABLE ticket_conversions (
                account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                hanchan INTEGER NOT NULL,
                converted_at_unix INTEGER NOT NULL,
                PRIMARY KEY (account_id, hanchan)
            ) STRICT;
            """
        );

    public override void Map(Routes routes)
    {
        var rules = routes.Master.Load<VideoRules>("videos");
        routes.Map((Call call, GetMstTicketRequest _) => State(call, rules));
        routes.Map((Call call, GetTicketRequest asked) => Grant(call, asked, rules));
        routes.Map((Call call, ConvertTicketRequest asked) => Convert(call, asked, rules));
        routes.Map((Call call, AddPointRequest _) => AddPoint(call));
    }

    private static TicketJson State(Call call, VideoRules rules)
    {
        var wallet = new Wallet(call.Db, call.Account.Id);
        return new TicketJson
        {
            restTime = RestTime(call, rules, VideoPlace.Normal),
            restTimeCoinShop = RestTime(call, rules, VideoPlace.CoinShop),
            restTimeTicketShop = RestTime(call, rules, VideoPlace.TicketShop),
            ticketPiece = wallet.Balance(TicketPiece),
            needPiece = rules.NeedPiece,
            needPieceHan = rules.NeedPieceHan,
            coin = wallet.Coins,
            mstVideoTicketDto = rules.Prizes,
        };
    }

    private static TicketJson Grant(Call call, GetTicketRequest asked, VideoRules rules)
    {
        var video = asked.Video;
        // The cases are tried in order: a finished game has no cool-down, a place still resting
        // pays nothing and keeps its old timestamp, and otherwise the watch is recorded. RestTime
        // has to be asked before Watched, which restarts the same clock.
        var (coins, pieces) =
            video == GetTicketRequest.GameEnd ? (GameEndCoins(call, asked.Rank, rules), 0)
            : RestTime(call, rules, (VideoPlace)video) > 0 ? (0, 0)
            : Watched(call, asked.IsCoin, rules, (VideoPlace)video);

        var wallet = new Wallet(call.Db, call.Account.Id);
        wallet.Grant(Coin, coins);
        wallet.Grant(TicketPiece, pieces);
        // Built after the grants and the recorded watch, so the balances and rest times in the
        // reply already include this request.
        var reply = State(call, rules);
        (reply.getCoin, reply.getTicket) = (coins, pieces);
        return reply;
    }

    private static (int Coins, int Pieces) Watched(Call call, bool isCoin, VideoRules rules, VideoPlace place)
    {
        call.Db.Execute(
            "REPLACE INTO video_watches VALUES (@accountId, @place, @now)",
            new
            {
                accountId = call.Account.Id,
                place,
                now = call.Db.Now.ToUnixTimeSeconds(),
            }
        );
        // Coins depend on the client having asked for them, while pieces are paid either way; a
        // place without a matching prize gives 0.
        var coins = isCoin ? rules.Prize(place, ItemType.Coin) : 0;
        return (coins, rules.Prize(place, ItemType.Ticket));
    }

    private static int GameEndCoins(Call call, int rank, VideoRules rules)
    {
        var coins = rules.ForFinishedGame(rank);
        // A game worth nothing, such as one with a rank outside the table, leaves before the
        // upsert and so uses up none of the day's paid games.
        if (coins == 0)
            return 0;
        var today = DateOnly.FromDateTime(call.Db.Now.UtcDateTime).DayNumber;
        // A first row starts at 1, a later day resets the count to 1, and the same day adds 1
        // while the count is below the limit. With a limit of 3 and 3 already stored for today,
        // the WHERE fails, no row changes and the game goes unpaid.
        var isCounted =
            call.Db.Execute(
                """
                INSERT INTO game_end_grants VALUES (@accountId, @today, 1)
                ON CONFLICT DO UPDATE SET count = iif(day = @today, count + 1, 1), day = @today
                WHERE day < @today OR count < @limit
                """,
                new
                {
                    accountId = call.Account.Id,
                    today,
                    limit = rules.GameEndsPerDay,
                }
            ) == 1;
        return isCounted ? coins : 0;
    }

    private static float RestTime(Call call, VideoRules rules, VideoPlace place)
    {
        var watched = call.Db.Find<long?>(
            "SELECT watched_at_unix FROM video_watches WHERE account_id = @accountId AND place = @place",
            new { accountId = call.Account.Id, place }
        );
        // Seconds left, never below 0: a watch at 1000 with a cool-down of 300 leaves 200 at 1100
        // and 0 from 1300 on. A place never watched has no row and is ready at once.
        return watched is { } at ? Math.Max(0, at + rules.CooldownSeconds - call.Db.Now.ToUnixTimeSeconds()) : 0;
    }

    private static ConvertTicketJson Convert(Call call, ConvertTicketRequest asked, VideoRules rules)
    {
        var (isHanchan, count) = (asked.Hanchan, asked.ConvertNum);
        var (need, ticket) = isHanchan ? (rules.NeedPieceHan, HanchanTicket) : (rules.NeedPiece, Ticket);
        var now = call.Db.Now.ToUnixTimeSeconds();
        // The upsert both tests and restarts the clock. After a conversion at second 100, a
        // request at 101 needs 100 <= 99, changes no row and is a repeat; one at 102 needs 100 <=
        // 100 and goes through.
        var isRepeat =
            call.Db.Execute(
                """
                INSERT INTO ticket_conversions VALUES (@accountId, @isHanchan, @now)
                ON CONFLICT DO UPDATE SET converted_at_unix = @now WHERE converted_at_unix <= @now - @repeat
                """,
                new
                {
                    accountId = call.Account.Id,
                    isHanchan,
                    now,
                    repeat = RepeatSeconds,
                }
            ) == 0;
        if (isRepeat)
            throw new RefusedException("the same conversion was asked for a moment ago");
        var wallet = new Wallet(call.Db, call.Account.Id);
        // The pieces for the whole batch are taken in one step before any ticket is granted: at 5
        // pieces each, 3 tickets need 15, and a smaller balance refuses the batch instead of
        // converting part of it.
        if (!wallet.TrySpend(TicketPiece, need * count))
            throw new RefusedException("not enough ticket pieces");
        wallet.Grant(ticket, count);
        return new ConvertTicketJson
        {
            c = count,
            t = wallet.Balance(ticket),
            tP = wallet.Balance(TicketPiece),
            nP = need,
        };
    }

    /// <summary>No offerwall reports to this server, so there are never points to collect: only the balances come back.</summary>
    private static GreeAddPointJson AddPoint(Call call)
    {
        var wallet = new Wallet(call.Db, call.Account.Id);
        return new GreeAddPointJson { nowTicketPiece = wallet.Balance(TicketPiece), nowCoin = wallet.Coins };
    }
}
