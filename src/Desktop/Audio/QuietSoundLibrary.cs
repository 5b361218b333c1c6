using System.Runtime.InteropServices;

namespace Harven.Desktop.Audio;

/// <summary>
/// Runs a call with the system's sound library (ALSA) told to drop its error messages. Opening the
/// sound device where there is none makes it print a screenful of them; the game says it once, in its
/// own words. Only ALSA's messages are dropped, through its own error handler and only for the call: the
/// process's standard error is never touched, so whatever another thread writes meanwhile still shows.
/// </summary>
internal static unsafe class QuietSoundLibrary
{
    public static void While(Action call)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export))
        {
            call();
            return;
        }
        // int snd_lib_error_set_handler(snd_lib_error_handler_t handler); null puts ALSA's own back.
        var setHandler = (delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)export;
        setHandler(&Drop);
        try
        {
            call();
        }
        finally
        {
            setHandler(null);
            NativeLibrary.Free(alsa);
        }
    }

    // ALSA calls its handler as printf does (file, line, function, error, format, ...); the variable
    // arguments after the format are never read, so the fixed ones are all this needs to take.
    [UnmanagedCallersOnly]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
