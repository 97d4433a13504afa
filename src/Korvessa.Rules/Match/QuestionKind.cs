namespace Korvessa.Rules.Match;

/// <summary>What a seat is asked.</summary>
public enum QuestionKind
{
    /// <summary>After its own draw: win, riichi, kan or nine terminals? It may also answer with its discard at once.</summary>
    Options,

    /// <summary>Which tile to discard.</summary>
    Discard,

    /// <summary>Win on another seat's tile?</summary>
    Ron,

    /// <summary>Chi, pon or kan another seat's discard?</summary>
    Call,

    /// <summary>Having won the last hand as dealer: end the match rather than deal again?</summary>
    Stop,
}
