/*
 * Fills the static state that the lobby, the tournaments and the friend rules keep for an account,
 * has the host renew the account, and checks that all of it is gone.
 */
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Online.Tournament;
using Korvessa.Protocol.Tournament;

namespace Korvessa.Client.Tests.Online.Lobby;

public sealed class OnlineAccountTests : LobbyTest
{
    [Fact]
    public void A_copy_from_the_server_leaves_nothing_of_what_the_online_service_told_the_old_account()
    {
        Game.EnterLobby();
        Game.Do(() => FriendRule.SetCustamRule(new FriendGameSettingData().GetStringFormat(), cpuCount: 2));
        StagedTournament.Hold(new GetsureiKaiJson());
        // The state is shown to be present first, because the checks after the renewal would also
        // pass on flags and data that had never been set.
        Assert.True(OnlineTitleManager.OnlineActive && Manager.IsActive && FriendRule.FriendActive);
        Assert.NotNull(OnlineHomeManager.OnlineJsonData);
        Assert.NotNull(OnlineTitleManager.OnlineUserJson);

        Game.Do(() => Game.Host.RenewAccount());

        Assert.False(OnlineTitleManager.OnlineActive || Manager.IsActive || FriendRule.FriendActive);
        Assert.Null(OnlineHomeManager.OnlineJsonData);
        Assert.Null(OnlineTitleManager.OnlineUserJson);
        Assert.Null(GetsureiKaiManager.GetsureiKaiJsonData);
        Assert.Null(FriendRule.CPUCount);
    }
}
