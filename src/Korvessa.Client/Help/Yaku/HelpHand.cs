using System.Globalization;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Help.Yaku;

/// <summary>
/// Tiles to show on a help page, written one by one: a tile goes by its <see cref="HaiName"/>; ":c" marks a called
/// tile, ":b" a face-down one, a leading "r" the red five and "#n" another copy than the first; "·" is a gap.
/// </summary>
public static class HelpHand
{
    private const string Gap = "·";

    /// <summary>The tiles as pieces of a dictionary text.</summary>
    public static string Pieces(string hand) =>
        string.Join(HelpYakuModel.helpModelSplitChar, hand.Split(' ').Select(Piece));

    public static List<HelpHaiModel> Parse(string hand) =>
        [.. hand.Split(' ').Select(tile => new HelpHaiModel(Piece(tile)))];

    private static string Piece(string tile)
    {
        if (tile == Gap)
            return "-1,0,0";
        var (name, flag) = tile.Split(':') is [var kind, var mark] ? (kind, mark) : (tile, "");
        var copy = 0;
        if (name.Split('#') is [var plain, var number])
            (name, copy) = (plain, int.Parse(number, CultureInfo.InvariantCulture));
        if (name.StartsWith('r'))
            (name, copy) = (name[1..], HaiId.Copies - 1);
        var id = (int)Enum.Parse<HaiName>(name) * HaiId.Copies + copy;
        return flag == "b" ? "0,0,1" : $"{id},{(flag == "c" ? 1 : 0)},0";
    }
}
