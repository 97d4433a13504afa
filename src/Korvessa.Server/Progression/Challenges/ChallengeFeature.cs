/*
 * Runs the daily challenges over one stored row per player, which holds three challenge ids, their
 * progress and whether the exchange is used. Loading the day deals a new row when the held one is
 * from an earlier day; exchanging and clearing then work on the row as it was last loaded.
 * Progress is moved elsewhere, by the ChallengeCounting hook registered here, when a ranked match
 * is settled. Each change is saved before the reply is built from the row.
 */
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using Korvessa.Server.Lobby;
using Korvessa.Server.Progression.BattlePass;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Progression.Challenges;

/// <summary>
/// Deals each player three challenges a day, exchanges one of them, and pays each once when the player's ranked
/// matches, as this server counted them, have met it. Every reply tells the player that count.
/// </summary>
public sealed class ChallengeFeature : Feature
{
    /// <summary>
    /// ChallengeDay.Save writes by column position, so it relies on p1 to p3 standing after
    /// has_exchanged. With the account as the key, a new day replaces the player's old row.
    /// </summary>
    public override Schema Schema { get; } =
        new(
            "challenges",
            """
            CREATE TABLE challenge_days (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                day INTEGER NOT NULL,
                c1 INTEGER NOT NULL,
                c2 INTEGER NOT NULL,
                c3 INTEGER NOT NULL,
                has_exchanged INTEGER NOT NULL
            ) STRICT;
            """,
            """
            ALTER TABLE challenge_days ADD COLUMN p1 INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE challenge_days ADD COLUMN p2 INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE challenge_days ADD COLUMN p3 INTEGER NOT NULL DEFAULT 0;
            """
        );

    public override void AddServices(IServiceCollection services) =>
        services.AddSingleton<ILadderHook>(provider => new ChallengeCounting(
            DeckOf(provider.GetRequiredService<MasterData>())
        ));

    public override void Map(Routes routes)
    {
        var deck = DeckOf(routes.Master);
        routes.Map((Call call, GetDailyChallengeBattlePassRequest asked) => Today(call, asked.MstId, deck));
        routes.Map((Call call, ExchangeBattlePassRequest asked) => Exchange(call, asked, deck));
        routes.Map((Call call, ClearBattlePassRequest asked) => Clear(call, asked.CNo, deck));
    }

    /// <summary>
    /// The hook and the routes both get their deck from here. A row stores only challenge ids, so
    /// both sides must look them up in the same data.
    /// </summary>
    private static ChallengeDeck DeckOf(MasterData master) => master.Load<ChallengeDeck>("challenges");

    /// <param name="known">The highest challenge number that the client knows.</param>
    private static DailyChallengeBattlePassJson Today(Call call, int known, ChallengeDeck deck)
    {
        var today = ChallengeDay.NumberOf(call.Db.Now);
        // A row dated later than today is kept too, so a clock that moves back does not deal again
        // and wipe the progress.
        if (ChallengeDay.Of(call.Db, call.Account.Id) is { } held && held.Day >= today)
            return Reply(call, deck, held);

        var day = new ChallengeDay { AccountId = call.Account.Id, Day = today };
        // Each slot is filled before the next draw, because Draw leaves out the ids that the day
        // already holds. A slot whose pile has nothing that the client knows is marked Empty.
        for (var slot = 0; slot < ChallengeDeck.SlotCount; slot++)
            day.Put(slot, deck.Draw(day, slot, known)?.id ?? ChallengeDay.Empty);
        day.Save(call.Db);
        var reply = Reply(call, deck, day);
        // Set only when the day was dealt by this request; a day already held is returned without
        // it.
        reply.f = 1;
        return reply;
    }

    private static DailyChallengeBattlePassJson Exchange(Call call, ExchangeBattlePassRequest asked, ChallengeDeck deck)
    {
        var (day, slot, _) = Named(call, asked.CNo, deck);
        if (day.HasExchanged)
            throw new RefusedException("already exchanged today");
        // The day still holds the challenge being given up, so the draw cannot return it. With
        // nothing to draw, the request is refused before the row changes, and the exchange stays
        // unused.
        var drawn = deck.Draw(day, slot, asked.MstId) ?? throw new RefusedException("no other challenge");
        day.Put(slot, drawn.id);
        day.HasExchanged = true;
        day.Save(call.Db);
        var reply = Reply(call, deck, day);
        reply.e = drawn;
        return reply;
    }

    private static DailyChallengeBattlePassJson Clear(Call call, int number, ChallengeDeck deck)
    {
        var (day, slot, challenge) = Named(call, number, deck);
        // The count that the client sends is its own; only the matches that this server refereed are taken.
        if (day.Progress[slot] < challenge.ProgressMax)
            throw new RefusedException(DailyChallengeBattlePassJson.NotMetError);
        // An emptied slot is not found by Named, so the same challenge cannot be cleared twice,
        // nor the slot refilled by an exchange.
        day.Put(slot, ChallengeDay.Empty);
        day.Save(call.Db);
        var reply = Reply(call, deck, day);
        // The boost is taken from the reply, which was built before the grant, so a reward cannot
        // boost itself. An rn of 50 is granted as 50 without a boost, and as 50 times TpUpRate
        // with one.
        new Inventory(call.Db, call.Account.Id).Grant(
            challenge.rt,
            challenge.rn * (reply.tpUp > 0 ? TimeTicketDto.TpUpRate : 1)
        );
        // Read after the grant, so that it shows any pass points that the reward added.
        reply.ud = PassProgress.Current(call.Db, call.Account.Id).UserData;
        return reply;
    }

    /// <summary>The slot that a request names, in the day that the player last loaded, even if midnight has passed.</summary>
    /// <param name="number">The slot's number, from 1.</param>
    private static (ChallengeDay Day, int Slot, MstDailyChallengeDtoSmall Challenge) Named(
        Call call,
        int number,
        ChallengeDeck deck
    )
    {
        var slot = number - 1;
        // Refuses when the player has no row yet, when the slot is Empty, and when the stored id
        // is not in the deck.
        return ChallengeDay.Of(call.Db, call.Account.Id) is { } day && deck.Find(day.Slots[slot]) is { } challenge
            ? (day, slot, challenge)
            : throw new RefusedException("no challenge in that slot");
    }

    /// <summary>
    /// The list m leaves out slots without a challenge, while p keeps one value per slot. Slots 12,
    /// Empty and 40 give two rows in m but three values in p, so a place in m is not a slot number.
    /// </summary>
    private static DailyChallengeBattlePassJson Reply(Call call, ChallengeDeck deck, ChallengeDay day) =>
        new()
        {
            d = day.ToWire(call.Db),
            m = [.. day.Slots.Select(deck.Find).Where(row => row is not null)],
            tpUp = new Wallet(call.Db, call.Account.Id).TimeLeft(RewardType.TPUpTimeTicket) > TimeSpan.Zero ? 1 : 0,
            p = [.. day.Progress],
        };
}
