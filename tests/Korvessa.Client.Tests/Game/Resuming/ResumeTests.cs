/*
 * Closes and reopens the game in the middle of a match and checks what the halfway save brings
 * back. Successive games share one in-memory preference store, which plays the part of the disk:
 * CloseAndResume disposes the running game, starts another on the same store and resumes from the
 * title. Other tests read the save's text form directly. The count of settled hands belongs to the
 * test, so it runs on across games.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Table.Controls;
using Korvessa.Engine.Routines;
using Korvessa.Engine.Storage;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Game.Resuming;

public sealed class ResumeTests : IDisposable
{
    private readonly PreferenceStore preferences = PreferenceStore.InMemory();
    private ScriptedGame game;
    private int handsCounted;

    public ResumeTests() => game = Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Seven numbers after the record make version 1, fourteen version 2, and a fifteenth version
    /// 3. Nearly every number equals its position counted from 0, so the expected values show which
    /// field was read: 1 for RenchanOyaCount, 5 for KyokuBattleCount, 13 for the yakuman count.
    /// Version 1 ends before that last field, which then reads as 0.
    /// </summary>
    [Theory]
    [InlineData("record$0$1$2$3$4$5$6", 1, 0)]
    [InlineData("record$1$1$2$3$4$5$6$7$8$9$10$11$12$13", 2, 13)]
    [InlineData("record$0$1$2$3$4$5$6$7$8$9$10$11$12$13$3", 3, 13)]
    public void Each_version_of_the_save_is_read_and_written_back(string text, int version, int yakumanCount)
    {
        var save = RestartHalfwayData.Create(text)!;

        Assert.Equal((version, 1, 6), (save.Ver, save.RenchanOyaCount, save.GetsureikaiEventId));
        Assert.Equal((5, yakumanCount), (save.Tally.KyokuBattleCount, save.Tally.GetsureiKaiYakumanCount));
        Assert.Equal(text, save.ConvertStrings());
    }

    [Theory]
    [InlineData("record$0$1$2$3$4$5$6", 1, 2)]
    [InlineData("record$0$1$2$3$4$5$6$7$8$9$10$11$12$13$3", 3, 8)]
    public void A_resumed_match_counts_on_from_the_save_and_an_old_one_keeps_the_limit_hands_it_lacks(
        string text,
        int version,
        int mangans
    )
    {
        MahjongManager.Initialize();
        // Leaves a tally from an earlier match. Its 9 riichi must give way to the save's 4. Its 2
        // mangans stay when the save is version 1, which has no such field, and become 8 with
        // version 3.
        MahjongManager.Session!.GoOnFrom(
            new("")
            {
                Tally = new MatchTally { GetsureiKaiManganCount = 2, GetsureiKaiReach = 9 },
            }
        );

        // A replay opened between the two must not disturb the tally that the resume starts from.
        MahjongManager.InitializeReproductionPlayMode(Records.Ready());
        MahjongManager.InitializeRestartHalwayMode(RestartHalfwayData.Create(text)!);

        var tally = MahjongManager.Tally;
        Assert.Equal(
            (version, 4, mangans),
            (MahjongManager.RestartHalfwayVer, tally.GetsureiKaiReach, tally.GetsureiKaiManganCount)
        );
    }

    /// <summary>
    /// Refused are an empty text, eight numbers, which are too many for version 1 and too few for
    /// version 2, and a field that is not a number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("record$0$1$2$3$4$5$6$7")]
    [InlineData("record$0$1$2$x$4$5$6")]
    public void A_damaged_save_is_refused(string text) => Assert.Null(RestartHalfwayData.Create(text));

    [Fact]
    public void A_match_closed_before_the_deal_resumes_with_its_wall_and_its_tally()
    {
        var wall = game.OpenTable(MahjongManager.Initialize).Hand.Table.Record.startYamaHaiOriginalIDList;
        var tally = new MatchTally { KyokuBattleCount = 3, GetsureiKaiManganCount = 1 };
        // Set after the table has opened, so the resumed match can have this tally only from the
        // save.
        MahjongManager.Session!.GoOnFrom(new("") { Tally = tally });

        var director = CloseAndResume();

        game.AwaitQuestion(director);
        Assert.Equal(wall, director.Hand.Table.Record.startYamaHaiOriginalIDList);
        Assert.Equal(tally, MahjongManager.Tally);
    }

    [Fact]
    public void A_match_closed_after_passing_the_options_asks_for_the_discard_at_normal_speed()
    {
        game.AwaitQuestion(game.PlayOn(Records.Ready()));
        // Passing declines riichi but still leaves a discard to make. The resumed game must
        // remember the pass and not offer the options again.
        game.ClickText(ControlTexts.Pass);

        var director = CloseAndResume();

        Assert.Equal(QuestionKind.Discard, game.AwaitQuestion(director).Kind);
        // Catching up runs the clock faster than 1, so both speeds must be back to normal when the
        // user is asked.
        Assert.Equal((1, MahjongManager.TimeIntervalDefault), (Clock.TimeScale, MahjongManager.TimeInterval));
    }

    [Fact]
    public void A_win_is_counted_once_wherever_the_game_is_closed_and_the_stop_question_is_asked_again()
    {
        game.AwaitQuestion(game.PlayOn(Records.Complete(Records.FirstHand with { Kyoku = 4 })));
        game.ClickText(ArtTexts.Tsumo);
        // The win is declared but not yet settled, so the first closing falls between the two.
        Assert.Equal(0, handsCounted);

        Assert.Equal(QuestionKind.Stop, Asked(CloseAndResume()));
        // The second closing comes while the Stop question is open, after the win has been
        // settled.
        var director = CloseAndResume();
        Assert.Equal(QuestionKind.Stop, Asked(director));
        game.ClickText(ControlTexts.AgariDomeYes);
        // Pausing would save a match still in progress; this one is over, so nothing may be
        // written.
        game.SetPaused(true);

        Assert.True(director.Shukyoku);
        Assert.Equal(1, handsCounted);
        Assert.Empty(SaveData.RestartHalfwayData);

        QuestionKind Asked(MahjongManager director) => game.AwaitQuestion(director).Kind;
    }

    [Fact]
    public void Closing_the_game_while_it_catches_up_loses_nothing()
    {
        var record = Records.Ready().After(20);
        var director = game.PlayOn(record);
        // Past step 2 but still restarting, the table shows only part of the record when the game
        // closes.
        game.RunUntil(() => director.GetPaifuIndex() > 2);
        Assert.True(director.IsRestarting);

        CloseAndResume();

        // The whole record must survive, including the steps that had not been shown yet.
        Assert.Equal(record.GetStringFormat(), ReproductionManager.Data.GetStringFormat());
    }

    [Fact]
    public void Leaving_while_it_catches_up_restores_the_clock()
    {
        game.PlayOn(Records.Ready().After(20));
        // A time scale above 1 is the sign that the catch-up is under way.
        game.RunUntil(() => Clock.TimeScale > 1);

        game.Do(MahjongManager.Title);
        game.Step();

        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_save_lasts_while_the_window_is_minimised_and_a_replay_makes_none()
    {
        game.OpenTable(MahjongManager.Initialize);
        game.SetPaused(true);
        Assert.NotEmpty(SaveData.RestartHalfwayData);
        game.SetPaused(false);
        // Coming back removes the save, so it exists only while the game is paused or closed.
        Assert.Empty(SaveData.RestartHalfwayData);

        game.OpenTable(() =>
            MahjongManager.InitializeReproductionPlayMode(Records.Complete().After(1, NakiType.TsumoAgari))
        );
        game.SetPaused(true);
        Assert.Empty(SaveData.RestartHalfwayData);
    }

    private ScriptedGame Start()
    {
        var started = new ScriptedGame(new() { Services = services => services with { Preferences = preferences } });
        // Subscribed anew for each game, since the host belongs to the running one. Hands settled
        // while a record is playing are left out, or a win would count again on each resume.
        ClientHost.Running.Table.HandSettled += (_, _) => handsCounted += ReproductionManager.IsPlaying ? 0 : 1;
        return started;
    }

    private MahjongManager CloseAndResume()
    {
        // The old game must close first, so that what it saves is in the shared store when the
        // next one starts.
        game.Dispose();
        game = Start();
        return game.ResumeFromTitle();
    }
}
