/*
 * Runs the debug tools: the generators behind the debug dialog, the online switches and panel, the
 * diary debug and the frame counter. Tools report either through files, found with DebugFile, or
 * through LogList, whose last entries the tests read. Much of this state is static, so tests first
 * set a known value or compare against a count taken before.
 */
using Korvessa.Client.Debug;
using Korvessa.Client.Debug.Game;
using Korvessa.Client.Game;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Ui;
using Korvessa.Rules;
using static Korvessa.Client.Debug.MahjongDebugManager;

namespace Korvessa.Client.Tests.Debug;

public sealed class DebugToolsTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The path where the tools are expected to write, inside the data folder of the running game's
    /// profile.
    /// </summary>
    private static string DebugFile(string name) => Path.Join(Runtime.Profile.DataPath, "_Quarn", name);

    [Fact]
    public void The_generators_write_into_a_debug_folder_of_the_profile_and_the_longest_keeps_the_window_going()
    {
        // Debug mode is switched on in the set-up step, before the table is initialized.
        var director = game.OpenTable(() =>
        {
            DebugMode = true;
            MahjongManager.Initialize();
        });
        game.AwaitQuestion(director);
        // The name tries to climb out of the debug folder. The file must appear neither one level
        // up, in the data folder, nor in the profile folder itself.
        game.Do(() => SaveText("/../escaped.txt", "x"));
        Assert.False(File.Exists(Path.Join(Runtime.Profile.DataPath, "escaped.txt")));
        Assert.False(File.Exists(Path.Join(Runtime.Profile.Folder, "escaped.txt")));

        game.Click(Localization.GetText(DebugTexts.Debug));
        Press(DebugTexts.EverySuitKey);
        game.Step(3);
        string[] start = [.. Enumerable.Repeat("", 15), "1", "2", "3", "4", "1", "1", "11", "12", "13", "14"];
        var written = File.ReadAllText(DebugFile("KeyVertCreateAllPaturnTest.txt")).Split('\n');
        Assert.Equal(start, written[..start.Length]);
        // Subtracting '0' turns each character into its digit, so this adds up a key's digits and
        // allows at most 17.
        Assert.DoesNotContain(written, line => line.Sum(digit => digit - '0') > 17);

        Press(DebugTexts.CountLists);
        // The list is awaited frame by frame, so the window has to keep running until the file is
        // there.
        game.RunUntil(() => File.Exists(DebugFile("CombinationOutPut.txt")));
        // These are all ordered ways to reach 14 with four numbers from 2 to 4: four orders of 2,
        // 4, 4, 4 and six of 3, 3, 4, 4, in rising order.
        Assert.Equal(
            "2444\n3344\n3434\n3443\n4244\n4334\n4343\n4424\n4433\n4442\n",
            File.ReadAllText(DebugFile("CombinationOutPut.txt"))
        );
    }

    [Fact]
    public void The_online_switches_flip_and_say_so()
    {
        game.Do(() => DebugMode = true);
        // Starts from a known state: the first call then draws a chance from 10 to 99, and the
        // second sets it back to 0.
        game.Do(() => AINakiRandamPar = Off);
        OnlineDebugPanel.Debug_RandomNaki();
        Assert.InRange(AINakiRandamPar, 10, 99);
        OnlineDebugPanel.Debug_RandomNaki();
        Assert.Equal(0, AINakiRandamPar);
        Assert.Equal("0％の確立でランダムに鳴くよ", LogList[^1]);

        // Begins switched off, so two flips must log first the enabled and then the disabled
        // message.
        OnlineGameDebugManager.Debug_ErrorActive = false;
        OnlineDebugPanel.Debug_ErrorChenge();
        OnlineDebugPanel.Debug_ErrorChenge();
        Assert.Equal(["エラーが有効になったよ！", "エラーが無効になったよ！"], LogList.TakeLast(2));
    }

    [Fact]
    public void The_online_panel_prints_every_tile_of_every_seat_with_its_physical_id()
    {
        var director = game.OpenTable(() =>
        {
            DebugMode = true;
            MahjongManager.Initialize();
        });
        game.AwaitQuestion(director);
        game.Do(() => OnlineDebugPanel.Attach(director).Debug_CurrentPlayerTehai());

        // The log may hold several such entries, and the last belongs to the call just made.
        var lines = LogList.Last(entry => entry.StartsWith("paifuCount", StringComparison.Ordinal)).Split('\n');
        Assert.Equal("current" + director.User.Profile.Name + " 0", lines[1]);
        Assert.Equal(14, lines[2].Count(letter => letter == '\t'));
        Assert.Equal(13, lines[6].Count(letter => letter == '\t'));
    }

    [Fact]
    public void The_diary_debug_writes_every_yakuman_of_every_pair_and_counts_games()
    {
        // The diary may already hold entries, so only the growth is compared.
        var before = DiaryData.AllData.Count;
        DiaryDebug.ClickYakumanAll();
        Assert.Equal(140, DiaryData.AllData.Count - before);

        var counted = DiaryData.GetGameCount(GameMode.CpuGame, GameType.Tonpu);
        // Argument 0 stands for a Tonpu game against the computer, as the count read before and
        // after shows, and each click adds one.
        DiaryDebug.ClickGameCount(0);
        DiaryDebug.ClickGameCount(0);
        Assert.Equal(counted + 2, DiaryData.GetGameCount(GameMode.CpuGame, GameType.Tonpu));
    }

    [Fact]
    public void The_diary_lists_what_its_debug_wrote_once_the_debug_is_closed()
    {
        game.Do(() => DebugMode = true);
        game.Show(new Page(DiaryTexts.Title, () => { }) { new DiaryManager() });
        game.RunFor(0.5f);
        // Makes sure that the text is absent at first, so finding it later proves that closing the
        // debug dialog refreshed the list.
        Assert.DoesNotContain(game.Texts, text => text.Contains("Thirteen Orphans", StringComparison.Ordinal));

        game.ClickText(DebugTexts.Debug);
        game.ClickText(DebugTexts.EveryYakuman);
        game.ClickText(CommonTexts.Close);
        game.RunFor(0.5f);
        Assert.Contains(game.Texts, text => text.Contains("Thirteen Orphans", StringComparison.Ordinal));
    }

    [Fact]
    public void The_frame_rate_is_counted_over_half_a_second_at_least()
    {
        var fps = new FPS();
        // Thirty frames of 0.02 seconds end at 0.6, past the half second that the counter needs
        // before it shows a rate: 1 / 0.02 is 50.
        for (var frame = 1; frame <= 30; frame++)
            fps.Count(frame * 0.02);
        Assert.Equal("50", fps.Text);
    }

    /// <summary>
    /// Clicks an entry of the open debug dialog by its text key. The label may lie outside the
    /// visible part of the list, so it is scrolled into view first. A missing dialog or label
    /// throws here.
    /// </summary>
    private void Press(string key)
    {
        var text = Localization.GetText(key);
        var panel = game.Find<Dialog>(dialog => dialog.Active)!;
        var label = panel.FindAll<Label>().Find(label => label.Text == text)!;
        game.Do(() => panel.FindAll<ScrollView>()[^1].Reveal(label));
        game.Click(text);
    }
}
