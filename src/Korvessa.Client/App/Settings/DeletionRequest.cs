/*
 * Runs account deletion as a chain of callbacks: the question dialog's confirmation posts the
 * request, and the reply decides what follows. Only an accepted reply changes the save data and
 * leads on to the AccountRemove scene.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.App.Settings;

/// <summary>Asks the server to delete the account. Once it has agreed, the game only shows the deletion screen.</summary>
public static class DeletionRequest
{
    public static void Ask() =>
        Dialog.Ask(
            SettingTexts.DeleteAccount,
            SettingTexts.DeleteQuestion,
            SettingTexts.Delete,
            UpdateUserDeleteRequest
        );

    private static void UpdateUserDeleteRequest()
    {
        // Shown until Receive closes it, which it does first, whatever the reply.
        LoadEffect.Show();
        new UpdateUserDeleteRequest().Post(Receive);
    }

    private static void Receive(DeleteRequestMpo? reply)
    {
        LoadEffect.Close();
        // A missing reply also lands here, since null differs from Accepted; it then gets the
        // general failure text, not the refusal.
        if (reply?.errorCode != DeleteRequestMpo.Accepted)
        {
            var isRefused = reply?.errorCode == DeleteRequestMpo.Refused;
            new TempDialog().Open(default, isRefused ? SettingTexts.DeleteRefused : CommonTexts.RequestFailed);
            return;
        }

        // Stored before the dialog opens, so quitting at the message doesn't lose the accepted
        // request or its account's id.
        SaveData.AccountDeleteRequest = 1;
        SaveData.AccountRemoveRequestGenerateId = User.Current.GenerateId;
        Store.Save();
        new TempDialog().Open(
            SettingTexts.DeleteAccount,
            SettingTexts.DeleteAccepted,
            () => SceneChange.FadeIn(SceneName.AccountRemove)
        );
    }
}
