namespace Korvessa.Client.Services.Ads.Local;

/// <summary>What the game's own ad cards show: a tip on the game, with the tiles that it is about.</summary>
public sealed record AdTip(string Text, string Tiles)
{
    public static readonly IReadOnlyList<AdTip> All =
    [
        new("4975", "67s"),
        new("4976", "9p"),
        new("4977", "23s"),
        new("4978", "9m1m"),
        new("4979", "234p"),
        new("4980", "45m"),
        new("4981", "1177p"),
        new("4982", "678s"),
    ];

    /// <summary>Each card shows the next tip.</summary>
    public static AdTip Next(ref int shown) => All[shown++ % All.Count];
}
