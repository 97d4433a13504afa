using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Input;

/// <summary>A node that takes typing while it is the <see cref="Keyboard.Focus"/>.</summary>
public interface ITextInput
{
    /// <summary>Typed text, or text committed by the input method.</summary>
    void OnText(string typed);

    /// <summary>A key went down, or repeats.</summary>
    void OnKey(Key key);

    void OnFocusLost();
}

/// <summary>The keys of this frame. While a text field has the focus it gets them all, and nothing else sees them.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Down = [];
    private static readonly HashSet<Key> Up = [];

    /// <summary>Lost by itself on a press elsewhere, and when the node is disabled.</summary>
    public static ITextInput? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var lost = field;
            field = value;
            Runtime.Display.SetTextInputArea((value as Node)?.CanvasRect);
            lost?.OnFocusLost();
        }
    }

    public static bool WentDown(Key key) => Down.Contains(key);

    public static bool WentUp(Key key) => Up.Contains(key);

    internal static void Reset()
    {
        Held.Clear();
        BeginFrame();
    }

    internal static void BeginFrame()
    {
        Down.Clear();
        Up.Clear();
        if (Focus is Node { ActiveInHierarchy: false })
            Focus = null;
    }

    internal static void Press(Key key, bool isRepeat)
    {
        if (Focus is { } focus)
            focus.OnKey(key);
        else if (!isRepeat && Held.Add(key))
            Down.Add(key);
    }

    internal static void Release(Key key)
    {
        if (Held.Remove(key))
            Up.Add(key);
    }

    internal static void Type(string text) => Focus?.OnText(text);
}
