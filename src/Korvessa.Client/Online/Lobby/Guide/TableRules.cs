using Korvessa.Client.App.Settings;
using Korvessa.Client.Game;

namespace Korvessa.Client.Online.Lobby.Guide;

/// <summary>The rules of the online table in play, for its pause panel.</summary>
internal sealed class TableRules : IOnlineRules
{
    public void OpenForTable() =>
        OnlineRuleDialog.OpenForTable(MahjongManager.IsSanmaMode, MahjongManager.Session?.Context.FriendRules);
}
