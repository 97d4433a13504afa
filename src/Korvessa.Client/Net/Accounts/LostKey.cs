using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;
using Korvessa.Client.Net.Backups;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Net.Accounts;

/// <summary>
/// When the profile's key no longer opens the id kept for this server, the game says so before it signs up anew, and
/// offers to bring the account back with a transfer code once the title is reached.
/// </summary>
public static class LostKey
{
    /// <summary>The id for this server was kept, and the key to read it is gone.</summary>
    public static bool IsIdLost =>
        Store.KeysSetAside.Contains(ServerKeys.Of(User.GenerateIdKey)) && User.Current.GenerateId.Length == 0;

    internal static void Compose(ClientApp app) =>
        app.Title.Opened += title =>
        {
            var run = ShellRun.Current;
            if (!run.OffersCode)
                return;
            run.OffersCode = false;
            title.AddPart(new DeviceChengeController()).OpenInheritance();
        };

    /// <summary>Tells the player what was lost and goes on when they have chosen; goes on at once if nothing was.</summary>
    public static void AskThen(Action proceed)
    {
        if (IsIdLost)
            Ask(proceed);
        else
            proceed();
    }

    /// <summary>Tells the player that the id could not be read, and goes on when they have chosen.</summary>
    public static void Ask(Action proceed) =>
        Dialog.Ask(
            AccountTexts.KeyLostTitle,
            AccountTexts.KeyLostHelp,
            AccountTexts.UseCode,
            () =>
            {
                ShellRun.Current.OffersCode = true;
                proceed();
            },
            proceed,
            AccountTexts.StartAsNew
        );
}
