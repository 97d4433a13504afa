using Korvessa.Client.App.Hosting;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Resuming;

namespace Korvessa.Client.Records;

/// <summary>The player's records: what each hand and match adds to them, their parts of a backup, and the records scene.</summary>
public sealed class RecordsFeature : ClientFeature
{
    public override void AddServices(ClientServices services)
    {
        var records = new RecordServices();
        services.Add<IStreaks>(records);
        services.Add<IRecordTv>(records);
        services.Add(ClientLifetime.Account, () => new RecordsState());
    }

    public override void Compose(ClientApp app)
    {
        RecordKeeper.Compose(app);
        RecordScreen.Compose(app);
    }
}
