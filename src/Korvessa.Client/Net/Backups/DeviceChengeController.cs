using Korvessa.Client.App.Flow;
using Korvessa.Client.Net.Accounts;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Net.Backups;

/// <summary>
/// Moves an account between devices: the old one gets a code, and the new one enters it. Each backs up first.
/// </summary>
public sealed class DeviceChengeController : Behaviour
{
    private CodeEntryDialog? entry;

    /// <summary>On the old device: gets a code and shows it.</summary>
    public void Issue() =>
        AfterBackup(() =>
            new CreateChangeCodeRequest().Post(code =>
            {
                LoadEffect.Close();
                if (code is null)
                    WebService.LogOutcome(null);
                else if (!IsDestroyed)
                    new IssuedCodeDialog(code).Open();
            })
        );

    /// <summary>On the new device: asks for the code.</summary>
    public void OpenInheritance() => (entry = new CodeEntryDialog(Inheritance)).Open();

    /// <summary>Takes over the account that a code belongs to. The device keeps its own id.</summary>
    public void Inheritance(string name, string password)
    {
        if (name.Length > 0 && password.Length > 0)
            AfterBackup(() => new ExecuteDeviceChangeRequest(name, password).Post(ReceiveTakeOver));
    }

    private static void AfterBackup(Action request)
    {
        // The cover stops clicks, but not a second press of Enter.
        if (LoadEffect.IsShown)
            return;

        LoadEffect.Show();
        CloudSave.RecordSaveServer(
            saved =>
            {
                if (saved)
                    request();
                else
                    End(CommonTexts.Error, AccountTexts.TransferFailed);
            },
            CloudSave.RecordLoadServer
        );
    }

    private static string RefusalText(TransferResult? result) =>
        result switch
        {
            TransferResult.WrongCode => AccountTexts.WrongCode,
            TransferResult.Expired => AccountTexts.CodeExpired,
            TransferResult.AlreadyUsed => AccountTexts.CodeUsed,
            TransferResult.Locked => AccountTexts.CodeLocked,
            TransferResult.OwnCode => AccountTexts.OwnCode,
            TransferResult.InMatch => AccountTexts.InMatch,
            _ => AccountTexts.TransferFailed,
        };

    /// <summary>The message outlives the scene, which a restore replaces before anyone could read it.</summary>
    private static void End(Caption title, Caption message)
    {
        LoadEffect.Close();
        var dialog = new TempDialog();
        dialog.Open(title, message, Stage.Keep(new Node { dialog }, Layers.Popup).Destroy);
    }

    private void ReceiveTakeOver(DeviceChangeJson? reply)
    {
        var result = (TransferResult?)reply?.errorCode;
        if (result == TransferResult.Success && CloudSave.Restore(reply!.dto, reply.diarySaveData))
        {
            entry?.Close();
            End(CommonTexts.Notice, AccountTexts.TransferDone);
        }
        else
            End(CommonTexts.Error, RefusalText(result));
    }
}
