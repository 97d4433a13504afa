using System.Globalization;
using Korvessa.Client.App.Storage;

namespace Korvessa.Client.Records.Graph;

/// <summary>The result of one match. The last ten of each kind of match are kept.</summary>
/// <param name="BattleType">The kind of match: see <see cref="GraphTabExtensions.BattleType"/>.</param>
/// <param name="Point">The final score, before uma.</param>
public sealed record RecordGrapthData(int BattleType, int Rank, int Point)
{
    public const int TypeLength = 6;
    public const int RecordGrapthMax = 10;

    private const char Split = '^';
    private const char ListSplit = '|';

    /// <summary>Null for a text that is no entry.</summary>
    public static RecordGrapthData? ConvertData(string data) =>
        Array.ConvertAll(data.Split(Split), ParseInt) is [{ } battleType, { } rank, { } point]
            ? new(battleType, rank, point)
            : null;

    /// <summary>The entries of a text that are kept: by kind of match, the oldest first.</summary>
    public static List<RecordGrapthData> ConvertList(string? data)
    {
        var entries = (data ?? "").Split(ListSplit).Select(ConvertData).ToList();
        foreach (var _ in entries.Where(entry => entry is null))
            Log.Info("sippai");
        var byType = entries.OfType<RecordGrapthData>().ToLookup(entry => entry.BattleType);
        return [.. Enumerable.Range(0, TypeLength).SelectMany(type => byType[type].TakeLast(RecordGrapthMax))];
    }

    public static string ConvertString(IEnumerable<RecordGrapthData> list) =>
        string.Join(ListSplit, list.Select(entry => entry.ConvertString()));

    public static List<RecordGrapthData> GetAllData() => ConvertList(SaveData.RecordGrapthData);

    public static void ResetData() => Keep([]);

    public static string GetInheritanceString() => SaveData.RecordGrapthData;

    public static void SetInheritanceString(string? data) => Keep(ConvertList(data));

    public string ConvertString() => FormattableString.Invariant($"{BattleType}{Split}{Rank}{Split}{Point}");

    public void AddData() => Keep([.. GetAllData(), this]);

    private static void Keep(IEnumerable<RecordGrapthData> list)
    {
        SaveData.RecordGrapthData = ConvertString(list);
        Preferences.Store.Save();
    }

    private static int? ParseInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
