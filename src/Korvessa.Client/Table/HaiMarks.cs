using Korvessa.Client.App.Storage;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table;

/// <summary>Decides the tint of a tile from what it is and from the player's display options.</summary>
/// <param name="dora">The dora kinds. The list may grow.</param>
public sealed class HaiMarks(IReadOnlyList<IHai> dora, SelectHaiMarkManager? selection = null)
{
    /// <summary>A discard that another seat has called.</summary>
    public static readonly Color KanaNakiColor = Color.Bytes(174, 174, 174);
    public static readonly Color DoraMarkColor = Color.Bytes(255, 245, 129);

    /// <summary>A tile discarded straight after it was drawn.</summary>
    public static readonly Color TsumoGiriMarkColor = Color.Bytes(172, 211, 255);

    /// <summary>A tile of the same kind as the one that the user points at.</summary>
    public static readonly Color SelectMarkColor = Color.Bytes(206, 255, 160);

    /// <summary>A tile of the user's hand that may not be discarded.</summary>
    public static readonly Color FixedColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>A tile in a meld or an opened hand.</summary>
    public Color Of(IHai hai) =>
        selection?.IsMarked(hai) == true ? SelectMarkColor
        : HaiUtility.IsDora(hai, dora) && SaveData.DoraMark ? DoraMarkColor
        : Color.White;

    public Color OfHeld(IHai hai) => hai.IsFixed ? FixedColor : Of(hai);

    public Color OfDiscard(RiverTile tile) =>
        selection?.IsMarked(tile.Hai) == true ? SelectMarkColor
        : tile.IsCalled ? KanaNakiColor
        : tile.Hai.IsTsumoGiri && SaveData.TsumoGiriMark ? TsumoGiriMarkColor
        : Of(tile.Hai);

    public Color OfIndicator(IHai hai) => hai.Id == selection?.TargetHaiId ? SelectMarkColor : Of(hai);
}
