using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Scoring;

/// <summary>What the rules may read of one seat during a hand.</summary>
public interface ISeatView
{
    /// <summary>The seat's number, as the play log names it.</summary>
    int Index { get; }

    /// <summary>The seat wind.</summary>
    Fan Fan { get; }

    /// <summary>Has declared riichi in this hand.</summary>
    bool IsReached { get; }

    /// <summary>Has let a winning tile go by since its own last draw or discard.</summary>
    bool DoujunFuriten { get; }

    /// <summary>The turns that the seat has had in this hand: its draws, chis and pons.</summary>
    int TurnCount { get; }

    /// <summary>The concealed tiles, without <see cref="DrawnTile"/>.</summary>
    IReadOnlyList<IHai> Hand { get; }

    /// <summary>The tile just drawn, for as long as it is held apart from the hand.</summary>
    IHai? DrawnTile { get; }

    /// <summary>The called melds and closed quads.</summary>
    IReadOnlyList<IMentsu> Melds { get; }

    /// <summary>Every discard of this hand in order, also those that were called away.</summary>
    IReadOnlyList<IHai> Discards { get; }

    /// <summary>The discards that still lie on the table.</summary>
    IReadOnlyList<IHai> River { get; }
}
