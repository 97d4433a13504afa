using Korvessa.Client.App.Hosting;
using Korvessa.Client.Debug.Game;

namespace Korvessa.Client.Debug;

/// <summary>The developer's panels on the title, the table and the diary; each shows only in debug mode.</summary>
public sealed class DebugFeature : ClientFeature
{
    public override void AddServices(ClientServices services) => services.Add(new DebugSwitches());

    public override void Compose(ClientApp app)
    {
        TitleDebugPanel.Compose(app);
        GameDebugPanel.Compose(app);
        OnlineDebugPanel.Compose(app);
        DiaryDebug.Compose(app);
    }
}
