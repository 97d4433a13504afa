/*
 * Stores what clients report as JSON text, one row per report, under the account that sent it.
 * Each route shapes its request into a small anonymous object and passes it to Keep with a kind;
 * Keep serializes it, asks the write guard, inserts the row and trims the older ones of that
 * account and kind. The kind therefore decides both which rows share a quota and which sort of
 * write the guard counts.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Reports;

/// <summary>
/// What clients tell whoever runs the server: hand summaries, defect reports, feedback, first-run choices and tutorial
/// progress. No call reads them back; each is a JSON object in the table "reports".
/// </summary>
public sealed class ReportFeature : Feature
{
    /// <summary>How many reports of each kind an account keeps. Older ones make room.</summary>
    public const int KeptPerKind = 200;

    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    /// <summary>
    /// The index matches the account and kind filter that Keep uses to trim after each insert.
    /// Reports vanish with their account through the cascade.
    /// </summary>
    public override Schema Schema { get; } =
        new(
            "reports",
            """
            CREATE TABLE reports (
                id INTEGER PRIMARY KEY,
                account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                kind TEXT NOT NULL,
                received_at TEXT NOT NULL,
                content TEXT NOT NULL
            ) STRICT;
            CREATE INDEX reports_by_account ON reports (account_id, kind);
            """
        );

    public override void Map(Routes routes)
    {
        var guard = routes.Service<WriteGuard>();
        routes.MapAction((Call call, InsertKyokuResultNewNewRequest hand) => Keep(call, guard, "hand", Hand(hand)));
        routes.MapAction(
            (Call call, InsertDefectReportRequest defect) => Keep(call, guard, "defect", Defect(call, defect))
        );
        routes.MapAction(
            (Call call, UpdateDefaultSettingRequest choices) => Keep(call, guard, "defaults", Defaults(choices))
        );
        routes.MapAction(
            (Call call, UpdateTutorialProgressRequest tutorial) =>
                Keep(call, guard, "tutorial", new { progress = tutorial.Progress })
        );
        // Feedback is the one report whose route returns a body of its own, so it uses Map and
        // hands back an empty FeedBackJson once the row is stored.
        routes.Map(
            (Call call, SendFeedBackRequest feedback) =>
            {
                Keep(call, guard, "feedback", Feedback(call, feedback));
                return new FeedBackJson();
            }
        );
    }

    private static object Hand(InsertKyokuResultNewNewRequest hand) =>
        new
        {
            summary = hand.Data,
            result = hand.ResultType,
            vertical = hand.Vertical,
            rank = hand.Rank,
            battleType = hand.BattleType,
            cpuLevel = hand.CpuLevelAverage,
        };

    private static object Defect(Call call, InsertDefectReportRequest defect) =>
        new
        {
            version = call.Version,
            description = defect.Description,
            diagnostics = defect.Data,
        };

    private static object Defaults(UpdateDefaultSettingRequest choices) =>
        new
        {
            singleTap = choices.Tap,
            orientation = choices.Orientation,
            background = choices.Color,
        };

    private static object Feedback(Call call, SendFeedBackRequest feedback) =>
        new
        {
            version = call.Version,
            type = feedback.Type,
            comment = feedback.Comment,
        };

    /// <summary>
    /// The property names of the content object become the JSON keys in the table, so renaming one
    /// in the methods above makes new rows differ from those already stored.
    /// </summary>
    private static void Keep(Call call, WriteGuard guard, string kind, object content)
    {
        var json = JsonSerializer.Serialize(content, Readable);
        // The guard is asked before anything is written, and its result is not used, so only an
        // exception from it stops the insert. The length counts UTF-16 characters of the JSON, not
        // bytes.
        guard.Admit(call.Account.Id, kind == "feedback" ? WriteKind.Inquiry : WriteKind.Report, json.Length);
        // The new row goes in first, so it counts towards the quota. LIMIT -1 means no limit in
        // SQLite, and OFFSET skips the newest 200: with 201 rows of one kind, exactly the oldest
        // is deleted.
        call.Db.Execute(
            """
            INSERT INTO reports (account_id, kind, received_at, content) VALUES (@Id, @kind, @NowText, @json);
            DELETE FROM reports WHERE id IN (
                SELECT id FROM reports WHERE account_id = @Id AND kind = @kind
                ORDER BY id DESC LIMIT -1 OFFSET @KeptPerKind
            );
            """,
            new
            {
                call.Account.Id,
                kind,
                call.Db.NowText,
                json,
                KeptPerKind,
            }
        );
    }
}
