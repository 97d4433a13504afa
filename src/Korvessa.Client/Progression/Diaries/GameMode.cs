/*
 * Names the places where an entry can happen and maps each to its display name and diary category.
 * The numbers are written into saved entries and sent to the server, so existing members must keep
 * their order.
 */
namespace Korvessa.Client.Progression.Diaries;

/// <summary>Where a diary entry happened.</summary>
public enum GameMode
{
    /// <summary>The game itself.</summary>
    None,
    CpuGame,

    /// <summary>The monthly tournament.</summary>
    GetsureiKai,

    /// <summary>Ranked online games.</summary>
    FreeGame,
}

public static class GameModeExtensions
{
    /// <summary>
    /// None and unknown numbers have no name and give an empty text.
    /// </summary>
    public static string GetName(this GameMode mode) =>
        mode switch
        {
            GameMode.CpuGame => Localization.GetText(DiaryTexts.CpuGame),
            GameMode.GetsureiKai => Localization.GetText(DiaryTexts.Tournament),
            GameMode.FreeGame => Localization.GetText(DiaryTexts.OnlineGame),
            _ => "",
        };

    /// <summary>
    /// None counts as use of the app, whereas an unknown number falls into no category.
    /// </summary>
    public static DiaryCategory ToDiaryCategory(this GameMode mode) =>
        mode switch
        {
            GameMode.None => DiaryCategory.AppUse,
            GameMode.CpuGame => DiaryCategory.CpuGame,
            GameMode.GetsureiKai => DiaryCategory.GetsureiKai,
            GameMode.FreeGame => DiaryCategory.FreeGame,
            _ => DiaryCategory.None,
        };
}
