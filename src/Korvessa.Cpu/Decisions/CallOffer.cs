using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Decisions;

/// <summary>Something that a seat may do instead of passing.</summary>
/// <param name="Melds">The melds to choose from, for a chi, a pon or a kan.</param>
public sealed record CallOffer(NakiType Type, IReadOnlyList<IMentsu> Melds)
{
    /// <summary>Takes the offer with its first meld.</summary>
    internal CallChoice Take() => new(Type, Melds.Count > 0 ? Melds[0] : null);
}
