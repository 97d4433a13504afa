using System.Numerics;

namespace Korvessa.Rules.Tiles;

/// <summary>A tile. Compare kinds by <see cref="Id"/> and physical tiles by <see cref="OriginalID"/>.</summary>
public interface IHai
{
    /// <summary>The kind id; see <see cref="HaiId"/>.</summary>
    int Id { get; }

    /// <summary>The number within the suit, from 1.</summary>
    int Number { get; }

    HaiType HaiType { get; }

    HaiName HaiName { get; }

    /// <summary>A red five. It is otherwise a plain five of its suit.</summary>
    bool IsAka { get; }

    /// <summary>Lies sideways in a meld: called from another seat, or added to a pon.</summary>
    bool IsNaki { get; set; }

    /// <summary>The discard with which riichi was declared.</summary>
    bool IsSengen { get; set; }

    /// <summary>Display size; zero for a tile that is not on screen.</summary>
    Vector3 Scale => Vector3.Zero;

    /// <summary>May not be chosen for discard at the moment.</summary>
    bool IsFixed { get; set; }

    /// <summary>Which physical tile of the set this is, or -1 for none.</summary>
    int OriginalID { get; set; }

    /// <summary>Was discarded straight after being drawn.</summary>
    bool IsTsumoGiri { get; set; }
}
