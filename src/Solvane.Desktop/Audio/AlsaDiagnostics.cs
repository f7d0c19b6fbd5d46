using System.Runtime.InteropServices;

namespace Solvane.Desktop.Audio;

/// <summary>On a machine without a sound card, ALSA fills standard error with lines about its own configuration.</summary>
internal static unsafe class AlsaDiagnostics
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
