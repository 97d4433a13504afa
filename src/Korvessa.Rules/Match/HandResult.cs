using Korvessa.Rules.Scoring;

namespace Korvessa.Rules.Match;

/// <summary>How a hand ended and what was paid. Lists of points are by seat.</summary>
public sealed record HandResult
{
    /// <summary>In turn order from the losing seat; empty for a drawn hand.</summary>
    public IReadOnlyList<Win> Wins { get; init; } = [];

    /// <summary>The seat that dealt in.</summary>
    public int? Loser { get; init; }

    /// <summary>Null when the hand was won.</summary>
    public RyukyokuType? Ryukyoku { get; init; }

    /// <summary>The seats that showed a ready hand when the wall ran out. Nobody does beside a nagashi mangan.</summary>
    public IReadOnlyList<int> TenpaiSeats { get; init; } = [];

    public IReadOnlyList<int> NagashiManganSeats { get; init; } = [];

    /// <summary>A winner was in riichi, and the rules have ura dora.</summary>
    public bool ShowsUraDora { get; init; }

    /// <summary>The riichi stakes that lay on the table when the hand ended.</summary>
    public required int KyotakuPoint { get; init; }

    /// <summary>The scores just before the payment, with this hand's riichi stakes already taken off.</summary>
    public required IReadOnlyList<int> PointsBefore { get; init; }

    public required IReadOnlyList<int> Changes { get; init; }

    public required IReadOnlyList<int> PointsAfter { get; init; }

    /// <summary>The seats from first place to last after the payment.</summary>
    public required IReadOnlyList<int> Ranking { get; init; }

    /// <summary>Null unless the seat has won.</summary>
    public Win? WinOf(int seat) => Wins.FirstOrDefault(win => win.Seat == seat);

    /// <summary>The seat's place after the payment, from 1.</summary>
    public int RankOf(int seat) => Ranking.TakeWhile(other => other != seat).Count() + 1;
}
