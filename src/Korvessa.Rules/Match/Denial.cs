namespace Korvessa.Rules.Match;

/// <summary>Why a seat does not get something that it might expect.</summary>
public enum Denial
{
    /// <summary>No riichi: fewer than four draws are left.</summary>
    ReachTooLate,

    /// <summary>No riichi: the stake would make the seat go bust.</summary>
    ReachUnaffordable,

    /// <summary>No pon: only the called kind would be left to discard.</summary>
    PonKuikae,

    /// <summary>No chi: only swapped kinds would be left to discard.</summary>
    ChiKuikae,

    /// <summary>No ron: a seat earlier in turn order took the tile, and only one may win.</summary>
    HeadBump,

    /// <summary>No repeat for the dealer: it won, but was not the first of the winners.</summary>
    DealerWonSecond,

    /// <summary>No payment for a river of terminals and honours: the rule is off.</summary>
    NagashiManganOff,
}
