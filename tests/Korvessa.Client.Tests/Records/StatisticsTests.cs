/*
 * Plays, resumes, abandons and replays matches through the running client and checks what reaches
 * the local statistics, the match tally and the icon records. The tests share one in-memory
 * PreferenceStore across restarts: Restart disposes the current game and Start builds the next one
 * over the same store, as if the player had closed and reopened the client. Start also subscribes
 * to HandEnded on each new host, so handsEnded keeps an independent count of the hands across
 * those restarts.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Records;
using Korvessa.Client.Table.Controls;
using Korvessa.Client.Table.Results;
using Korvessa.Client.Tests.Game;
using Korvessa.Engine.Storage;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Statistics;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Statistics.RecordType;
using HandRecords = Korvessa.Client.Tests.Game.Records;

namespace Korvessa.Client.Tests.Records;

public sealed class StatisticsTests : IDisposable
{
    private readonly PreferenceStore preferences = PreferenceStore.InMemory();
    /// <summary>
    /// Keyed by Ba, Kyoku and Honba, so a hand that reports its end again after a resume still
    /// counts as one.
    /// </summary>
    private readonly HashSet<(Fan, int, int)> handsEnded = [];
    /// <summary>
    /// Restart replaces this game after disposing it, so Dispose has only the latest one to
    /// release.
    /// </summary>
    private ScriptedGame game;

    public StatisticsTests() => game = Start();

    public void Dispose() => game.Dispose();

    private static RecordData Local => RecordData.Local;

    [Fact]
    public void A_match_closed_mid_hand_and_at_a_result_is_counted_once()
    {
        var director = game.OpenTable(() =>
        {
            // Starting at the third hand leaves little of the match to play before the settlement.
            MahjongManager.Initialize(HandRecords.Rules);
            MahjongManager.Session!.MoveTo(MahjongManager.Match! with { Kyoku = 3 });
        });
        // Three discards make sure that the first restart falls in the middle of a hand.
        PlayUntil(() => director.User.State.Discards.Count >= 3);

        director = Resume();
        PlayUntil(() => director.Results is not null);
        // The match must still have hands to come at this result, or the second restart would have
        // nothing to resume.
        Assert.False(director.Shukyoku);

        Resume();
        PlayUntil(() => game.Find<SeisanDialog>() is not null);

        var hands = handsEnded.Count;
        // Had either restart counted a hand twice, or lost one, the tally or the stored count
        // would differ from the distinct hands seen.
        Assert.Equal(
            (hands, hands, 1),
            (MahjongManager.Tally.KyokuBattleCount, Local[kyokuCount], Local[toufusenCount])
        );
        // The four place counters have consecutive values, so adding 0 to 3 reaches each of them.
        // A sum of 1 means that one place was recorded, whichever it was.
        Assert.Equal(1, Enumerable.Range(0, 4).Sum(place => Local[userRank1Count + place]));
        Assert.Equal(1, UserIconRecord.GetKey(UserIconRecordType.NormalPlayCount));
    }

    [Fact]
    public void Declining_to_resume_after_a_restart_ends_the_winning_streak()
    {
        game.AwaitQuestion(game.PlayOn(HandRecords.Ready()));
        (Local[nowRensho], Local[nowRenshoPoint], Local[bestRensho]) = (2, 80000, 2);

        // The restart leaves the unfinished match in the store, which is what makes the title
        // offer to resume it.
        Restart();
        Assert.True(ReproductionManager.IsPlaying);
        game.Do(() => SceneChange.FadeIn(SceneName.Title));
        game.ClickText(CommonTexts.Close);
        game.ClickText(TitleTexts.Play);
        Assert.True(game.Shows(TitleTexts.AbandonWarning));
        game.ClickText(TitleTexts.Abandon);
        game.RunUntil<MahjongManager>();

        // Abandoning clears the running streak and its points but leaves the best streak of 2
        // untouched.
        Assert.Equal((0, 0, 2), (Local[nowRensho], Local[nowRenshoPoint], Local[bestRensho]));
    }

    [Fact]
    public void A_replay_and_a_three_player_game_count_no_statistics_but_the_icons_count_a_live_win_and_match()
    {
        var record = HandRecords.Complete(HandRecords.FirstHand with { Kyoku = 4 }).After(1, NakiType.TsumoAgari);
        Watch(() => MahjongManager.InitializeReproductionPlayMode(record));
        // The replay has run to its end by now, so the single match counted further down can come
        // only from the live game.
        Assert.Equal(0, UserIconRecord.GetKey(UserIconRecordType.NormalPlayCount));

        var sanma = HandRecords.Rules.With(SettingType.Sanma, true);
        var lastHand = MatchState.Start(sanma) with { Kyoku = 3 };
        // The thirteen tiles wait on 1s or 4s beside 23s. The shape is an ordinary one; the win
        // counts as a yakuman because it is drawn on the first turn.
        var director = game.PlayOn(
            lastHand.CreateRecord(new FixedWall(sanma).Hand(0, "999m456p678s23s55p").Draws("4s").Build())
        );
        game.AwaitQuestion(director);
        game.ClickText(ArtTexts.Tsumo);
        new ClickingUser(game, new Random(1)).PlayUntil(() => game.Find<SeisanDialog>() is not null);

        Assert.Equal(3, director.AllPlayer.Count);
        Assert.DoesNotContain(RecordTypes.Inherited, type => Local[type] != 0);
        Assert.Equal(
            (1, 1),
            (
                UserIconRecord.GetKey(UserIconRecordType.NormalPlayCount),
                UserIconRecord.GetKey(UserIconRecordType.YakumanCount)
            )
        );
    }

    /// <summary>
    /// Runs the replay to its end and then one second more, so that a statistic written just after
    /// the end would be noticed as well.
    /// </summary>
    private void Watch(Action setUp)
    {
        var director = game.OpenTable(setUp);
        game.RunUntil(() => director.Shukyoku, seconds: 120);
        game.RunFor(1);
        Assert.DoesNotContain(RecordTypes.Inherited, type => Local[type] != 0);
    }

    private ScriptedGame Start()
    {
        var started = new ScriptedGame(new() { Services = services => services with { Preferences = preferences } })
        {
            FrameSeconds = 0.05f,
        };
        // The event belongs to the host of the game just built, so each restart has to subscribe
        // again; the set itself outlives the hosts.
        ClientHost.Running.Table.HandEnded += (director, _) =>
            handsEnded.Add(director.Hand.Table.Match is var hand ? (hand.Ba, hand.Kyoku, hand.Honba) : default);
        return started;
    }

    /// <summary>
    /// Seeding the clicks with the number of hands tallied so far keeps a run repeatable.
    /// </summary>
    private void PlayUntil(Func<bool> condition) =>
        new ClickingUser(game, new Random(MahjongManager.Tally.KyokuBattleCount)).PlayUntil(condition);

    private MahjongManager Resume()
    {
        Restart();
        return game.ResumeFromTitle();
    }

    private void Restart()
    {
        game.Dispose();
        game = Start();
    }
}
