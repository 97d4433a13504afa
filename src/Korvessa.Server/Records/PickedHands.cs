using Korvessa.Protocol.Records;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Yaku;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Records;

/// <summary>
/// The wins that players offer to the record TV. Only a record that the rules replay to a win of its uploader is kept,
/// and only the best few: the biggest wins, and the newest wins of each yaku.
/// </summary>
public static class PickedHands
{
    /// <summary>How many wins the high-point tab lists.</summary>
    public const int HighPointCount = 30;

    /// <summary>How many of the newest wins of each yaku are kept, so that each slot of the yaku tab can differ.</summary>
    public const int KeptPerYaku = 3;

    /// <summary>The seat-wind and double-wind yaku depend on who won rather than on the hand: the tab leaves them out.</summary>
    private static readonly YakuName[] Unlisted = [YakuName.Jikaze, YakuName.Renpu];

    private const int LongestRecord = 64 * 1024;

    /// <summary>The record TV's third list, of the player's own online hands.</summary>
    private const int OnlineTab = 2;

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

    /// <summary>Keeps an offline win of the caller if its record holds one. Anything else is ignored without a word.</summary>
    public static void Insert(Call call)
    {
        if (!ReproductionKyokuData.TryLoad(call.Text("data", LongestRecord), out var record))
            return;
        var han = call.Int("han");
        if (RecordedPlay.PlayThrough(record, new HandOptions { Replay = new ReplayFacts(han) }) is not { } hand)
            return;
        if (hand.Result!.WinOf(0) is not { Tensu: var tensu })
            return;

        var id = call.Db.Single<int>(
            """
            INSERT INTO picked_hands (account_id, ver, han, point, limit_type, data, filter_yaku, inserted_at)
            VALUES (@Id, @ver, @han, @Point, @limit, @data, @filterYaku, @NowText) RETURNING id
            """,
            new
            {
                call.Account.Id,
                ver = call.Text("ver"),
                han,
                tensu.Point,
                limit = (int)tensu.ManganType,
                data = record.GetStringFormat(oldReproductionUse: true),
                filterYaku = call.Text("filterYaku"),
                call.Db.NowText,
            }
        );
        foreach (var yaku in tensu.YakuNames.Distinct().Except(Unlisted))
            call.Db.Execute("INSERT INTO picked_yaku VALUES (@id, @yaku)", new { id, yaku = (int)yaku });
        Prune(call.Db);
    }

    public static PaifuPicUpJson List(Call call) =>
        new() { paifuPicUpList = call.Int("tableIndex", 0, 1) == 0 ? HighPoint(call.Db) : ByYaku(call.Db) };

    /// <summary>Notes that the caller has watched a featured hand.</summary>
    public static PaifuPicUpJson Watch(Call call)
    {
        // The record TV also reports the player's own online hands, which are no picked hands: nothing is kept.
        var tab = call.Int("tableIndex", 0, OnlineTab);
        if (tab == OnlineTab)
            return new PaifuPicUpJson();
        call.Db.Execute(
            """
            INSERT OR REPLACE INTO tv_watches
            SELECT @Id, id, @tableIndex, @NowText FROM picked_hands WHERE id = @handId
            """,
            new
            {
                call.Account.Id,
                handId = call.Int("paifuPicupId"),
                tableIndex = tab,
                call.Db.NowText,
            }
        );
        return new PaifuPicUpJson();
    }

    private static List<PaifuPicUpDto?> HighPoint(Transaction db) =>
        [
            .. Rows(
                    db,
                    "WHERE h.limit_type >= @mangan ORDER BY h.point DESC, h.id DESC LIMIT @HighPointCount",
                    new { mangan = (int)ManganType.Mangan, HighPointCount }
                )
                .Select(row => row.ToDto(LimitNames.Of((ManganType)row.LimitType))),
        ];

    /// <summary>A slot for each yaku, in the order of their numbers: the newest win of it that no earlier slot shows.</summary>
    private static List<PaifuPicUpDto?> ByYaku(Transaction db)
    {
        var rows = Rows(db, "JOIN picked_yaku y ON y.hand_id = h.id ORDER BY h.id DESC", null, withYaku: true);
        var shown = new HashSet<int>();
        return
        [
            .. Enum.GetValues<YakuName>()
                .Select(yaku =>
                    rows.FirstOrDefault(row => row.Yaku == (int)yaku && shown.Add(row.Id))?.ToDto(description: "")
                ),
        ];
    }

    private static List<Row> Rows(Transaction db, string rest, object? arguments, bool withYaku = false) =>
        db.Query<Row>(
            $"""
            SELECT h.id, h.ver, h.han, h.point, h.limit_type, h.data, h.filter_yaku, h.inserted_at,
                a.name AS user_name{(withYaku ? ", y.yaku" : ", -1 AS yaku")}
            FROM picked_hands h JOIN accounts a ON a.id = h.account_id {rest}
            """,
            arguments
        );

    /// <summary>Keeps what the tabs show now, and the newest wins of each yaku that could stand in later.</summary>
    private static void Prune(Transaction db) =>
        db.Execute(
            """
            DELETE FROM picked_hands
            WHERE id NOT IN (
                SELECT id FROM picked_hands WHERE limit_type >= @mangan ORDER BY point DESC, id DESC LIMIT @HighPointCount
            ) AND id NOT IN (
                SELECT hand_id FROM (
                    SELECT hand_id, ROW_NUMBER() OVER (PARTITION BY yaku ORDER BY hand_id DESC) AS newness
                    FROM picked_yaku
                ) WHERE newness <= @KeptPerYaku
            ) AND id NOT IN (SELECT value FROM json_each(@shown))
            """,
            new
            {
                shown = $"[{string.Join(',', ByYaku(db).OfType<PaifuPicUpDto>().Select(row => row.id))}]",
                mangan = (int)ManganType.Mangan,
                HighPointCount,
                KeptPerYaku,
            }
        );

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
        public int Yaku { get; set; }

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
