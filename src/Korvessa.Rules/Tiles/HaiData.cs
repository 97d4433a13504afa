/*
 * Stores a tile's suit and number together with the kind id and name derived from them. Both
 * constructors run through Initialize, the one place that sets these four, so they cannot drift
 * apart. The flags and the physical id can be set at any time.
 */
namespace Korvessa.Rules.Tiles;

/// <summary>A tile as plain data. Lists compare it by reference.</summary>
public sealed class HaiData : IHai
{
    public HaiData(
        HaiType haiType,
        int number,
        int originalID = -1,
        bool aka = false,
        bool naki = false,
        bool sengen = false,
        bool isTsumoGiri = false
    ) => Initialize(haiType, number, originalID, aka, naki, sengen, isTsumoGiri);

    /// <summary>Copies a tile, all but <see cref="IsFixed"/>.</summary>
    public HaiData(IHai hai)
        : this(hai.HaiType, hai.Number, hai.OriginalID, hai.IsAka, hai.IsNaki, hai.IsSengen, hai.IsTsumoGiri) { }

    public int Id { get; private set; }
    public int Number { get; private set; }
    public HaiType HaiType { get; private set; }
    public HaiName HaiName { get; private set; }
    public bool IsAka { get; set; }
    public bool IsNaki { get; set; }
    public bool IsSengen { get; set; }
    /// <summary>
    /// Initialize leaves this as it was, so a reused object keeps its old value.
    /// </summary>
    public bool IsFixed { get; set; }
    public int OriginalID { get; set; }
    public bool IsTsumoGiri { get; set; }

    /// <summary>Turns this object into another tile.</summary>
    public void Initialize(
        HaiType haiType,
        int number,
        int originalID,
        bool aka,
        bool naki = false,
        bool sengen = false,
        bool isTsumoGiri = false
    )
    {
        HaiType = haiType;
        Number = number;
        IsAka = aka;
        IsNaki = naki;
        IsSengen = sengen;
        OriginalID = originalID;
        IsTsumoGiri = isTsumoGiri;
        // Must follow the suit and number, from which it is derived: Pinzu 5 gives 1 * 10 + 5 - 1
        // = 14.
        Id = this.GetId();
        HaiName = this.GetHaiName();
    }

    public override string ToString() => HaiNotation.Print(this);
}
