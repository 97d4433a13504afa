using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Wire;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Records;

/// <summary>What is kept of one monthly tournament.</summary>
public enum GetsureiKaiRecordType
{
    kyoku,
    battleCount,
    rank,
    topCount,
    secondCount,
    horaCount,
    hojuCount,
    reachCount,
    totalTensu,
}

/// <summary>The counters of past monthly tournaments, by event and game length. No game adds to them: backups carry them.</summary>
public static class GetsureiKaiRecord
{
    /// <summary>The first event that has counters.</summary>
    public const int ServerSaveGetsureiKaiEventEventID = 2;

    /// <summary>
    /// Far beyond any real event. Every event up to the highest has its counters looked up, so a damaged backup or
    /// preference naming a larger one would stall the game.
    /// </summary>
    public const int MostEventId = 10_000;

    private const string EventIDMaxKey = "EventIDMaxKey";
    private const string TofuKey = "GetsureiKaiRecord";
    private const string HanchanKey = "GetsureiKaiHanchanRecord";
    private const string InheritanceHanchanKey = "G";

    public static int EventIDMax => Math.Clamp(Store.GetInt(EventIDMaxKey, 1), 1, MostEventId);

    public static int GetData(GetsureiKaiRecordType type, int id, bool tofuMode) =>
        Store.GetInt((tofuMode ? TofuKey : HanchanKey) + NameOf(type, id));

    public static void UpdateEventIDMax(int eventID)
    {
        if (eventID > EventIDMax && eventID <= MostEventId)
            Saving.SetInt(EventIDMaxKey, eventID);
    }

    public static string GetInheritanceString() =>
        RecordContent.Join([
            new(EventIDMaxKey, EventIDMax),
            .. Entries(TofuKey, ""),
            .. Entries(HanchanKey, InheritanceHanchanKey),
        ]);

    public static void SetInheritanceString(string? data)
    {
        foreach (var name in Names())
        {
            Store.DeleteKey(TofuKey + name);
            Store.DeleteKey(HanchanKey + name);
        }

        foreach (var (key, value) in RecordContent.ParseAll(data))
        {
            if (key == EventIDMaxKey)
                UpdateEventIDMax(value);
            else if (key.Contains(InheritanceHanchanKey))
                Store.SetInt(HanchanKey + key.Replace(InheritanceHanchanKey, ""), value);
            else if (key.Length > 0)
                Store.SetInt(TofuKey + key, value);
        }
    }

    private static IEnumerable<RecordContent> Entries(string storeKey, string mark) =>
        Names()
            .Select(name => new RecordContent(mark + name, Store.GetInt(storeKey + name)))
            .Where(entry => entry.Value != 0);

    private static IEnumerable<string> Names() =>
        from id in Enumerable.Range(ServerSaveGetsureiKaiEventEventID, EventIDMax - 1)
        from type in Enum.GetValues<GetsureiKaiRecordType>()
        select NameOf(type, id);

    private static string NameOf(GetsureiKaiRecordType type, int id) => FormattableString.Invariant($"{(int)type}{id}");
}
