using Korvessa.Protocol.Hub;

namespace Korvessa.Server.Matches;

/// <summary>Every wait of the match server. All of them run on the server's clock.</summary>
public sealed record MatchSettings
{
    /// <summary>A friend room picks one by index; ranked tables use the first.</summary>
    public IReadOnlyList<ThinkingTime> TimeRules { get; init; } = ThinkingTime.Choices;

    /// <summary>How long a ranked table waits for players before computer members take the empty seats.</summary>
    public TimeSpan FillWait { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The longest that a hand's first draw waits for the connected players to ask for the hand.</summary>
    public TimeSpan ReadyWait { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Once they all have, the time in which their tables show the deal.</summary>
    public TimeSpan DealPause { get; init; } = TimeSpan.FromSeconds(2);

    public TimeSpan DrawPause { get; init; } = TimeSpan.FromSeconds(0.3);

    /// <summary>The time in which a table shows a call or a riichi. Nobody's clock runs meanwhile.</summary>
    public TimeSpan EffectPause { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>The length of a turn that the server plays.</summary>
    public TimeSpan ComputerPause { get; init; } = TimeSpan.FromSeconds(0.6);

    /// <summary>Added to every time limit, so that an answer given at the last moment still arrives.</summary>
    public TimeSpan Leeway { get; init; } = TimeSpan.FromSeconds(0.5);

    /// <summary>How long a player must have been away before a stand-in answers without waiting for them.</summary>
    public TimeSpan AwayWait { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>The time for the dialogs of a drawn hand.</summary>
    public TimeSpan ResultPause { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>What each winner adds to that. A returning client gives up on the next hand after 24 seconds.</summary>
    public TimeSpan WinPause { get; init; } = TimeSpan.FromSeconds(4.5);

    /// <summary>How long a finished room stays, for a player who missed the end.</summary>
    public TimeSpan ResultKept { get; init; } = TimeSpan.FromMinutes(5);

    /// <summary>The longest silence during a hand. A client reconnects after about three times as long.</summary>
    public TimeSpan Heartbeat { get; init; } = TimeSpan.FromSeconds(4);

    public TimeSpan CheckAliveInterval { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>A connection is closed when it has been silent, or without a seat, for more checks than this.</summary>
    public int MissedChecks { get; init; } = 4;
}
