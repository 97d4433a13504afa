/*
 * Checks what the title does when an interrupted match is saved: it asks whether to resume or
 * abandon before it goes where the player wanted. The test class itself plays the IOfflineMatches
 * feature and writes each request into calls, so the order of the steps can be compared as text.
 * Read hands out the prepared record, shaped by the version, tournament and streak fields, which a
 * test sets before it clicks an entry.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Engine.Input;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Tests.App.Title;

public sealed class ResumeTests : IOfflineMatches, IDisposable
{
    private const string Save = "a save";

    private readonly ScriptedGame game;
    private readonly List<string> calls = [];
    /// <summary>
    /// East is over and this is the third hand of the south round with one counter, which gives the
    /// 南三局 一本場 in the expected text. Two seats tie on 27000, so the place shown there depends on
    /// how ties are ranked.
    /// </summary>
    private readonly ReproductionKyokuData record = new MatchState
    {
        Rules = RuleValues.Default.With(SettingType.BattleType, 2),
        PlayerPoint = [27000, 20000, 27000, 26000],
        Ba = Fan.Nan,
        Kyoku = 3,
        Honba = 1,
    }.CreateRecord([]);
    private int version = 3;
    private bool isTournament = true;
    private bool hasStreak = true;

    /// <summary>
    /// xUnit creates a new instance for each case, so the fields, the call list and the game start
    /// fresh every time.
    /// </summary>
    public ResumeTests()
    {
        // The single action lets a test tell a kept replay from one that was emptied.
        record.recordReproductionList.Add(new ReproductionAction());
        game = new(
            new()
            {
                WithServer = true,
                Language = LANGUAGE.Japanese,
                Features = StandIn.Among<IOfflineMatches>(_ => this),
            }
        );
        game.Register();
        // An empty scene stands in for the table, so arriving there builds no match.
        SceneChange.Register(SceneName.Game, () => []);
        SaveData.RestartHalfwayData = Save;
        game.Enter(SceneName.Title);
    }

    [Theory]
    [InlineData(TitleTexts.Play, SceneName.Game, "streak forget forget new")]
    [InlineData(CommonTexts.Settings, SceneName.Setting, "streak forget")]
    public void Abandoning_ends_the_streak_and_goes_where_the_player_wanted(string entry, SceneName scene, string done)
    {
        game.ClickText(entry);
        Assert.Contains("再開する対局\n月例会 半荘戦 南三局 一本場 現在2位", game.Texts);
        Assert.True(game.Shows(TitleTexts.AbandonTournamentWarning));
        // Escape decides nothing: after half a second the scene, the save and the empty call list
        // are as before, and the same entry asks again.
        game.Press(Key.Escape);
        game.RunFor(0.5f);
        Assert.Equal((SceneName.Title, Save, 0), (SceneChange.Current, SaveData.RestartHalfwayData, calls.Count));

        game.ClickText(entry);
        game.ClickText(TitleTexts.Abandon);

        game.AwaitScene(scene);
        // Abandoning ends the streak and forgets the record in both cases. Going on to play then
        // forgets once more and sets up a new match.
        Assert.Equal((done, ""), (string.Join(' ', calls), SaveData.RestartHalfwayData));
    }

    [Theory]
    [InlineData(3, "resume with 1 actions")]
    [InlineData(2, "resume with 0 actions")]
    public void Resuming_goes_to_the_table_whatever_the_player_wanted(int saved, string done)
    {
        // Setting the version this late works because Read looks at the field only when an entry
        // is clicked. Version 3 keeps the recorded action, while version 2 resumes with an emptied
        // list.
        version = saved;

        game.ClickText(CommonTexts.Settings);
        game.ClickText(TitleTexts.Resume);

        game.AwaitScene(SceneName.Game);
        // Resuming is the only call, so neither the streak nor the record is touched, and the save
        // is cleared.
        Assert.Equal((done, ""), (Assert.Single(calls), SaveData.RestartHalfwayData));
    }

    [Theory]
    [InlineData(true, true, TitleTexts.AbandonTournamentWarning)]
    [InlineData(true, false, TitleTexts.AbandonTournamentNoStreakWarning)]
    [InlineData(false, true, TitleTexts.AbandonWarning)]
    [InlineData(false, false, TitleTexts.AbandonNoStreakWarning)]
    public void The_warning_speaks_of_a_winning_streak_only_to_a_player_who_has_one(
        bool tournament,
        bool streak,
        string warning
    )
    {
        (isTournament, hasStreak) = (tournament, streak);

        game.ClickText(TitleTexts.Play);

        string[] warnings =
        [
            TitleTexts.AbandonTournamentWarning,
            TitleTexts.AbandonTournamentNoStreakWarning,
            TitleTexts.AbandonWarning,
            TitleTexts.AbandonNoStreakWarning,
        ];
        // Single demands that exactly one of the four texts is shown, so a second warning beside
        // the right one fails too.
        Assert.Equal(warning, Assert.Single(warnings, game.Shows));
    }

    [Fact]
    public void A_damaged_save_is_dropped_without_a_question()
    {
        // Read returns null for a text other than Save. The title then clears the save and goes on
        // to the settings without calling the feature further.
        SaveData.RestartHalfwayData = "damaged";

        game.ClickText(CommonTexts.Settings);

        game.AwaitScene(SceneName.Setting);
        Assert.Equal((0, ""), (calls.Count, SaveData.RestartHalfwayData));
    }

    /// <summary>
    /// The interface demands this event, but these tests never raise it, so subscribers need not be
    /// kept.
    /// </summary>
    event Action? IOfflineMatches.Abandoned
    {
        add { }
        remove { }
    }

    public void Dispose() => game.Dispose();

    void IOfflineMatches.SetUpNew() => calls.Add("new");

    void IOfflineMatches.ForgetRecord() => calls.Add("forget");

    void IOfflineMatches.EndWinningStreak() => calls.Add("streak");

    /// <summary>
    /// The actions are counted when the resume delegate runs, not when the record is read, so the
    /// text shows what the client did to the list in between.
    /// </summary>
    InterruptedMatch? IOfflineMatches.Read(string save) =>
        save == Save
            ? new(
                record,
                isTournament,
                version,
                () => calls.Add($"resume with {record.recordReproductionList.Count} actions")
            )
            {
                EndsStreak = hasStreak,
            }
            : null;
}
