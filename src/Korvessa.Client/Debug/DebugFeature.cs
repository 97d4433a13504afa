using Korvessa.Client.App.Hosting;
using Korvessa.Client.Debug.Game;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Progression;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Debug;

/// <summary>The developer's panels on the title, the table and the diary; each shows only in debug mode.</summary>
public sealed class DebugFeature : ClientFeature
{
    public override IReadOnlyList<Type> Needs =>
        [typeof(ProgressionAccount), typeof(RequestsInFlight), typeof(ServerSettings)];

    public override void AddServices(ClientServices services)
    {
        services.Add(new DebugSwitches());
        // A run starts out of debug mode: the rules stop explaining themselves to the last run's log.
        RulesDebug.Sink = null;
    }

    public override void Compose(ClientApp app)
    {
        TitleDebugPanel.Compose(app);
        GameDebugPanel.Compose(app);
        OnlineDebugPanel.Compose(app);
        DiaryDebug.Compose(app);
    }
}
