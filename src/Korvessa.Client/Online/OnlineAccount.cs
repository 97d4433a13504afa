using Korvessa.Client.App;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.Online.Friends;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Tournament;

namespace Korvessa.Client.Online;

/// <summary>
/// What the online service has told this device about the signed-in account. It lives in the account's scope, so a
/// copy restored from the server, or brought by a device transfer, starts from nothing.
/// </summary>
public sealed class OnlineAccount
{
    /// <summary>The one of the running client. Read it through the views that name each part.</summary>
    public static OnlineAccount Current => ClientScopes.Account.Get<OnlineAccount>();

    /// <summary>The lobby's state as the server last sent it.</summary>
    public OnlineJson? Lobby { get; set; }

    /// <summary>The player's standing with the online service, as last received.</summary>
    public OnlineUserJson? User { get; set; }

    /// <summary>Online play was open at the last check.</summary>
    public bool IsOpen { get; set; }

    /// <summary>The management list as last received, also one whose master switch is off.</summary>
    public ManagerJson? Management { get; set; }

    /// <summary>The monthly tournament's state, where a test or a tool has put it.</summary>
    public GetsureiKaiJson? Tournament { get; set; }

    /// <summary>The tournament's screen may still ask for a name; it does so once.</summary>
    public bool MayAskName { get; set; } = true;

    /// <summary>The friend room that the player is in, as the server confirmed it; null outside one.</summary>
    public FriendRoom? FriendRoom { get; set; }
}
