using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Controls;

/// <summary>Hears what the pointer does to the tiles of the user's hand.</summary>
public interface ITehaiTouchListener
{
    void OnPointerEnterTehai(IHai hai);

    void PointerDownTehai(IHai hai);

    /// <param name="isTap">The pointer is still on the tile, and has dragged nothing.</param>
    /// <param name="scroll">The tile was touched in the hand strip.</param>
    void PointerUpTehai(IHai hai, bool isTap, bool scroll);

    void PointerExitTehai();
}
