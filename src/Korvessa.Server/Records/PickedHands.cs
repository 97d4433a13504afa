using Korvessa.Protocol.Records;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Yaku;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Records;

/// <summary>
/// The wins that players offer to the record TV. Only a record that the rules replay, every draw from its own wall, to
/// the win of its uploader with the very score that the upload claims is kept. Each list gives an account one slot at
/// most: the biggest wins, and the newest win of each yaku. A hand that the same account's newer ones displace from
/// every list is hidden, and only the oldest of those beyond a few are dropped; no upload touches another's hands.
/// </summary>
public static class PickedHands
{
    /// <summary>How many wins the high-point tab lists.</summary>
    public const int HighPointCount = 30;

    /// <summary>How many hidden hands an account keeps.</summary>
    public const int KeptHiddenPerAccount = 100;

    /// <summary>The seat-wind and double-wind yaku depend on who won rather than on the hand: the tab leaves them out.</summary>
    private static readonly YakuName[] Unlisted = [YakuName.Jikaze, YakuName.Renpu];

    private const string ForgedError = "not a win that the rules replay as uploaded";

    internal const string Tables = """
        CREATE TABLE picked_hands (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            ver TEXT NOT NULL,
            han INTEGER NOT NULL,
            point INTEGER NOT NULL,
            limit_type INTEGER NOT NULL,
            data TEXT NOT NULL,
            filter_yaku TEXT NOT NULL,
            inserted_at TEXT NOT NULL
        ) STRICT;
        CREATE INDEX picked_by_point ON picked_hands (limit_type, point);
        CREATE TABLE picked_yaku (
            hand_id INTEGER NOT NULL REFERENCES picked_hands ON DELETE CASCADE,
            yaku INTEGER NOT NULL,
            PRIMARY KEY (yaku, hand_id)
        ) STRICT;
        CREATE TABLE tv_watches (
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            hand_id INTEGER NOT NULL REFERENCES picked_hands ON DELETE CASCADE,
            table_index INTEGER NOT NULL,
            watched_at TEXT NOT NULL,
            PRIMARY KEY (account_id, hand_id, table_index)
        ) STRICT;
        """;

    internal const string Hiding = """
        ALTER TABLE picked_hands ADD COLUMN hidden INTEGER NOT NULL DEFAULT 0;
        CREATE INDEX picked_by_account ON picked_hands (account_id, hidden);
        """;

    /// <summary>Keeps an offline win of the caller, or refuses the upload if the rules do not bear it out.</summary>
    public static void Insert(Call call, InsertPaifuRequest upload, WriteGuard guard)
    {
        guard.Admit(call.Account.Id, WriteKind.Upload, upload.Data.Length);
        if (!ReproductionKyokuData.TryLoad(upload.Data, out var record))
            throw new RefusedException(ForgedError);
        // A hand listed as a yakuman may be a dealer's eighth win, which its record cannot show.
        var options = new HandOptions { Replay = new ReplayFacts(upload.Han == 0 ? 0 : null) };
        if (
            RecordedPlay.PlayThrough(record, options, fromWall: true)?.Result!.WinOf(0) is not { Tensu: var tensu }
            || !IsClaimedBy(upload, tensu)
        )
            throw new RefusedException(ForgedError);

        var id = call.Db.Single<int>(
            """
            INSERT INTO picked_hands (account_id, ver, han, point, limit_type, data, filter_yaku, inserted_at)
            VALUES (@Id, @ver, @HanPoint, @Point, @limit, @data, @filterYaku, @NowText) RETURNING id
            """,
            new
            {
                call.Account.Id,
                ver = call.Version,
                tensu.HanPoint,
                tensu.Point,
                limit = (int)tensu.ManganType,
                data = record.GetStringFormat(oldReproductionUse: true),
                filterYaku = upload.FilterYaku,
                call.Db.NowText,
            }
        );
        foreach (var yaku in tensu.YakuNames.Distinct().Except(Unlisted))
            call.Db.Execute("INSERT INTO picked_yaku VALUES (@id, @yaku)", new { id, yaku = (int)yaku });
        HideDisplaced(call.Db, call.Account.Id);
    }

    public static PaifuPicUpJson List(Call call, int tableIndex) =>
        new() { paifuPicUpList = tableIndex == 0 ? HighPoint(call.Db) : ByYaku(call.Db) };

    /// <summary>Notes that the caller has watched a featured hand; a hidden one is no longer featured.</summary>
    public static PaifuPicUpJson Watch(Call call, InsertTvWatchHistoryRequest watched)
    {
        // The record TV also reports the player's own online hands, which are no picked hands: nothing is kept.
        var tab = watched.TableIndex;
        if (tab == InsertTvWatchHistoryRequest.OnlineTab)
            return new PaifuPicUpJson();
        call.Db.Execute(
            """
            INSERT OR REPLACE INTO tv_watches
            SELECT @Id, id, @tableIndex, @NowText FROM picked_hands WHERE id = @handId AND NOT hidden
            """,
            new
            {
                call.Account.Id,
                handId = watched.PaifuPicupId,
                tableIndex = tab,
                call.Db.NowText,
            }
        );
        return new PaifuPicUpJson();
    }

    /// <summary>What the game sends of its win, the same as the rules make of it.</summary>
    private static bool IsClaimedBy(InsertPaifuRequest upload, TensuInfo tensu)
    {
        var flags = new PaifuHanemanInfo(tensu);
        return upload.Han == tensu.HanPoint
            && upload.Point == tensu.Point
            && upload.ManganType == tensu.ManganType
            && upload.FilterYaku == flags.Yaku()
            && upload.FilterYakuman == flags.Yakuman();
    }

    /// <summary>The biggest wins, each account's best alone.</summary>
    private static List<PaifuPicUpDto?> HighPoint(Transaction db) =>
        [
            .. Rows(
                    db,
                    """
                    WHERE h.id IN (
                        SELECT id FROM (
                            SELECT id, point, ROW_NUMBER() OVER (
                                PARTITION BY account_id ORDER BY point DESC, id DESC
                            ) AS rank
                            FROM picked_hands WHERE NOT hidden AND limit_type >= @mangan
                        ) WHERE rank = 1 ORDER BY point DESC, id DESC LIMIT @HighPointCount
                    ) ORDER BY h.point DESC, h.id DESC
                    """,
                    new { mangan = (int)ManganType.Mangan, HighPointCount }
                )
                .Select(row => row.ToDto(LimitNames.Of((ManganType)row.LimitType))),
        ];

    /// <summary>
    /// A slot for each yaku, in the order of their numbers: the newest win of it that no earlier slot shows, by an
    /// account that holds no earlier slot.
    /// </summary>
    private static List<PaifuPicUpDto?> ByYaku(Transaction db)
    {
        var candidates = db.Query<Candidate>(
            """
            SELECT y.yaku, h.id, h.account_id FROM picked_yaku y JOIN picked_hands h ON h.id = y.hand_id
            WHERE NOT h.hidden ORDER BY h.id DESC
            """
        );
        var (shown, holders, slots) = (new HashSet<int>(), new HashSet<int>(), new List<int?>());
        foreach (var yaku in Enum.GetValues<YakuName>())
        {
            var chosen = candidates.FirstOrDefault(hand =>
                hand.Yaku == (int)yaku && !shown.Contains(hand.Id) && !holders.Contains(hand.AccountId)
            );
            if (chosen is not null)
            {
                shown.Add(chosen.Id);
                holders.Add(chosen.AccountId);
            }
            slots.Add(chosen?.Id);
        }
        var rows = Rows(db, "WHERE h.id IN (SELECT value FROM json_each(@shown))", new { shown = Json(shown) })
            .ToDictionary(row => row.Id);
        return [.. slots.Select(id => id is { } chosen ? rows[chosen].ToDto(description: "") : null)];
    }

    private static List<Row> Rows(Transaction db, string rest, object? arguments) =>
        db.Query<Row>(
            $"""
            SELECT h.id, h.ver, h.han, h.point, h.limit_type, h.data, h.filter_yaku, h.inserted_at,
                a.name AS user_name
            FROM picked_hands h JOIN accounts a ON a.id = h.account_id {rest}
            """,
            arguments
        );

    /// <summary>
    /// Hides the account's hands that its own newer or better ones displace from every list: all but its best big win
    /// and its newest win of each yaku. Of the hidden, only the newest few are kept.
    /// </summary>
    private static void HideDisplaced(Transaction db, int accountId) =>
        db.Execute(
            """
            UPDATE picked_hands SET hidden = 1
            WHERE account_id = @accountId AND NOT hidden
                AND id IS NOT (
                    SELECT id FROM picked_hands WHERE account_id = @accountId AND limit_type >= @mangan
                    ORDER BY point DESC, id DESC LIMIT 1
                )
                AND id NOT IN (
                    SELECT MAX(y.hand_id) FROM picked_yaku y JOIN picked_hands h ON h.id = y.hand_id
                    WHERE h.account_id = @accountId GROUP BY y.yaku
                );
            DELETE FROM picked_hands WHERE id IN (
                SELECT id FROM picked_hands WHERE account_id = @accountId AND hidden
                ORDER BY id DESC LIMIT -1 OFFSET @KeptHiddenPerAccount
            );
            """,
            new
            {
                accountId,
                mangan = (int)ManganType.Mangan,
                KeptHiddenPerAccount,
            }
        );

    private static string Json(IEnumerable<int> ids) => $"[{string.Join(',', ids)}]";

    private sealed class Candidate
    {
        public int Yaku { get; set; }
        public int Id { get; set; }
        public int AccountId { get; set; }
    }

    private sealed class Row
    {
        public int Id { get; set; }
        public string Ver { get; set; } = "";
        public int Han { get; set; }
        public int Point { get; set; }
        public int LimitType { get; set; }
        public string Data { get; set; } = "";
        public string FilterYaku { get; set; } = "";
        public string InsertedAt { get; set; } = "";
        public string UserName { get; set; } = "";

        public PaifuPicUpDto ToDto(string description) =>
            new()
            {
                id = Id,
                ver = Ver,
                description = description,
                han = Han,
                data = Data,
                filterYaku = FilterYaku,
                userName = UserName,
                insertDatetimeString = InsertedAt,
            };
    }
}
