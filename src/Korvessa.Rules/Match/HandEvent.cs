using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>
/// Something that has just happened in a hand. The table is as the event leaves it until the hand is advanced again,
/// so whoever shows the hand may take its time. Seats are given by index.
/// </summary>
public abstract record HandEvent
{
    private HandEvent() { }

    /// <summary>The hands are dealt and the first dora indicator is turned.</summary>
    public sealed record Dealt : HandEvent;

    /// <summary>The seat is about to draw; see <see cref="HandFlow.ChooseDraw"/>.</summary>
    public sealed record DrawDue(int Seat, int Step) : HandEvent;

    public sealed record Drew(int Seat, IHai Hai) : HandEvent;

    /// <summary>The hand waits until all of these are answered. They are in turn order, one to a seat.</summary>
    public sealed record Asked(IReadOnlyList<Question> Questions) : HandEvent;

    /// <summary>The riichi stake is paid. The tile is still in the hand; its discard comes next.</summary>
    public sealed record ReachDeclared(int Seat, IHai Hai) : HandEvent;

    /// <summary>The tile lies in the river, and the hand is sorted again.</summary>
    /// <param name="WasDrawn">It is the tile just drawn rather than one from the hand.</param>
    public sealed record Discarded(int Seat, IHai Hai, bool WasDrawn) : HandEvent;

    /// <summary>Nobody could call the discard. The next seat's turn follows.</summary>
    public sealed record TurnEnded : HandEvent;

    /// <summary>The seat calls out. For a discard this comes before <see cref="MeldMade"/>, for its own kan after.</summary>
    public sealed record MeldDeclared(int Seat, IMentsu Meld) : HandEvent;

    /// <param name="From">The seat whose discard was taken; null for a closed or added kan.</param>
    public sealed record MeldMade(int Seat, IMentsu Meld, int? From) : HandEvent;

    /// <summary>A kan has turned another indicator.</summary>
    public sealed record DoraRevealed(IHai Indicator, IHai Dora) : HandEvent;

    /// <summary>The seat shows its hand and calls tsumo or ron. Another ron on the same tile may follow.</summary>
    public sealed record WinDeclared(int Seat, AgariType AgariType, IHai Hai) : HandEvent;

    /// <summary>The riichi tile was won on, so the stake goes back.</summary>
    public sealed record ReachVoided(int Seat) : HandEvent;

    /// <summary>The hand is abandoned in the seat's turn.</summary>
    public sealed record Aborted(int Seat, RyukyokuType RyukyokuType) : HandEvent;

    /// <summary>The tile completes the seat's hand, but it may not win on it. For that seat's eyes only.</summary>
    public sealed record WinRefused(int Seat, WinRefusal Reason) : HandEvent;

    /// <summary>A rule has denied the seat something that it might expect. For that seat's eyes only.</summary>
    public sealed record Denied(int Seat, Denial Reason) : HandEvent;

    /// <summary>The points have changed hands. The dealer may yet be asked whether to stop.</summary>
    public sealed record Settled(HandResult Result) : HandEvent;

    /// <summary>The last event of every hand.</summary>
    public sealed record Ended(HandOutcome Outcome) : HandEvent;
}
