namespace Korvessa.Engine.Input;

/// <summary>The keys that the game listens to. The last four are the platform's editing shortcuts.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    N,
    S,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
