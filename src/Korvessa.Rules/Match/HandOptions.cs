using Korvessa.Rules.Scoring;

namespace Korvessa.Rules.Match;

/// <summary>What sets one kind of game apart from the plain offline one, as far as the rules care.</summary>
public sealed record HandOptions
{
    /// <summary>A dealer who wins the last hand is not asked whether to stop: it stops if it is first.</summary>
    public bool IsOnline { get; init; }

    /// <summary>
    /// The seats whose concealed tiles this table does not know: an online table knows only its user's, and the
    /// referee's answers for the others are taken as legal.
    /// </summary>
    public IReadOnlyCollection<int> UnseenSeats { get; init; } = [];

    /// <summary>Set while a stored hand is being watched, but not while one is resumed.</summary>
    public ReplayFacts? Replay { get; init; }

    /// <summary>For debugging: the indicators are the first tile kinds in order, whatever the wall holds.</summary>
    public bool DoraTest { get; init; }

    /// <summary>For debugging: the match ends after this hand as if a seat had gone bust.</summary>
    public bool FastKyokuEnd { get; init; }
}
