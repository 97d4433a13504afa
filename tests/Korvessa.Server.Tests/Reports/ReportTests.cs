/*
 * Sends reports of several kinds and reads the stored rows back in id order, to check that each
 * kind has its own limit. Configure raises the write guard's pace, because CallAsync fails the
 * test if the flood is turned away.
 */
using Korvessa.Protocol.Web;
using Korvessa.Server.Hosting;
using Korvessa.Server.Reports;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Tests.Reports;

public sealed class ReportTests : ServerTest
{
    [Fact]
    public async Task Reports_are_kept_readable_and_a_flood_of_one_kind_displaces_only_its_own()
    {
        var player = await Server.RegisterAsync();
        await player.CallAsync(Endpoints.History.InsertKyokuResultNewNew, "1,2", "自分ツモ", 0, 1, 0, 1.5f);
        await player.CallAsync(Endpoints.History.InsertDefectReport, Version, "説明だよ", "state");
        await player.CallAsync(Endpoints.User.UpdateDefaultSetting, true, 2, 0);
        await player.CallAsync(Endpoints.FeedBack.Send, 1, "Thanks", Version);
        // The bound is inclusive, so this writes one more than is kept: with a limit of 3 it would
        // send 0 to 3, and 0 would drop out.
        for (var progress = 0; progress <= ReportFeature.KeptPerKind; progress++)
            await player.CallAsync(Endpoints.User.UpdateTutorialProgress, progress);

        var kept = await Server.Database.TransactAsync(db =>
            db.Query<string>("SELECT content FROM reports ORDER BY id")
        );

        Assert.Equal(4 + ReportFeature.KeptPerKind, kept.Count);
        Assert.Contains("説明だよ", kept[1]);
        // The four other reports fill 0 to 3, so progress 0 is gone.
        Assert.Equal("""{"progress":1}""", kept[4]);
    }

    /// <summary>The flood here is of what a single account keeps, not of how fast it may write.</summary>
    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            ReplaceServices = services =>
                services.AddSingleton(_ => new WriteGuard(options, TimeProvider.System, paceScale: 10)),
        };
}
