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
