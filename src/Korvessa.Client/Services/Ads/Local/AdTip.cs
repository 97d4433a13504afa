namespace Korvessa.Client.Services.Ads.Local;

/// <summary>What the game's own ad cards show: a tip on the game, with the tiles that it is about.</summary>
public sealed record AdTip(string Text, string Tiles)
{
    public static readonly IReadOnlyList<AdTip> All =
    [
        new(AdTexts.RiichiTip, "67s"),
        new(AdTexts.RiverTip, "9p"),
        new(AdTexts.FuritenTip, "23s"),
        new(AdTexts.DoraTip, "9m1m"),
        new(AdTexts.TanyaoTip, "234p"),
        new(AdTexts.TwoSidedWaitTip, "45m"),
        new(AdTexts.SevenPairsTip, "1177p"),
        new(AdTexts.NoYakuTip, "678s"),
    ];

    /// <summary>Each card shows the next tip.</summary>
    public static AdTip Next(ref int shown) => All[shown++ % All.Count];
}
