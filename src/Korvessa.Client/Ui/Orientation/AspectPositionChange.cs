using Korvessa.Engine.Graphics.Spatial;

namespace Korvessa.Client.Ui.Orientation;

/// <summary>Sets the depth of its parent by how wide the screen is, between 4:3 and 21:9.</summary>
public sealed class AspectPositionChange(float minPosZ = -0.5f, float maxPosZ = 0) : Behaviour
{
    private const float MinAspect = 4 / 3f;
    private const float MaxAspect = 21 / 9f;

    public void PositionUpdate()
    {
        var (width, height) = Runtime.Display.Size;
        var wideness = Ease.Between(MinAspect, MaxAspect, (float)width / height);
        this.FindAbove<Node3D>()?.SetLocalPositionZ(float.Lerp(minPosZ, maxPosZ, wideness));
    }

    protected override void OnStart() => PositionUpdate();
}
