using Korvessa.Client.App.Hosting;
using R3;

namespace Korvessa.Client.Ui.Orientation;

/// <summary>Says which form, portrait or landscape, the screens take. Every scene has one. The game is portrait only.</summary>
public sealed class DeviceOrientationDetector : Behaviour
{
    // The detector of the scene on the stage; a new engine host starts without one.
    private static DeviceOrientationDetector? instance;

    public static bool Horizontal => false;

    public static DeviceOrientationDetector? Instance => instance is { IsDestroyed: false } ? instance : null;

    /// <summary>Changes of form, true for landscape. In portrait there are none.</summary>
    public Observable<bool> ChengeOrientationSubject { get; } = Observable.Never<bool>();

    /// <summary>The nodes that have set themselves up for the form.</summary>
    public HashSet<DeviceOrientationObjeBase> DeviceOrientationObjeList { get; } = [];

    internal static void ResetStatics() => instance = null;

    protected override void OnCreated()
    {
        instance = this;
        ClientHost.Current?.App.Shell.RaiseSceneBegun();
    }

    /// <summary>The scene is built by now: what asks to follow every load is set up, kept or new.</summary>
    protected override void OnStart()
    {
        foreach (var node in Stage.Root.FindAll<DeviceOrientationObjeBase>().Where(node => node.SceneChengeLoad))
            node.Join();
    }
}
