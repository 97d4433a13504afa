/*
 * Copies the kind's identity once, at construction, and answers the state flags with fixed values.
 * Each state setter throws, so a write meant for one table cannot show up at another.
 */
namespace Korvessa.Rules.Tiles;

/// <summary>Stands for a kind rather than a physical tile. Every table shares it, so it refuses to change.</summary>
internal sealed class PrototypeHai(IHai kind) : IHai
{
    public int Id { get; } = kind.Id;
    public int Number { get; } = kind.Number;
    public HaiType HaiType { get; } = kind.HaiType;
    public HaiName HaiName { get; } = kind.HaiName;
    public bool IsAka => false;
    public bool IsNaki
    {
        get => false;
        set => throw Shared();
    }
    public bool IsSengen
    {
        get => false;
        set => throw Shared();
    }
    public bool IsFixed
    {
        get => false;
        set => throw Shared();
    }
    public bool IsTsumoGiri
    {
        get => false;
        set => throw Shared();
    }
    /// <summary>
    /// The same value for each prototype, so it cannot tell two of them apart.
    /// </summary>
    public int OriginalID
    {
        get => HaiKindTable.TestOriginalId;
        set => throw Shared();
    }

    public override string ToString() => HaiNotation.Print(this);

    /// <summary>
    /// Builds the exception without throwing it; the setters throw.
    /// </summary>
    private static InvalidOperationException Shared() =>
        new("A prototype tile is shared. Change a HaiData copy of it.");
}
