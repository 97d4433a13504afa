using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Online.Lobby.Guide;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Client.Online.Matches;

namespace Korvessa.Client.Online;

/// <summary>Online play: the title's way in, the lobby, friend rooms, the wait for a table, and the match on the hub.</summary>
public sealed class OnlineFeature : ClientFeature
{
    public override void AddServices(ClientServices services)
    {
        services.Add<IOnlineRules>(new TableRules());
        services.Add(new OnlineTuning());
        services.Add(ClientLifetime.Account, () => new OnlineAccount());
        services.Add(ClientLifetime.Match, () => new OnlineMatchNotes());
    }

    public override void Compose(ClientApp app)
    {
        var tuning = app.Services.Get<OnlineTuning>();
        app.GeneralRow(GeneralRow.Tunables, row => tuning.Take(row.string1));
        OnlineHomeManager.Compose(app);
        OnlineTitleManager.Compose(app);
        MatchingGameWaitController.Compose(app);
        OnlineGameManager.Compose(app);
    }
}
