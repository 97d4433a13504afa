/*
 * Keeps running totals per account, separately for four-player and three-player tables, in
 * online_counts. Count loads a player's sheet, adds every hand and then the match result in
 * memory, and writes the sheet back as whole totals. Of turns the stored rows into the text of the
 * client's record, while Total sums chosen types over both kinds of table and is what the counted
 * icon locks in Feats are measured by.
 */
using Korvessa.Protocol.Records;
using Korvessa.Protocol.Wire;
using Korvessa.Rules.Match;
using Korvessa.Rules.Statistics;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Records;

/// <summary>Each player's statistics of ranked online matches, counted from the hands the tables played.</summary>
public static class OnlineStatistics
{
    /// <summary>
    /// The key allows one total per account, kind of table and type, which is what makes the
    /// REPLACE in Count overwrite the old total instead of adding a second row.
    /// </summary>
    internal const string Tables = """
        CREATE TABLE online_counts (
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            sanma INTEGER NOT NULL,
            type INTEGER NOT NULL,
            value INTEGER NOT NULL,
            PRIMARY KEY (account_id, sanma, type)
        ) STRICT;
        """;

    /// <summary>Friends' rooms play by rules of their own, so only ranked matches count.</summary>
    public static void Count(Transaction db, FinishedMatch match)
    {
        if (!match.IsRanked)
            return;
        var sanma = match.Rules.IsSanma;
        foreach (var seat in match.Seats)
        {
            // Computer members have no account and so nothing to keep.
            if (seat.AccountId is not { } accountId)
                continue;
            // The sheet starts from the stored totals, because it is written back in place of
            // them; starting from an empty one would wipe the player's earlier counts.
            var counts = Load(db, accountId, sanma);
            foreach (var (index, hand) in match.Hands.Index())
            {
                new HandStatistics(counts, hand.Table, seat.Seat).Count(hand.Result);
                // Repeats are judged by the hand that follows, so the last hand of a match adds
                // none.
                if (OutcomeOf(match, index) is { } outcome)
                    counts.CountRepeat(hand.Result, outcome);
            }
            // Once per match and outside the loop over hands, since the standing belongs to the
            // whole match.
            counts.CountMatch(match.Rules, seat.Standing);
            // These values are totals, not increments, so each row is replaced and not added to.
            foreach (var (type, value) in counts.Entries)
                db.Execute(
                    "REPLACE INTO online_counts VALUES (@accountId, @sanma, @type, @value)",
                    new
                    {
                        accountId,
                        sanma,
                        type = (int)type,
                        value,
                    }
                );
        }
    }

    public static RecordJson Of(Call call) =>
        new()
        {
            record = TextOf(call.Db, call.Account.Id, sanma: false),
            record_sanma = TextOf(call.Db, call.Account.Id, sanma: true),
        };

    /// <summary>What the next hand shows of this one's end: whether the dealer dealt again, and the counters then.</summary>
    private static HandOutcome? OutcomeOf(FinishedMatch match, int index)
    {
        if (index + 1 >= match.Hands.Count)
            return null;
        var (now, next) = (match.Hands[index].Table.Record, match.Hands[index + 1].Table.Record);
        // The same round and hand number again means that the dealer stayed: (0, 2) followed by
        // (0, 2) is a repeat, (0, 2) followed by (0, 3) is not.
        return new HandOutcome(MatchState.From(next)) { DealerRepeats = (now.ba, now.kyoku) == (next.ba, next.kyoku) };
    }

    /// <summary>A count over both kinds of table, four players and three.</summary>
    public static int Total(Transaction db, int accountId, params RecordType[] types) =>
        db.Single<int>(
            "SELECT COALESCE(SUM(value), 0) FROM online_counts WHERE account_id = @accountId AND type IN @types",
            new { accountId, types = types.Select(type => (int)type) }
        );

    /// <summary>
    /// Types without a row are simply not set, so a new player starts from a fresh sheet.
    /// </summary>
    private static StatisticSheet Load(Transaction db, int accountId, bool sanma)
    {
        var counts = new StatisticSheet();
        foreach (var entry in Rows(db, accountId, sanma))
            counts[(RecordType)entry.Type] = entry.Value;
        return counts;
    }

    private static string TextOf(Transaction db, int accountId, bool sanma)
    {
        // Only the types in RecordTypes.Inherited go to the client; other stored counts stay on
        // the server, where Total can still read them.
        var kept = RecordTypes.Inherited.Select(type => (int)type).ToHashSet();
        return RecordContent.Join(
            Rows(db, accountId, sanma)
                .Where(entry => kept.Contains(entry.Type))
                .Select(entry => new RecordContent(entry.Type, entry.Value))
        );
    }

    private static List<Entry> Rows(Transaction db, int accountId, bool sanma) =>
        db.Query<Entry>(
            "SELECT type, value FROM online_counts WHERE account_id = @accountId AND sanma = @sanma",
            new { accountId, sanma }
        );

    /// <summary>
    /// Holds one row of the query in Rows, whose column names match these properties; the type
    /// stays a plain number until Load casts it.
    /// </summary>
    private sealed class Entry
    {
        public int Type { get; set; }
        public int Value { get; set; }
    }
}
