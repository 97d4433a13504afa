using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table;

/// <summary>One place in a laid meld.</summary>
/// <param name="Added">The fourth tile of an added kan, which lies beyond the called one.</param>
public readonly record struct FuroCell(IHai Hai, HaiPose Pose, IHai? Added = null)
{
    /// <summary>
    /// The places of a meld from its owner's left to right, so that the called tile points to the seat it came from.
    /// A group that was never called keeps its order.
    /// </summary>
    public static List<FuroCell> Of(IMentsu meld)
    {
        var tiles = meld.HaiList;
        if (meld.NakiType <= NakiType.AfterNakiPass)
            return tiles.ConvertAll(hai => new FuroCell(hai, HaiPose.FaceUp));

        var added = meld.NakiType == NakiType.KaKan ? tiles[^1] : null;
        return [.. tiles.Take(added is null ? tiles.Count : tiles.Count - 1).Select(Cell).Reverse()];

        FuroCell Cell(IHai hai, int index) =>
            meld.NakiType == NakiType.AnKan ? new(hai, index is 1 or 2 ? HaiPose.FaceDown : HaiPose.FaceUp)
            : hai.IsNaki ? new(hai, HaiPose.Sideways, added)
            : new(hai, HaiPose.FaceUp);
    }
}
