/*
 * Plugs the shell into the client: AddServices supplies the state objects that its screens use,
 * and Compose registers scenes, the tap effect and the backup section. Most of the wiring is left
 * to the Compose methods of the screens, such as SettingScreen, which adds its own scene and title
 * entry.
 */
using Korvessa.Client.App.Download;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Startup.Outside;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Debug;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Net.Backups;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Services;
using Korvessa.Client.Ui.Effects;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Client.App;

/// <summary>
/// The frame of the game: start-up and login, the download, the title and its menu, the settings, the account's
/// transfer and removal, and the settings' part of a backup.
/// </summary>
public sealed class ShellFeature : ClientFeature
{
    public override IReadOnlyList<Type> Needs =>
        [typeof(DebugSwitches), typeof(IOfflineMatches), typeof(IOnlineRules), typeof(ServicesRun)];

    /// <summary>
    /// The first four are handed over as ready objects. The account's and the match's state come as
    /// factories with a lifetime, so that a new object can be made for another account or match.
    /// </summary>
    public override void AddServices(ClientServices services)
    {
        services.Add(new ShellRun());
        services.Add(new OutsideServices());
        services.Add(new ServerSettings());
        services.Add(new RequestsInFlight());
        services.Add(ClientLifetime.Account, () => new AccountState());
        services.Add(ClientLifetime.Match, () => new ComputerIcons());
    }

    public override void Compose(ClientApp app)
    {
        SoundManager.Initialize();
        Stage.Backdrop = Theme.Night;
        Stage.Keep(new TapAnimeController(), Layers.Tap);
        MainManager.Compose(app);
        // Scenes are registered as factories, so composing builds none of these screens yet.
        app.Scene(SceneName.DownLoad, () => new AssetDownLoad(new BundledCatalogue()));
        TitleManager.Compose(app);
        SettingScreen.Compose(app);
        LostKey.Compose(app);
        app.Scene(SceneName.AccountRemove, () => new AccountRemoveManager());
        // The two methods are a pair: the second must understand what the first wrote, including
        // lines from backups made earlier.
        app.Backup(BackupSection.Settings, SettingManager.GetInheritanceString, SettingManager.SetInheritanceString);
    }
}
