using System.Runtime.InteropServices;

namespace Korvessa.Engine.Audio;

/// <summary>On a Linux machine without a sound card, ALSA fills standard error with complaints while it is probed.</summary>
internal static unsafe class AlsaMessages
{
    public static void HideDuring(Action probe)
    {
        if (
            !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export)
        )
        {
            probe();
            return;
        }

        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)export;
        setHandler(&Ignore);
        try
        {
            probe();
        }
        finally
        {
            setHandler(null);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
