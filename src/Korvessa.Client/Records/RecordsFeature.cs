/*
 * Plugs the records into the client: AddServices registers what other features ask of them, and
 * Compose connects the table events, the backup sections and the scene.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Title;
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Net;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Matches;

namespace Korvessa.Client.Records;

/// <summary>The player's records: what each hand and match adds to them, their parts of a backup, and the records scene.</summary>
public sealed class RecordsFeature : ClientFeature
{
    public override IReadOnlyList<Type> Needs =>
        [
            typeof(DebugSwitches),
            typeof(IOfflineMatches),
            typeof(OnlineAccount),
            typeof(OnlineMatchNotes),
            typeof(RequestsInFlight),
        ];

    public override void AddServices(ClientServices services)
    {
        // One instance serves both interfaces; it keeps no state and reads the records when asked.
        var records = new RecordServices();
        services.Add<IStreaks>(records);
        services.Add<IRecordTv>(records);
        // Account lifetime matches RecordsState.Current, which looks the state up in the account
        // scope.
        services.Add(ClientLifetime.Account, () => new RecordsState());
    }

    public override void Compose(ClientApp app)
    {
        RecordKeeper.Compose(app);
        RecordScreen.Compose(app);
    }
}
