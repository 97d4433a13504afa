using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Results;

/// <summary>A face-up tile in a dialog, in a colour of the dialog's choosing. A called tile lies sideways.</summary>
public sealed class ResultMentsuNode : Hai2D
{
    /// <summary>The width of a sideways tile, in widths of an upright one.</summary>
    internal const float SidewaysWidth = 4 / 3f;

    public ResultMentsuNode(IHai hai, float width, Color color)
        : base(hai, width) => (Pose, Marker) = (hai.IsNaki ? HaiPose.Sideways : HaiPose.FaceUp, _ => color);
}
