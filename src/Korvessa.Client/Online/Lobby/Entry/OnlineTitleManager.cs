using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Debug;
using Korvessa.Client.Help.Names;
using Korvessa.Client.Net;
using Korvessa.Client.Online;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Online.Lobby.Entry;

/// <summary>The online side of the title: it finds out whether play is open, and leads the player into the lobby.</summary>
public sealed class OnlineTitleManager(TitleManager title) : Behaviour
{
    private readonly OnlineButtonFace face = [];

    /// <summary>The player's standing with the online service, as last received.</summary>
    public static OnlineUserJson? OnlineUserJson => OnlineAccount.Current.User;

    /// <summary>Online play was open at the last check.</summary>
    public static bool OnlineActive => OnlineAccount.Current.IsOpen;

    private static bool HasInterruptedMatch => SaveData.RoomIdSave.Length > 0;

    internal static void Compose(ClientApp app)
    {
        app.Title.Opened += title => title.Add(new OnlineTitleManager(title));
        app.TitleEntries[TitleEntry.Online] = TryOnlineHome;
    }

    public static bool GetOnlineActive() => OnlineUserJson is not null && Manager.IsPeriod;

    /// <param name="result">Is told whether a record came. If none did, the earlier one stays.</param>
    public static void GetOnlineUser(Action<bool> result)
    {
        // The title asks for the login bonus at the same time: the balance that it pays is newer than one read before.
        var reportCoin = AccountState.Current.ReportedCoin();
        new GetOnlineUserRequest().Post(reply =>
        {
            if (reply?.onlineUserDto is not { } user)
            {
                result(false);
                return;
            }

            OnlineAccount.Current.User = reply;
            reportCoin(user.coin);
            result(true);
        });
    }

    /// <summary>The wait in minutes, rounded up.</summary>
    public static string GetPunishmentText(int punishmentSec) =>
        Localization.Format(EntryTexts.Penalty, Math.Max(1, Math.Ceiling(punishmentSec / 60.0)));

    /// <summary>What the online button does.</summary>
    public static void TryOnlineHome(TitleManager title) =>
        OnlineGate.Pass(
            title,
            () =>
            {
                ClientHost.Running.Lobby.RaiseEntering();
                if (HasInterruptedMatch)
                    OpenRestore(title);
                else
                    OnlineHome(title);
            }
        );

    protected override void OnCreated()
    {
        OnlineHomeManager.ForgetLastMatch().Forget();
        OnlineAccount.Current.IsOpen = false;
        title.Menu[TitleEntry.Online].AddPart(face);
        GetOnlineUser(hasCome =>
        {
            if (!hasCome)
            {
                face.Show(isCovered: true, label: null);
                return;
            }

            ClientHost.Running.Lobby.RaiseUserLoaded();
            Manager.Load(error => ShowState(hasList: error is null));
        });
    }

    private static void OnlineHome(TitleManager title)
    {
        if (OnlineUserJson is null)
            OnlineMaintenanceDialog.Show(Localization.GetText(CommonTexts.NetworkError));
        if (!OnlineActive)
            return;

        if (NameChengeDialog.BanNameCheck(SaveData.UserName))
        {
            ClientHost.Running.Services.Get<ILoginBonus>().BeforeLobby(() => title.SceneChenge(SceneName.OnlineHome));
            return;
        }

        NameChengeDialog.OpenInputDialog(
            isNamed =>
            {
                if (isNamed)
                    OnlineHome(title);
            },
            forceNameInput: true
        );
    }

    private static void OpenRestore(TitleManager title)
    {
        title.Menu.SetAttention(TitleEntry.Online, true);
        Dialog.Ask(
            EntryTexts.Interrupted,
            EntryTexts.InterruptedNote,
            EntryTexts.Rejoin,
            title.OnlineHomeFromRestore,
            refuse: EntryTexts.Later
        );
    }

    private void ShowState(bool hasList)
    {
        if (IsDestroyed)
            return;
        OnlineAccount.Current.IsOpen = hasList && GetOnlineActive();
        var isForced = OnlineGameDebugManager.ForceOpen;
        face.Show(isCovered: !isForced && !(OnlineActive && Manager.IsTitleButton), Manager.GetTitleLabel());
        if (!hasList)
            return;

        // Under the cover the button still tells why play is closed, unless the server has switched it off.
        title.Menu[TitleEntry.Online].Interactable = isForced || Manager.IsTitleButton;
        if (HasInterruptedMatch)
            OpenRestore(title);
        else
            ClientHost.Running.Lobby.RaiseTitleReady(title);
    }
}
