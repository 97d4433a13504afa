using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Table.Controls;

namespace Korvessa.Client.Game;

/// <summary>The table: the game scene and its director, and the computer matches that the title starts and resumes.</summary>
public sealed class TableFeature : ClientFeature
{
    public override void AddServices(ClientServices services)
    {
        services.Add<IOfflineMatches>(new OfflineMatches(services));
        services.Add(new HandStripChoice());
    }

    public override void Compose(ClientApp app) => MahjongManager.Compose(app);
}
