namespace Korvessa.Rules.Tiles;

/// <summary>What can be told from a single tile.</summary>
public static class IHaiExtentions
{
    // csharpier-ignore
    private static readonly string[] HaiString =
    [
        "イーワン", "リャンワン", "サンワン", "スーワン", "ウーワン", "ローワン", "チーワン", "パーワン", "キュウワン",
        "イーピン", "リャンピン", "サンピン", "スーピン", "ウーピン", "ローピン", "チーピン", "パーピン", "キュウピン",
        "イーソウ", "リャンソウ", "サンソウ", "スーソウ", "ウーソウ", "ローソウ", "チーソウ", "パーソウ", "キュウソウ",
        "トン", "ナン", "シャー", "ペー", "ハク", "ハツ", "チュン",
    ];

    /// <summary>Derives the kind id from suit and number.</summary>
    public static int GetId(this IHai hai) => HaiId.Of(hai.HaiType, hai.Number);

    /// <summary>Derives the kind name from suit and number.</summary>
    public static HaiName GetHaiName(this IHai hai) =>
        hai.HaiType switch
        {
            HaiType.Manzu => HaiName.M1 + (hai.Number - 1),
            HaiType.Pinzu => HaiName.P1 + (hai.Number - 1),
            HaiType.Souzu => HaiName.S1 + (hai.Number - 1),
            HaiType.FanPai => HaiName.Ton + (hai.Number - 1),
            HaiType.Sangen => HaiName.Haku + (hai.Number - 1),
            _ => HaiName.None,
        };

    /// <summary>How the kind is read aloud, in katakana.</summary>
    public static string GetHaiString(this HaiName haiName) => HaiString[(int)haiName];

    /// <summary>Whether both stand for the same physical tile.</summary>
    public static bool Equal(this IHai? hai, IHai? target) =>
        hai is not null && target is not null && hai.OriginalID == target.OriginalID;

    /// <summary>A number tile: characters, circles or bamboo.</summary>
    public static bool IsSuhai(this IHai hai) => hai.Id < HaiId.FirstHonor;

    /// <summary>An honour: a wind or a dragon.</summary>
    public static bool IsJihai(this IHai hai) => hai.Id >= HaiId.FirstHonor;

    /// <summary>A terminal: the 1 or 9 of a number suit.</summary>
    public static bool IsRoutou(this IHai hai) => hai.IsSuhai() && hai.Number is 1 or 9;

    /// <summary>A terminal or an honour.</summary>
    public static bool IsYaochu(this IHai hai) => hai.IsJihai() || hai.Number is 1 or 9;
}
