using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Help.Reports;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Settings;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Online.Lobby.Entry;

/// <summary>The checks before the lobby and before each match. Each refusal opens its own dialog.</summary>
internal static class OnlineGate
{
    private const string BannedUserReport = "BANユーザー";
    private const string BannedDeviceReport = "端末BANユーザー";

    /// <summary>Loads the management list anew, and goes on if it lets the player in and the screen is still there.</summary>
    public static void Pass(Node screen, Action passed)
    {
        LoadEffect.Show();
        Manager.Load(error =>
        {
            LoadEffect.Close();
            if (screen.IsDestroyed)
                return;
            var isLetIn = OnlineGameDebugManager.ForceOpen || !Refuse(error);
            OnlineAccount.Current.IsOpen = isLetIn && OnlineTitleManager.GetOnlineActive();
            if (isLetIn)
                passed();
        });
    }

    /// <summary>Turns a banned player or device away, and reports the attempt.</summary>
    public static bool RefuseBanned()
    {
        var report =
            OnlineTitleManager.OnlineUserJson?.onlineUserDto?.ban > 0 ? BannedUserReport
            : General.BanDeviceUniqueIdentifier.Contains(SaveData.DeviceId) ? BannedDeviceReport
            : null;
        if (report is null)
            return false;
        DefectReportManager.Send(report, SaveData.DeviceId);
        TempDialog.Show(CommonTexts.Notice, EntryTexts.Banned);
        return true;
    }

    private static bool Refuse(string? error)
    {
        if (Manager.ManagerJson is not { } list)
            OnlineMaintenanceDialog.Show(error);
        else if (!Manager.IsPeriod)
            OnlineMaintenanceDialog.Show(Manager.PeriodText);
        else if (Manager.IsVersionUp)
            OnlineMaintenanceDialog.Show(Manager.VersionText, Manager.VersionUrl);
        else if (Manager.IsMaintenance)
            OnlineMaintenanceDialog.Show(Manager.MaintenanceText);
        else if ((list.punishmentSec > 0 ? list.punishmentSec : list.delaySec) is > 0 and var seconds)
            TempDialog.Show(CommonTexts.Notice, Caption.Plain(OnlineTitleManager.GetPunishmentText(seconds)));
        else
            return false;
        return true;
    }
}
