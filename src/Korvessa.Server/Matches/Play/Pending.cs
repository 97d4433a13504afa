using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Server.Matches.Play;

/// <summary>An open question, and what its seat has said so far.</summary>
/// <param name="askedAt">When the move that opened it was made.</param>
/// <param name="startsAt">When the seat's clock starts: after the effects of that move have been shown.</param>
internal sealed class Pending(Question question, TimeSpan askedAt, TimeSpan startsAt)
{
    public Question Question => question;

    public int Seat => question.Seat;

    public TimeSpan AskedAt => askedAt;

    public TimeSpan StartsAt => startsAt;

    /// <summary>Held back until every seat that was asked with this one has answered.</summary>
    public ReproductionAction? Answer { get; set; }

    /// <summary>The discard that the player has selected.</summary>
    public ReproductionAction? Preview { get; set; }

    /// <summary>The player has declined the options, and their table now waits for a discard only.</summary>
    public bool HasPassed { get; set; }

    public bool IsOwnTurn => question.Kind is QuestionKind.Options or QuestionKind.Discard;

    /// <summary>A riichi seat that can do nothing but let the drawn tile go. Its client sends nothing.</summary>
    public bool HasNoChoice => question is { Kind: QuestionKind.Discard, IsForced: true };

    /// <summary>A pass; or on the seat's own turn the preview, else the drawn tile, else the last legal one.</summary>
    public ReproductionAction Fallback =>
        IsOwnTurn ? Preview ?? question.Discard(question.Discards[^1]) : question.Pass();
}
