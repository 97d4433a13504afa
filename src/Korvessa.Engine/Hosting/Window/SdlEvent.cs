using System.Runtime.InteropServices;

namespace Korvessa.Engine.Hosting.Window;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    PointerMove = 0x400,
    PointerDown = 0x401,
    PointerUp = 0x402,
    Wheel = 0x403,
}

internal enum WindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    PointerLeft = 11,
}

/// <summary>The fields that we read of a native event. They overlap: the type says which of them hold.</summary>
[StructLayout(LayoutKind.Explicit)]
internal struct SdlEvent
{
    [FieldOffset(0)]
    public SdlEventType Type;

    [FieldOffset(12)]
    public WindowChange Change;

    /// <summary>The first byte of a zero-terminated UTF-8 text.</summary>
    [FieldOffset(12)]
    public byte Text;

    [FieldOffset(13)]
    public byte KeyRepeats;

    [FieldOffset(20)]
    public int KeyCode;

    [FieldOffset(24)]
    public ushort KeyModifiers;

    [FieldOffset(16)]
    public byte Button;

    [FieldOffset(20)]
    public int X;

    [FieldOffset(24)]
    public int Y;

    [FieldOffset(32)]
    public float WheelNotches;
}
