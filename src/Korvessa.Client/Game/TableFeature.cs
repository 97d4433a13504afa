using Korvessa.Client.App.Hosting;

namespace Korvessa.Client.Game;

/// <summary>The table: the game scene and its director, and the computer matches that the title starts and resumes.</summary>
public sealed class TableFeature : ClientFeature
{
    public override void Compose(ClientApp app) => MahjongManager.Compose(app);
}
