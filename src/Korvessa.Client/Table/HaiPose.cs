namespace Korvessa.Client.Table;

/// <summary>How a tile rests on the table.</summary>
public enum HaiPose
{
    FaceUp,

    /// <summary>Face up and turned a quarter: a called tile, or the discard that declared riichi.</summary>
    Sideways,
    FaceDown,

    /// <summary>On its edge, facing its owner.</summary>
    Standing,
}
