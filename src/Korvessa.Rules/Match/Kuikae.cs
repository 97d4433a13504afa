using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>
/// The ban on swap-calling: after a chi or pon, the caller may not discard a tile that would have made the same meld
/// with the tiles it showed. A call that leaves nothing else to discard may not be made.
/// </summary>
public static class Kuikae
{
    /// <summary>The kind ids banned after this call. An id beyond the end of a suit matches no tile.</summary>
    public static List<int> GetKuikaeFixHaiIds(IHai called, IMentsu meld) =>
        meld switch
        {
            Shuntsu when called.Id < meld.IdentifierHai.Id => [called.Id, called.Id + 3],
            Shuntsu when called.Id > meld.IdentifierHai.Id => [called.Id, called.Id - 3],
            Shuntsu or Kotsu => [called.Id],
            _ => [],
        };

    public static bool IsPonKuikaeCheck(IEnumerable<IHai> hand, IHai called) => hand.Any(hai => hai.Id != called.Id);

    /// <summary>The sequences that leave a legal discard.</summary>
    public static List<IMentsu> IsChiKuikaeFilter(
        IEnumerable<IHai> hand,
        IHai called,
        IEnumerable<IMentsu> sequences
    ) =>
        [
            .. from sequence in sequences
            let banned = GetKuikaeFixHaiIds(called, sequence)
            where HaiUtility.RemoveHai(hand, sequence.HaiList).Exists(hai => !banned.Contains(hai.Id))
            select sequence,
        ];
}
