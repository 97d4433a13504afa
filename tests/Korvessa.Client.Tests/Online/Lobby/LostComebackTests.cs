/*
 * Plays a player who returns for a match result that the server claims to hold but cannot deliver.
 * The saved room id leads to the rejoin button on the title screen, the comeback fails, and the
 * lobby must then work as usual. ClaimsAResult is put in place of the server's IHeldMatches to
 * cause this.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Rules;
using Korvessa.Server.Matches;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Client.Tests.Online.Lobby;

public sealed class LostComebackTests
{
    [Fact]
    public void A_result_that_is_gone_by_the_time_it_is_asked_for_ends_in_a_usable_lobby()
    {
        using var server = new LoopbackServer(options =>
            options with
            {
                ReplaceServices = services => services.AddSingleton<IHeldMatches, ClaimsAResult>(),
            }
        );
        using var game = new ScriptedGame(new() { Server = server });
        _ = new StagedLadder(game);
        SaveData.RoomIdSave = "gone";

        game.Enter(SceneName.Title);
        game.ClickText(EntryTexts.Rejoin);
        game.RunUntilAnswered(() => game.Shows(LobbyTexts.ComebackFailed));
        Assert.NotNull(Room.Instance.user);
        // Restore must be cleared, or the lobby would still count as coming back to a match.
        Assert.False(OnlineHomeManager.Restore);

        game.AwaitLobby();
        game.ClickText(CommonTexts.Close);
        // Starting a normal match proves that the connection is usable after the failure.
        game.Play(GameType.Tonpu);
        Assert.True(Room.Instance.IsConnectEnd);
    }

    /// <summary>
    /// Says for every account that a result is waiting and no match is running.
    /// </summary>
    private sealed class ClaimsAResult : IHeldMatches
    {
        public bool IsPlaying(int accountId) => false;

        public bool HoldsResult(int accountId) => true;
    }
}
