using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>A seat as a player weighs it: what scoring reads, and how the seat stands in the match.</summary>
public interface IMatchSeatView : ISeatView
{
    int Point { get; }

    /// <summary>The place by score at the deal, from 1.</summary>
    int Rank { get; }

    /// <summary>The gap to the seat one place higher at the deal; for the leader, its lead.</summary>
    int RankUpNeedPoint { get; }

    /// <summary>The gap to the leader at the deal.</summary>
    int TopNeedPoint { get; }

    /// <summary>Riichi was declared in this turn, and its discard has not yet passed the other seats.</summary>
    bool ThisTurnReach { get; }

    /// <summary>The other seats' discards that this seat has let pass while in riichi: safe against it.</summary>
    IReadOnlyList<IHai> GenbutsuHai { get; }
}
