namespace Korvessa.Rules.Scoring;

/// <summary>Why a complete hand may not win. Furiten forbids a ron, never a self-drawn win.</summary>
public enum WinRefusal
{
    /// <summary>The hand wins, or is simply not complete.</summary>
    None,

    /// <summary>The seat has discarded one of the kinds that it waits on.</summary>
    DiscardFuriten,

    /// <summary>The seat has let a winning tile go by since declaring riichi.</summary>
    ReachFuriten,

    /// <summary>The seat has let a winning tile go by in this go-around.</summary>
    DoujunFuriten,
    NoYaku,

    /// <summary>With five counters or more on the table, the yaku come to only one han.</summary>
    TwoHanMinimum,
}
