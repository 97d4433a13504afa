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

    private const int MaxMessageLength = 4 * 1024;
    private const int MaxDiagnosticsLength = 128 * 1024;

    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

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
        routes.MapAction(Endpoints.History.InsertKyokuResultNewNew, call => Keep(call, guard, "hand", Hand(call)));
        routes.MapAction(Endpoints.History.InsertDefectReport, call => Keep(call, guard, "defect", Defect(call)));
        routes.MapAction(Endpoints.User.UpdateDefaultSetting, call => Keep(call, guard, "defaults", Defaults(call)));
        routes.MapAction(
            Endpoints.User.UpdateTutorialProgress,
            call => Keep(call, guard, "tutorial", new { progress = call.Int("progress") })
        );
        routes.Map(
            Endpoints.FeedBack.Send,
            call =>
            {
                Keep(call, guard, "feedback", Feedback(call));
                return new FeedBackJson();
            }
        );
    }

    private static object Hand(Call call) =>
        new
        {
            summary = call.Text("data", MaxMessageLength),
            result = call.Text("resultType"),
            vertical = call.Int("vertical"),
            rank = call.Int("rank"),
            battleType = call.Int("battleType"),
            cpuLevel = call.Number("cpuLevelAvarage"),
        };

    private static object Defect(Call call) =>
        new
        {
            version = call.Text("ver"),
            description = call.Text("description", MaxMessageLength),
            diagnostics = call.Text("data", MaxDiagnosticsLength),
        };

    private static object Defaults(Call call) =>
        new
        {
            singleTap = call.Flag("tap"),
            orientation = call.Int("ori"),
            background = call.Int("color"),
        };

    private static object Feedback(Call call) =>
        new
        {
            version = call.Text("app_ver"),
            type = call.Int("type"),
            comment = call.Text("comment", MaxMessageLength),
        };

    private static void Keep(Call call, WriteGuard guard, string kind, object content)
    {
        var json = JsonSerializer.Serialize(content, Readable);
        guard.Admit(call.Account.Id, kind == "feedback" ? WriteKind.Inquiry : WriteKind.Report, json.Length);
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
