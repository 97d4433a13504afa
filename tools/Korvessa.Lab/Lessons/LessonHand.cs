using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Lab.Lessons;

/// <summary>
/// A lesson's hand as a teacher would stage it: the deal, the tiles that matter and when they are drawn, and the few
/// decisions that are not a pass or a discard of the tile just drawn. Every other draw is found by the composer.
/// </summary>
public sealed record LessonHand
{
    /// <summary>The user's seat wind in the first hand: 0 East to 3 North.</summary>
    public required int UserWind { get; init; }

    public required int Points { get; init; }

    public bool Daburon { get; init; } = true;

    public bool Kuitan { get; init; }

    public bool Kuikae { get; init; }

    public bool FuritenReach { get; init; }

    /// <summary>Every seat's thirteen tiles, the user's first.</summary>
    public required string[] Hands { get; init; }

    public string Dora { get; init; } = "";

    public string Ura { get; init; } = "";

    /// <summary>The kind drawn at a step. Other draws are chosen so that nobody is offered anything by them.</summary>
    public Dictionary<int, string> Draws { get; init; } = [];

    /// <summary>A seat's answer at a step; both the options and the discard of a turn are put to it.</summary>
    public Dictionary<(int Seat, int Step), Func<Question, ReproductionAction>> Moves { get; init; } = [];

    /// <summary>The wall is reordered afterwards so that every draw is the next tile of the wall.</summary>
    public bool FollowsWall { get; init; }

    public static Func<Question, ReproductionAction> Discard(string kind) =>
        question => question.Discard(Find(question.Discards, kind));

    public static Func<Question, ReproductionAction> Reach(string kind) =>
        question => question.DiscardWithReach(Find(question.ReachDiscards, kind));

    public static Func<Question, ReproductionAction> Take(NakiType type) => question => question.Take(type);

    /// <summary>Declines what the turn offers, and then discards.</summary>
    public static Func<Question, ReproductionAction> Decline(string? kind = null) =>
        question =>
            question.Kind == QuestionKind.Options ? question.Pass()
            : kind is null ? question.Default
            : question.Discard(Find(question.Discards, kind));

    private static IHai Find(IEnumerable<IHai> tiles, string kind) =>
        tiles.LastOrDefault(hai => HaiNotation.Print(hai) == kind)
        ?? throw new InvalidOperationException($"No {kind} to discard among {HaiNotation.Print(tiles)}.");
}
