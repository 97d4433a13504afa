using Korvessa.Engine.Input;

namespace Korvessa.Client.Ui;

/// <summary>What the back key does in a scene while no button is bound to it. Every scene has one, as its first node.</summary>
public sealed class DefaultBackKeyBind : Behaviour
{
    public const Key BindKey = Key.Escape;

    // The scene's own, kept with the stage like the count below: a new engine host starts without either.
    private static DefaultBackKeyBind? instance;

    private Action<bool>? defaultAction;

    /// <summary>
    /// How many bound buttons are enabled. An old scene is gone before the next is made, so each scene starts at zero,
    /// unless a bound button is kept across scenes; then it rightly still counts.
    /// </summary>
    public static int ActiveBackKeyBindCounter { get; internal set; }

    /// <param name="action">Called with false when the key goes down, and with true when it comes up.</param>
    public static void AddDefaultAction(Action<bool> action)
    {
        if (instance is { IsDestroyed: false })
            instance.defaultAction += action;
        else
            Log.Error("シーン上にDefaultBackKeyBindが配置されてないよ！");
    }

    internal static void ResetStatics() => (instance, ActiveBackKeyBindCounter) = (null, 0);

    protected override void OnCreated() => instance = this;

    protected override void OnUpdate()
    {
        if (ActiveBackKeyBindCounter > 0)
            return;
        if (Keyboard.WentDown(BindKey))
            defaultAction?.Invoke(false);
        if (Keyboard.WentUp(BindKey))
            defaultAction?.Invoke(true);
    }
}
