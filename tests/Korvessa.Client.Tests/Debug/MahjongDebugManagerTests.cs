/*
 * Checks the rules that the static debug switches and their log keep. Values can be stored at any
 * time, but reads give the ordinary defaults until DebugMode is on, and starting a client clears
 * them. The state is static, so each test first creates a ScriptedGame.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.Debug;
using Korvessa.Rules.Wording;
using static Korvessa.Client.Debug.MahjongDebugManager;

namespace Korvessa.Client.Tests.Debug;

public sealed class MahjongDebugManagerTests
{
    [Fact]
    public void NothingActsOutsideTheDebugMode()
    {
        using var game = new ScriptedGame();
        (AINakiRandamPar, UserUseAi, TsumoDebugID, DaHaiSelectForceDebugID) = (40, true, 5, 7);
        (OnlineGameDebugManager.Debug_ErrorActive, OnlineGameDebugManager.SinglePlay) = (false, true);
        StartDebugDialogOpen = true;
        DebugLogPrint("unheard");
        // The stored values are masked, not refused: the same reads give them back below once the
        // mode is on, with nothing set again.
        Assert.Equal((-1, false, false, false), (AINakiRandamPar, UseDaiuchi, NotDataSend, RulesDebug.IsOn));
        Assert.Equal((-1, -1, false), (TsumoDebugID, DaHaiSelectForceDebugID, StartDebugDialogOpen));
        // Debug_ErrorActive is masked the other way round: outside the mode it reads true although
        // false was stored.
        Assert.Equal((true, false), (OnlineGameDebugManager.Debug_ErrorActive, OnlineGameDebugManager.SinglePlay));
        Assert.Empty(LogList);

        DebugMode = true;
        Assert.Equal((40, true, true, true), (AINakiRandamPar, UseDaiuchi, NotDataSend, RulesDebug.IsOn));
        Assert.Equal((5, 7, true), (TsumoDebugID, DaHaiSelectForceDebugID, StartDebugDialogOpen));
        Assert.Equal((false, true), (OnlineGameDebugManager.Debug_ErrorActive, OnlineGameDebugManager.SinglePlay));
    }

    [Fact]
    public void TheLogCutsLongEntriesAndHearsOnlyTheGamesOwnThread()
    {
        using var game = new ScriptedGame();
        DebugMode = true;
        var longest = new string('x', 2000);
        DebugLogPrint("");
        DebugLogPrint(longest);
        RulesDebug.Print(longest + "y");
        var server = new Thread(() => RulesDebug.Print("from the server"));
        server.Start();
        server.Join();

        // The empty entry is dropped, 2000 characters pass whole, and 2001 are cut to 2000 plus
        // the mark. Join has let the other thread finish, so its line is absent, not late.
        Assert.Equal([longest, longest + "\n・・・"], LogList);
        Assert.Equal(1, LogPrintIndex);
    }

    [Fact]
    public void A_new_client_keeps_nothing_that_the_last_ones_developer_set()
    {
        using var game = new ScriptedGame();
        DebugMode = true;
        (TsumoDebugID, TsumoTargetDebugID, OnlineGameDebugManager.SinglePlay) = (5, 2, true);
        StartTeHaiDebugActive[1] = true;
        DebugLogPrint("heard");

        game.Do(() => ClientHost.Start(game.Host.Options));

        Assert.False(DebugMode);
        Assert.False(RulesDebug.IsOn);
        // Reads outside the mode give defaults anyway, so it must be on again to show that the
        // stored values are really gone.
        DebugMode = true;
        Assert.Equal(
            (Off, 0, false, false),
            (TsumoDebugID, TsumoTargetDebugID, OnlineGameDebugManager.SinglePlay, StartTeHaiDebugActive[1])
        );
        Assert.Empty(LogList);
    }
}
