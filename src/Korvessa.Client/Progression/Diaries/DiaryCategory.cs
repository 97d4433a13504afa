/*
 * Sorts diary entries by subject, and gives each subject the caption under which it is shown.
 */
namespace Korvessa.Client.Progression.Diaries;

/// <summary>What a diary entry is about.</summary>
public enum DiaryCategory
{
    None,
    All,
    AppUse,
    CpuGame,
    Yakuman,

    /// <summary>The monthly tournament.</summary>
    GetsureiKai,

    /// <summary>Ranked online games.</summary>
    FreeGame,
}

public static class DiaryCategoryExtensions
{
    /// <summary>
    /// None, and a value with no case here, gives an empty caption instead of throwing, so a caller
    /// must expect a blank name.
    /// </summary>
    public static Caption GetName(this DiaryCategory category) =>
        category switch
        {
            DiaryCategory.All => DiaryTexts.All,
            DiaryCategory.AppUse => DiaryTexts.AppUse,
            DiaryCategory.CpuGame => DiaryTexts.CpuGame,
            DiaryCategory.Yakuman => DiaryTexts.Yakuman,
            DiaryCategory.GetsureiKai => DiaryTexts.Tournament,
            DiaryCategory.FreeGame => DiaryTexts.FreeGame,
            _ => "",
        };
}
