/*
 * Turns SDL's native events into calls on InputQueue, and hands window changes to a callback. The
 * constructor registers Watch with a handle to this object; SDL passes that handle back with each
 * event, and Watch uses it to reach Handle, which picks by type the fields to read. Dispose ends
 * the registration.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvessa.Engine.Input;

namespace Korvessa.Engine.Hosting.Window;

/// <summary>
/// Watches the window's events as they arrive. The framework only reports the mouse's state once a frame, which loses a
/// click that is shorter than that.
/// </summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private const byte LeftButton = 1;
    private const int ControlOrCommand = 0x0CC0;
    /// <summary>
    /// SDL sets this bit for keys without a character and puts the scancode below it, so NamedKey |
    /// 80 is the left arrow.
    /// </summary>
    private const int NamedKey = 1 << 30;

    private readonly Func<Vector2, Vector2> toCanvas;
    private readonly Action<WindowChange> changed;
    private GCHandle self;

    public WindowEvents(Func<Vector2, Vector2> toCanvas, Action<WindowChange> changed)
    {
        (this.toCanvas, this.changed) = (toCanvas, changed);
        // The handle keeps this object alive and findable while native code holds only a number
        // for it.
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(self));
    }

    public void Dispose()
    {
        // The watch goes first: an event arriving after Free would make Watch resolve a freed
        // handle.
        Sdl.RemoveEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint self, SdlEvent* native)
    {
        (GCHandle.FromIntPtr(self).Target as WindowEvents)?.Handle(native);
        return 0;
    }

    /// <summary>
    /// Ctrl+C has the code 'c' and a modifier bit within the mask, so it gives Copy; a plain 'c'
    /// gives null and is dropped here, its character coming as a Text event. N and S match either
    /// way.
    /// </summary>
    private static Key? KeyOf(SdlEvent* native) =>
        (native->KeyCode, (native->KeyModifiers & ControlOrCommand) != 0) switch
        {
            (27, _) => Key.Escape,
            ('\r' or (NamedKey | 88), _) => Key.Enter,
            ('\b', _) => Key.Backspace,
            ('\t', _) => Key.Tab,
            (127, _) => Key.Delete,
            (NamedKey | 74, _) => Key.Home,
            (NamedKey | 77, _) => Key.End,
            (NamedKey | 79, _) => Key.Right,
            (NamedKey | 80, _) => Key.Left,
            ('n', _) => Key.N,
            ('s', _) => Key.S,
            ('a', true) => Key.SelectAll,
            ('c', true) => Key.Copy,
            ('x', true) => Key.Cut,
            ('v', true) => Key.Paste,
            _ => null,
        };

    private void Handle(SdlEvent* native)
    {
        switch (native->Type)
        {
            case SdlEventType.PointerMove:
                MovePointer(native);
                break;
            case SdlEventType.PointerDown when native->Button == LeftButton:
                // The pointer moves first, so that the press lands where this event happened and
                // not at the last reported position.
                MovePointer(native);
                InputQueue.PressPointer();
                break;
            case SdlEventType.PointerUp when native->Button == LeftButton:
                MovePointer(native);
                InputQueue.ReleasePointer();
                break;
            case SdlEventType.Wheel:
                InputQueue.TurnWheel(native->WheelNotches);
                break;
            case SdlEventType.KeyDown when KeyOf(native) is { } key:
                InputQueue.PressKey(key, native->KeyRepeats != 0);
                break;
            case SdlEventType.KeyUp when KeyOf(native) is { } key:
                InputQueue.ReleaseKey(key);
                break;
            case SdlEventType.Text:
                // The text lies inside the event itself, so it is read from the field's address up
                // to its zero byte.
                InputQueue.Type(Marshal.PtrToStringUTF8((nint)(&native->Text)) ?? "");
                break;
            case SdlEventType.Window when native->Change == WindowChange.PointerLeft:
                InputQueue.LeaveWindow();
                break;
            case SdlEventType.Window:
                changed(native->Change);
                break;
        }
    }

    private void MovePointer(SdlEvent* native) => InputQueue.MovePointer(toCanvas(new Vector2(native->X, native->Y)));
}
