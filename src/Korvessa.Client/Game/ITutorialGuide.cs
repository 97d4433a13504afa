namespace Korvessa.Client.Game;

/// <summary>What the seats ask of the lesson whose record they are replaying.</summary>
public interface ITutorialGuide
{
    /// <summary>The next lesson is loading, so this hand must not go on.</summary>
    bool NextTutorialGoing { get; }

    /// <summary>The user's recorded discards play themselves; otherwise the user picks each.</summary>
    bool AutoSetDahai { get; }

    /// <summary>The user answers the options after a draw with the buttons, in place of the record.</summary>
    bool NotCallNakiBeforeFinish { get; }

    /// <summary>Some page is showing.</summary>
    bool IsTalking { get; }

    /// <summary>Asked on every frame before a replayed decision. It opens the step's pages, and holds while they are open.</summary>
    bool FlowWait(int step);
}
