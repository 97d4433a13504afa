using Korvessa.Client.App.Hosting;

namespace Korvessa.Client.Records;

/// <summary>The player's records: what each hand and match adds to them, their parts of a backup, and the records scene.</summary>
public sealed class RecordsFeature : ClientFeature
{
    public override void Compose(ClientApp app)
    {
        RecordKeeper.Compose(app);
        RecordScreen.Compose(app);
    }
}
