/*
 * Checks the defect report from both ends: the content that the server stores after a player sends
 * one, and the diagnostic text that DefectDiagnostics builds when state is missing. The first test
 * plays a hand, reports it, reads the row back and replays the record found in it. The last test
 * leaves out the registration and loading that the first one does, and expects no report button.
 */
using System.Text.Json;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Help.Reports;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Routines;
using Korvessa.Rules.Records;
using HandRecords = Korvessa.Client.Tests.Game.Records;

namespace Korvessa.Client.Tests.Help.Reports;

public sealed class DefectReportTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { WithServer = true }) { FrameSeconds = 0.05f };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_report_after_a_hand_reaches_the_server_with_a_record_that_replays_the_hand()
    {
        game.Register();
        game.Do(() => General.Load());
        game.AwaitReplies();
        var played = game.PlayOn(HandRecords.Complete());
        // The fixed seed makes the clicks repeatable. Play stops once the point dialog is active,
        // as the report button is pressed from there.
        new ClickingUser(game, new Random(1)).PlayUntil(() => game.Find<PointChengeDialog>() is { Active: true });
        // Taken before the report is sent, so it can be compared with both the stored text and the
        // replay.
        var playedRecord = played.Hand.Table.Record.GetStringFormat();

        game.ClickText(ResultTexts.ReportDefect);
        game.Type("The tiles flickered");
        game.ClickText(CommonTexts.Send);
        game.AwaitReplies();

        var stored = game.Server.Transact(db => db.Single<string>("SELECT content FROM reports WHERE kind = 'defect'"));
        var report = JsonDocument.Parse(stored).RootElement;
        Assert.Equal("The tiles flickered", report.GetProperty("description").GetString());
        var lines = report.GetProperty("diagnostics").GetString()!.Split('\n');
        // The record has to be the first diagnostic line, since the replay below loads lines[0]
        // alone.
        Assert.Equal(playedRecord, lines[0]);
        Assert.Equal("OnlineMode:False", lines[1]);
        Assert.Contains("nakiSkip:False", lines);

        Assert.True(ReproductionKyokuData.TryLoad(lines[0], out var record));
        var replayed = game.OpenTable(() => MahjongManager.InitializeReproductionPlayMode(record));
        game.RunUntil(() => replayed.KyokuEnd, seconds: 120);
        Assert.Equal(playedRecord, replayed.Hand.Table.Record.GetStringFormat());
        // Equal records show the same moves; equal changes show that the points were settled alike
        // too.
        Assert.Equal(played.Hand.Result!.Changes, replayed.Hand.Result!.Changes);
    }

    [Fact]
    public void Missing_state_gives_lines_that_say_so()
    {
        string Build() => DefectDiagnostics.Build(assist: null);
        string offline = "",
            online = "";
        game.Do(() =>
        {
            SoundManager.Mute.Bgm = true;
            offline = Build();
            MahjongManager.Start(MatchContext.Online());
            online = Build();
        });

        Assert.StartsWith("ReproductionManageType: Play\nExMode:False\nAIUC:False\nマッチング中 : false\n", offline);
        // Mute.Bgm was set to true and the line reads false: it tells whether the sound is on, the
        // reverse of the flag.
        Assert.Contains("\nbgm : false\nse : true\n", offline);
        Assert.StartsWith("OnlineGameManager.Client == null\nFriendOnlineMode:False\n", online);
        Assert.DoesNotContain("custamRule:", online);
    }

    [Fact]
    public void The_button_waits_for_the_server_to_allow_it()
    {
        var director = game.PlayOn(HandRecords.Complete());
        new ClickingUser(game, new Random(1)).PlayUntil(() => game.Find<PointChengeDialog>() is { Active: true });
        Assert.False(game.Shows(ResultTexts.ReportDefect));
        // The missing button goes with a null ReportHand, so the result has no report action
        // either.
        Assert.Null(director.ResultContext.ReportHand);
    }
}
