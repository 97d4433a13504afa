using Korvessa.Client.Table;

namespace Korvessa.Client.Help.Yaku;

/// <summary>
/// One column of an example hand: a tile, or the two sideways tiles of an added quad laid one on the other, as the
/// table lays them.
/// </summary>
public sealed class HelpHaiNodeRoot : Column
{
    /// <summary>How far a column moves right for each gap before it.</summary>
    public const float GapPadding = 10;

    /// <summary>The tiles of the column, from the bottom up.</summary>
    private readonly Hai2D[] helpHaiNode;

    public HelpHaiNodeRoot(float tileWidth)
        : base(-tileWidth * Furo2D.Thickness)
    {
        helpHaiNode = [new Hai2D(width: tileWidth), new Hai2D(width: tileWidth)];
        Anchor = Anchor.Bottom;
        Add([helpHaiNode[1], helpHaiNode[0]]);
    }

    /// <summary>The tiles shown, from the bottom up.</summary>
    public IEnumerable<Hai2D> Tiles => helpHaiNode.Where(tile => tile.Active);

    /// <summary>Shows the column's tiles, after <paramref name="padding"/> units of room on its left.</summary>
    public void SetUp(IReadOnlyList<HelpHaiModel> tiles, float padding)
    {
        for (var j = 0; j < helpHaiNode.Length; j++)
        {
            var view = helpHaiNode[j];
            view.Active = j < tiles.Count;
            if (!view.Active)
                continue;
            view.Hai = tiles[j].Hai;
            view.Pose =
                tiles[j].reverse ? HaiPose.FaceDown
                : tiles[j].naki ? HaiPose.Sideways
                : HaiPose.FaceUp;
        }

        Padding = (padding, 0, 0, 0);
    }

    /// <summary>Lays out a whole hand at once. Gaps move the next column right.</summary>
    public static IEnumerable<HelpHaiNodeRoot> LayOut(IReadOnlyList<HelpHaiModel> hand, float tileWidth)
    {
        var padding = 0f;
        for (var i = 0; i < hand.Count; i++)
        {
            if (hand[i].IsGap)
            {
                padding += GapPadding;
                continue;
            }

            var column = new HelpHaiNodeRoot(tileWidth);
            column.SetUp(TilesAt(hand, ref i), padding);
            padding = 0;
            yield return column;
        }
    }

    /// <summary>
    /// The tiles of the column that starts at <paramref name="i"/>, which is left at its last tile: two called tiles
    /// of one kind in a row share a column.
    /// </summary>
    public static HelpHaiModel[] TilesAt(IReadOnlyList<HelpHaiModel> hand, ref int i)
    {
        var tile = hand[i];
        if (i + 1 < hand.Count && hand[i + 1] is { naki: true } next && tile.naki && next.Kind == tile.Kind)
            return [tile, hand[++i]];
        return [tile];
    }
}
