using System.Diagnostics.CodeAnalysis;

namespace Korvessa.Rules.Match;

/// <summary>How the match goes on after a hand.</summary>
/// <param name="Next">The state for the next deal. When the match is over, it holds the final scores.</param>
public sealed record HandOutcome(MatchState Next)
{
    /// <summary>The dealer deals the next hand too.</summary>
    public bool DealerRepeats { get; init; }

    /// <summary>The dealer won the last hand and gave up its repeat. An extension can still follow.</summary>
    public bool DealerStopped { get; init; }

    /// <summary>The last round is over, but another is added because nobody has reached the target score.</summary>
    public bool IsExtended { get; init; }

    /// <summary>The match ends because a score fell below zero.</summary>
    public bool IsBust { get; init; }

    /// <summary>From first place to last, once the match is over.</summary>
    public IReadOnlyList<Standing>? Standings { get; init; }

    /// <summary>The match is over.</summary>
    [MemberNotNullWhen(true, nameof(Standings))]
    public bool IsShukyoku => Standings is not null;
}
