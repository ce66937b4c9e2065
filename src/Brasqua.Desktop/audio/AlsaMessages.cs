using System.Runtime.InteropServices;

namespace Brasqua.Desktop;

/// <summary>
/// Keeps ALSA's complaints off the player's terminal. Looking for a sound card, the audio library tries every device
/// that the system's configuration names, and without one ALSA prints a few lines for each try. The game says once,
/// in its log, that it goes on in silence.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>From here on, for the whole process: the library that the audio device opens is this same one.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var alsa) ||
            !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;

        var set = (delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler;
        _ = set(&Ignore);
    }

    /// <summary>ALSA's handler is also given the arguments of the format, which it need not read.</summary>
    [UnmanagedCallersOnly]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
