/*
 * Checks the diary: how entries are parsed and saved, which milestones are written, and how the
 * screen filters and backs them up. Entries pass through DiaryEvents or DiaryData.Import into
 * DiaryData, which keeps them in the preference store. The restart tests share one in-memory store
 * between two games, so the second game sees only what the first one stored. The screen test adds
 * a server, whose clock decides when a month's result may be listed.
 */
using Korvessa.Client.App.Startup;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;
using Korvessa.Protocol.Online;
using Korvessa.Rules;
using Korvessa.Rules.Yaku;
using Korvessa.Server.Backups;

namespace Korvessa.Client.Tests.Progression;

public sealed class DiaryTests
{
    /// <summary>
    /// Fields are split by ↂ and entries by ↇ. The first field is the entry's id and the last is
    /// the value reached, here 100 games, with the mode and the game length just before it.
    /// </summary>
    private const string HundredGames = "12ↂ2ↂ3ↂ2024-01-05 21:03:44ↂ1ↂ0ↂ100";
    private const string BestScore = "3ↂ6ↂ6ↂ2024-01-02 10:00:00ↂ3ↂ1ↂ61200";

    private static DateTime Now => Runtime.Calendar.GetLocalNow().DateTime;

    [Theory]
    [InlineData(HundredGames, "You have played 100 games.\n(Offline, East)")]
    [InlineData("1ↂ0ↂ2ↂ2024-01-01 00:00:00ↂ0", "You started playing Korvessa.")]
    [InlineData("2ↂ1ↂ2ↂ2026-01-01 00:00:00ↂ730", "2 years have passed.")]
    [InlineData("4ↂ5ↂ6ↂ2026-01-01 00:00:00ↂ3ↂ2ↂ102ↂ0ↂ1523.5ↂ7", "December 2025 (Online, 3-Player)")]
    public void An_entry_is_read_shown_and_written_back_unchanged(string line, string shown)
    {
        using var game = new ScriptedGame();

        var entry = DiaryRecordBase.Parse(line)!;

        Assert.StartsWith(shown, entry.GetText());
        Assert.Equal(line, entry.ToSaveString());
    }

    /// <summary>
    /// The pieces are cut short, hold a word where a number belongs, or carry an id that is out of
    /// reach. The last line has the same shape as the two-year entry above, so only its id of
    /// 100001 can get it refused.
    /// </summary>
    [Theory]
    [InlineData("5ↂ2ↂ3")]
    [InlineData("5ↂ2ↂ3ↂ2024-01-05 21:03:44ↂ1")]
    [InlineData("5ↂ7ↂ3ↂ2024-01-05 21:03:44ↂ1")]
    [InlineData("5ↂ1ↂ2ↂ2024-01-05 21:03:44ↂseven")]
    [InlineData("100001ↂ1ↂ2ↂ2024-01-05 21:03:44ↂ7")]
    public void A_damaged_piece_of_a_backup_costs_only_itself_even_after_a_restart(string damaged)
    {
        var profile = PreferenceStore.InMemory();
        var setup = new GameSetup { Services = services => services with { Preferences = profile } };
        using (new ScriptedGame(setup))
        {
            // The damaged piece stands between two good ones, so a parser that stopped at the
            // first failure would lose the hundred games. It is then imported alone, where nothing
            // else can hide its effect.
            DiaryData.Import($"{BestScore}ↇ{damaged}ↇ{HundredGames}");
            DiaryData.Import(damaged);
            DiaryEvents.SaveKazoeYakuman(GameMode.CpuGame, GameType.Tonpu);
        }

        using var restarted = new ScriptedGame(setup);

        // The new yakuman gets id 13, one above the highest good id. Had 100001 or any other
        // damaged id been taken in, the list or the next id would differ.
        Assert.Equal([3, 12, 13], DiaryData.AllData.Select(entry => entry.Id));
        Assert.Equal(61200, DiaryData.GetMaxTensu(GameMode.FreeGame, GameType.Hanchan));
        Assert.Equal(100, DiaryData.GetGameCount(GameMode.CpuGame, GameType.Tonpu));
    }

    [Fact]
    public void A_stored_entry_that_cannot_be_read_is_passed_over_and_keeps_its_place()
    {
        // The preference key under which the entry with id 2 is stored. It must match the key the
        // diary itself builds, or the write below would damage nothing.
        const string SecondEntry = "fSXBsdwW6XZ25jAi2ScCiqFZMkfNwWQp2";
        var profile = PreferenceStore.InMemory();
        var setup = new GameSetup { Services = services => services with { Preferences = profile } };
        using (new ScriptedGame(setup))
        {
            for (var i = 0; i < 3; i++)
                DiaryEvents.SaveKazoeYakuman(GameMode.CpuGame, GameType.Tonpu);
            profile.SetString(SecondEntry, "2ↂ3ↂbroken");
        }

        using var restarted = new ScriptedGame(setup);
        // ToList takes the ids before the next save, so the first assertion sees the diary just as
        // the restart loaded it.
        var listed = DiaryData.AllData.Select(entry => entry.Id).ToList();
        DiaryEvents.SaveKazoeYakuman(GameMode.CpuGame, GameType.Tonpu);

        Assert.Equal([1, 3], listed);
        // The new entry gets id 4 and not the unreadable entry's 2, so the stored text survives
        // and can still be looked at.
        Assert.Equal([1, 3, 4], DiaryData.AllData.Select(entry => entry.Id));
        Assert.Equal("2ↂ3ↂbroken", profile.GetString(SecondEntry));
    }

    [Fact]
    public void Milestones_are_written_once()
    {
        using var game = new ScriptedGame();
        // 99 days and one hour since registering is already enough for the 100-day milestone.
        var registered = Now.AddDays(-99).AddHours(-1);

        // Three rounds repeat the same events. The day and game milestones passed on the way are
        // caught up in round one: 150 games yield entries for 10 and 100, and 151 and 152 add
        // none.
        for (var i = 0; i < 3; i++)
        {
            DiaryEvents.SavePlayDayCount(registered);
            DiaryEvents.SaveGameCount(GameMode.CpuGame, GameType.Tonpu, 150 + i);
            // The dates offered are five days later, one day earlier, then five days later again.
            // The earliest one has to replace the first and then stay.
            DiaryEvents.SaveStartDate(GameMode.CpuGame, registered.AddDays(i == 1 ? -1 : 5));
            DiaryEvents.SaveStartDate(GameMode.FreeGame, Now);
            // Only a higher score counts as a record, so the same 25000 points return false from
            // the second round on.
            Assert.Equal(i == 0, DiaryEvents.SaveMaxTensu(GameMode.FreeGame, GameType.Tonpu, 25000));
        }

        Assert.Equal([7, 30, 100], DiaryData.AllData.OfType<PlayDayCount>().Select(entry => entry.Count));
        Assert.Equal([10, 100], DiaryData.AllData.OfType<GameCount>().Select(entry => entry.Count));
        // Single also shows that the FreeGame start date of now added no entry of its own.
        Assert.Equal(
            registered.AddDays(-1).Date,
            Assert.Single(DiaryData.AllData.OfType<StartDate>()).InsertDatetime.Date
        );
    }

    [Fact]
    public void The_screen_filters_and_backs_up_and_lists_a_months_result_once_it_is_over()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        var ladder = new StagedLadder(game);
        ladder.Finish(1, [1, 1, 1, 2, 1, 1, 1, 1, 1, 1]);
        game.Do(() => MainManager.UserRegisterOrLogin(_ => { }));
        game.AwaitReplies();
        DiaryEvents.SaveYakuman(GameMode.CpuGame, GameType.Tonpu, YakuManName.Daisangen);
        // The ranking entry is saved for the period the server's clock is in, so its month is
        // still running when the screen first opens.
        DiaryEvents.SaveSpecialRanking(
            GameMode.FreeGame,
            GameType.Tonpu,
            OnlinePeriod.Of(game.Server.Clock.GetUtcNow())
        );

        Open(game);
        Assert.Contains("Your first Online game.", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("April 2030", StringComparison.Ordinal));

        // Thirty days carry the server out of April 2030, and only then may the result be told.
        game.Server.Clock.Advance(TimeSpan.FromDays(30));
        Open(game);
        Assert.Contains(
            game.Texts,
            text =>
                text.StartsWith("April 2030", StringComparison.Ordinal)
                && text.EndsWith("1st place.", StringComparison.Ordinal)
        );

        game.Click(game.Find<Chip>(chip => chip.Label.Text == "Yakuman")!);
        Assert.Single(Stage.Root.FindAll<DiaryNode>());

        game.ClickText(DiaryTexts.Backup);
        game.ClickText(DiaryTexts.Backup);
        game.AwaitReplies();
        Assert.True(game.Shows(DiaryTexts.BackedUp));
        // The server must hold the same text that the client would save, which covers the entries
        // hidden by the filter too.
        Assert.Equal(
            DiaryData.ToSaveString(DiaryData.AllData),
            game.Server.Transact(db => BackupTable.LoadDiary(db, 1))
        );
    }

    private static void Open(ScriptedGame game)
    {
        // The old screen goes first, since its texts and nodes would otherwise still be found and
        // counted.
        Stage.Scene.DestroyChildren();
        game.Show(new DiaryManager());
        game.AwaitReplies();
        game.Step();
    }
}
