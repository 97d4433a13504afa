using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvessa.Engine.Hosting.Window;

/// <summary>What becomes of a protocol error that the X server reports.</summary>
internal enum XErrorVerdict
{
    /// <summary>Not ours to judge: the handler that was there before takes it, and by default ends the process.</summary>
    PassOn,

    /// <summary>The game's window no longer exists: the game ends as when the window is closed.</summary>
    WindowGone,

    /// <summary>The window is gone already, and what still touches it fails; nothing more is to be done.</summary>
    Ignore,
}

/// <summary>
/// Keeps the game alive when another program destroys its window rather than asking it to close. Xlib's own handler of
/// protocol errors prints the error and ends the process at once, so the next request that named the window took the
/// interrupted match with it. An error that says the game's window is no longer there, and every error after it, is
/// taken here instead, and the window then closes in order, saving what a close saves.
/// </summary>
internal static unsafe class XErrors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> previous;
    private static nint getGeometry;
    private static nint display;
    private static nuint watched;
    private static volatile bool isWindowGone;

    /// <summary>Whether an error has said that the watched window was destroyed.</summary>
    public static bool IsWindowGone => isWindowGone;

    /// <summary>
    /// Takes the X server's errors from now on, where the system has Xlib. It comes before the windowing library opens
    /// the display: the library puts a handler of its own in front, which hands on what it does not want to the one it
    /// found, and puts that one back as it closes the display, when the request to destroy a window that is gone
    /// fails last of all.
    /// </summary>
    public static void Install()
    {
        if (
            previous is not null
            || !NativeLibrary.TryLoad("libX11.so.6", out var xlib)
            || !NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var setHandler)
            || !NativeLibrary.TryGetExport(xlib, "XGetGeometry", out var geometry)
        )
            return;
        getGeometry = geometry;
        previous = (
            (delegate* unmanaged[Cdecl]<
                delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>,
                delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>>)setHandler
        )(&Handle);
    }

    /// <summary>Watches a newly opened game window, by its display and X id, for being destroyed.</summary>
    public static void Watch(nint onDisplay, nuint window) =>
        (display, watched, isWindowGone) = (onDisplay, window, false);

    /// <summary>
    /// Asks the server about the window, so that its destruction is found while nothing is drawn: a screen that stays as
    /// it is sends no request that would fail. It waits for the answer, and belongs on the thread that runs the window.
    /// </summary>
    public static void Probe()
    {
        if (getGeometry == 0 || display == 0 || watched == 0 || isWindowGone)
            return;
        nuint root;
        int x,
            y;
        uint width,
            height,
            border,
            depth;
        ((delegate* unmanaged[Cdecl]<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)getGeometry)(
            display,
            watched,
            &root,
            &x,
            &y,
            &width,
            &height,
            &border,
            &depth
        );
    }

    /// <summary>
    /// A window that is gone answers a request that names it with one of two errors, depending on whether the request
    /// wanted a window or anything that can be drawn on. Any other error, or one about another resource, is a fault.
    /// </summary>
    public static XErrorVerdict Judge(byte code, nuint resource, nuint window, bool isGone) =>
        isGone ? XErrorVerdict.Ignore
        : code is BadWindow or BadDrawable && resource == window && window != 0 ? XErrorVerdict.WindowGone
        : XErrorVerdict.PassOn;

    /// <summary>Runs inside Xlib, which allows no request from here: it only notes what it saw.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Handle(nint display, XErrorEvent* error)
    {
        switch (Judge(error->ErrorCode, error->ResourceId, watched, isWindowGone))
        {
            case XErrorVerdict.WindowGone:
                isWindowGone = true;
                return 0;
            case XErrorVerdict.Ignore:
                return 0;
            default:
                return previous is null ? 0 : previous(display, error);
        }
    }

    /// <summary>The leading fields of Xlib's error event, in its own order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
