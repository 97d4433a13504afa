namespace Korvessa.Client.Ui.Orientation;

/// <summary>Puts its parent into the portrait or the landscape form.</summary>
public abstract class DeviceOrientationObjeBase : Behaviour
{
    /// <summary>Whether it sets itself up again after every scene load.</summary>
    public bool SceneChengeLoad { get; init; }

    /// <summary>True for a node that is built in its form already; false for one that sets itself up when enabled.</summary>
    public bool BeforehandLoad { get; init; } = true;

    protected Node Target => Parent ?? this;

    public abstract void SetUp(bool horizontal);

    internal void Join()
    {
        if (DeviceOrientationDetector.Instance is not { } detector)
            return;
        detector.DeviceOrientationObjeList.Add(this);
        SetUp(DeviceOrientationDetector.Horizontal);
    }

    protected override void OnEnabled()
    {
        if (!BeforehandLoad)
            Join();
    }

    protected override void OnDisabled()
    {
        if (!BeforehandLoad)
            DeviceOrientationDetector.Instance?.DeviceOrientationObjeList.Remove(this);
    }
}
