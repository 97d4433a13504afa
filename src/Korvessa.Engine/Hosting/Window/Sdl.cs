using System.Runtime.InteropServices;

namespace Korvessa.Engine.Hosting.Window;

/// <summary>The few calls into the windowing library that the framework does not offer.</summary>
internal static unsafe partial class Sdl
{
    public const uint VideoSubsystem = 0x20;

    private const string Library = "SDL2";

    /// <summary>The kind of system that a window's handles are of, when it is on an X display.</summary>
    private const int X11System = 2;

    static Sdl()
    {
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0
        );
    }

    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    public static string Clipboard
    {
        get
        {
            var native = GetClipboardText();
            var text = Marshal.PtrToStringUTF8(native) ?? "";
            Free(native);
            return text;
        }
        set => SetClipboardText(value);
    }

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint data);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint data);

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    /// <param name="rect">Left, top, width and height, in window pixels.</param>
    [LibraryImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static partial void SetTextInputRect(ReadOnlySpan<int> rect);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    public static void SetWindowIcon(nint window, Graphics.Picture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = CreateSurface(
                pixels,
                icon.Width,
                icon.Height,
                32,
                icon.Width * 4,
                0xFF,
                0xFF00,
                0xFF0000,
                0xFF000000
            );
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    /// <summary>The X display and window of a window that the library made on X, or zeros where it has none.</summary>
    public static (nint Display, nuint Window) X11HandlesOf(nint window)
    {
        // The version, three bytes, then the kind of system as an int, then a union of each system's handles, padded
        // to 64 bytes; on X they are the display and the window, both pointer-sized.
        var info = stackalloc byte[8 + 64];
        new Span<byte>(info, 8 + 64).Clear();
        GetVersion(info);
        if (GetWindowWMInfo(window, info) == 0 || *(int*)(info + 4) != X11System)
            return (0, 0);
        return (*(nint*)(info + 8), *(nuint*)(info + 8 + sizeof(nint)));
    }

    [LibraryImport(Library, EntryPoint = "SDL_GetVersion")]
    private static partial void GetVersion(byte* version);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    private static partial int GetWindowWMInfo(nint window, byte* info);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        byte* pixels,
        int width,
        int height,
        int bits,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    /// <summary>The address of a function of the current GL context, or 0 where it has none by that name.</summary>
    public static nint GlFunction(string name) => GetGlProcAddress(name);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetGlProcAddress(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}
