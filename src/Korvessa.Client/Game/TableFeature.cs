/*
 * Registers the table with the client: it lists the types it depends on, adds the offline matches
 * and the hand strip choice as services, and leaves the composing to MahjongManager.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Debug;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Online;
using Korvessa.Client.Table.Controls;

namespace Korvessa.Client.Game;

/// <summary>The table: the game scene and its director, and the computer matches that the title starts and resumes.</summary>
public sealed class TableFeature : ClientFeature
{
    public override IReadOnlyList<Type> Needs =>
        [
            typeof(AccountState),
            typeof(ComputerIcons),
            typeof(DebugSwitches),
            typeof(IRecordTv),
            typeof(IStreaks),
            typeof(OnlineAccount),
            typeof(ServerSettings),
        ];

    public override void AddServices(ClientServices services)
    {
        // OfflineMatches receives the service collection itself, so a service it looks up there
        // must be registered by the time it is used.
        services.Add<IOfflineMatches>(new OfflineMatches(services));
        services.Add(new HandStripChoice());
    }

    public override void Compose(ClientApp app) => MahjongManager.Compose(app);
}
