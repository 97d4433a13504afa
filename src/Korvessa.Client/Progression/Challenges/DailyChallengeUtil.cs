using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Challenges;

/// <summary>The progress in the day's challenges, which is kept on the device, and their titles.</summary>
public static class DailyChallengeUtil
{
    public const char DataSplitChar = '$';

    /// <summary>Read once for the account.</summary>
    public static List<DailyChallengeFrontData> FrontDatas => ProgressionAccount.Current.ChallengeProgress ??= Load();

    public static List<DailyChallengeFrontData> Load() =>
        SaveData.DailyChallengeData is { Length: > 0 } text
            ? [.. text.Split(DataSplitChar).Select(DailyChallengeFrontData.Parse)]
            : [];

    public static DailyChallengeFrontData? Get(int id) => FrontDatas.Find(entry => entry.id == id);

    public static void Save(List<DailyChallengeFrontData> list) =>
        (SaveData.DailyChallengeData, ProgressionAccount.Current.ChallengeProgress) = (
            string.Join(DataSplitChar, list),
            list
        );

    public static void DeleteAllValue() => SetInheritanceString("");

    public static string GetInheritanceString() => SaveData.DailyChallengeData;

    public static void SetInheritanceString(string? text) =>
        (SaveData.DailyChallengeData, ProgressionAccount.Current.ChallengeProgress) = (text ?? "", null);

    /// <summary>Attaches the stored progress to a challenge, or a fresh one.</summary>
    /// <param name="counted">
    /// The server's own count, which pays, and so replaces what this device counted; null to keep the stored count.
    /// </param>
    public static void SetFrontData(this MstDailyChallengeDtoSmall row, int? counted = null)
    {
        row.frontData = Get(row.id) ?? new() { id = row.id };
        if (counted is { } progress)
            row.frontData.progress = progress;
    }

    /// <summary>Empty for a kind that this version does not know.</summary>
    public static string GetTitle(MstDailyChallengeDtoSmall? row) =>
        row is not null && Enum.IsDefined(row.ct) ? Localization.Format(ChallengeTexts.Goal(row.ct), row.cn) : "";
}
