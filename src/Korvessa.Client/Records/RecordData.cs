using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Wire;
using Korvessa.Rules.Statistics;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Records;

/// <summary>One of the sets of statistics that the device keeps, each under a prefix of its own.</summary>
public sealed class RecordData : IStatistics
{
    private readonly string prefsKey;

    private RecordData(string prefsKey) => this.prefsKey = prefsKey;

    /// <summary>Four-player matches against the computer. They are counted here, and only travel in the backup.</summary>
    public static RecordData Local { get; } = new("Record");

    public int this[RecordType type]
    {
        get => Store.GetInt(KeyOf(type));
        set => Saving.SetInt(KeyOf(type), value);
    }

    /// <summary>Online matches, as the server last reported them.</summary>
    public static RecordData Online(bool isSanma) => new(isSanma ? "RecordOnlineSanma" : "RecordOnline");

    public string GetInheritanceString() =>
        RecordContent.Join(RecordTypes.Inherited.Select(type => new RecordContent((int)type, this[type])));

    public void SetInheritanceString(string? data)
    {
        DeleteAllValue();
        foreach (var entry in RecordContent.ParseAll(data))
        {
            if (entry.KeyInt is { } number)
                Store.SetInt(KeyOf((RecordType)number), entry.Value);
        }
    }

    public void DeleteAllValue()
    {
        foreach (var type in RecordTypes.Inherited)
            Store.DeleteKey(KeyOf(type));
    }

    private string KeyOf(RecordType type) => FormattableString.Invariant($"{prefsKey}{(int)type}");
}
