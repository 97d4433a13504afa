using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Scoring;

/// <summary>What the rules may read of the table during a hand.</summary>
public interface ITableView
{
    RuleValues Rules { get; }

    /// <summary>The round wind.</summary>
    Fan Ba { get; }

    /// <summary>The counter sticks on the table.</summary>
    int Honba { get; }

    /// <summary>The draws left in the live wall.</summary>
    int Turn { get; }

    /// <summary>How many hands in a row the dealer had won before this one.</summary>
    int RenchanOyaCount { get; }

    /// <summary>The dora indicators turned so far.</summary>
    IReadOnlyList<IHai> DoraIndicators { get; }

    /// <summary>The kinds that the indicators point to: the hand's first, then one for each kan.</summary>
    IReadOnlyList<IHai> Dora { get; }

    /// <summary>The ura dora in the same order; null when the table plays without them.</summary>
    IReadOnlyList<IHai>? UraDora { get; }

    /// <summary>Every tile not yet drawn, the dead wall included.</summary>
    IReadOnlyList<IHai> Wall { get; }

    /// <summary>The plays of this hand in order.</summary>
    IReadOnlyList<PlayLog> PlayLog { get; }

    /// <summary>The three or four seats, by index.</summary>
    IReadOnlyList<ISeatView> Seats { get; }

    /// <summary>The seat whose turn it is.</summary>
    ISeatView CurrentSeat { get; }

    /// <summary>Set while a stored hand is being watched. Null in live play, and while catching up on a resumed game.</summary>
    ReplayFacts? Replay { get; }
}
