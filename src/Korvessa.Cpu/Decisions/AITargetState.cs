namespace Korvessa.Cpu.Decisions;

/// <summary>A seat's stance for one discard.</summary>
public enum AITargetState
{
    /// <summary>Play for the win.</summary>
    Hora,

    /// <summary>Fold: give up the hand and discard safe tiles.</summary>
    Ori,

    /// <summary>Play for the win as long as a good discard is also safe enough.</summary>
    Both,
}
