using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Online.Lobby.Guide;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Client.Online.Matches;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Services;

namespace Korvessa.Client.Online;

/// <summary>Online play: the title's way in, the lobby, friend rooms, the wait for a table, and the match on the hub.</summary>
public sealed class OnlineFeature : ClientFeature
{
    public override IReadOnlyList<Type> Needs =>
        [
            typeof(AccountState),
            typeof(DebugSwitches),
            typeof(IBestScores),
            typeof(ILoginBonus),
            typeof(IPassSeason),
            typeof(RequestsInFlight),
            typeof(ServerSettings),
            typeof(ServicesRun),
        ];

    public override void AddServices(ClientServices services)
    {
        services.Add<IOnlineRules>(new TableRules());
        services.Add(new OnlineTuning());
        services.Add(ClientLifetime.Account, () => new OnlineAccount());
        services.Add(ClientLifetime.Match, () => new OnlineMatchNotes());
    }

    public override void Compose(ClientApp app)
    {
        // The journal is kept for the threads of the hub; a run starts it empty, as each online match does.
        OnlineLog.Reset();
        var tuning = app.Services.Get<OnlineTuning>();
        app.GeneralRow(GeneralRow.Tunables, row => tuning.Take(row.string1));
        OnlineHomeManager.Compose(app);
        OnlineTitleManager.Compose(app);
        MatchingGameWaitController.Compose(app);
        OnlineGameManager.Compose(app);
    }
}
