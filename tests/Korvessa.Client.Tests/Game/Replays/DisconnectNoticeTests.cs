/*
 * Replays a recorded hand with a log of disconnects attached, and counts the notices on screen
 * with the debug mode on and off.
 */
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Protocol.Hub;

namespace Korvessa.Client.Tests.Game.Replays;

public sealed class DisconnectNoticeTests : IDisposable
{
    private const string Dropped = "ユーザー1が\nDisconnect";

    private readonly ScriptedGame game = new() { FrameSeconds = 0.05f };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_debug_replay_tells_of_each_drop_at_its_step(bool debugMode, int shown)
    {
        var log = new DisconnectInfoData();
        // The text logs three drops. Two have been announced by the time the replay reaches step
        // 3, so the expected count is 2 and not 3; without debug mode it is 0.
        Assert.True(log.SetInfo("1=2|3|10:2~2|3|10:5~0|9|11:0"));
        MahjongDebugManager.DebugMode = debugMode;

        var origin = new ReplayOrigin { Disconnects = log, IsOnlineTab = true };
        var director = game.OpenTable(() =>
            MahjongManager.Start(MatchContext.Replay(Records.Ready().After(40), origin: origin))
        );
        game.RunUntil(() => director.GetPaifuIndex() >= 3);

        Assert.Equal(shown, game.Texts.Count(text => text.StartsWith(Dropped, StringComparison.Ordinal)));
    }
}
