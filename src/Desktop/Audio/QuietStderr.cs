using System.Runtime.InteropServices;

namespace Harven.Desktop.Audio;

/// <summary>
/// Runs a native call with the process's standard error pointed at /dev/null. Opening the sound
/// device where there is none makes the system's sound library print a screenful of errors; the
/// game says it once, in its own words.
/// </summary>
internal static partial class QuietStderr
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static void Run(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            call();
            return;
        }
        Console.Error.Flush();
        var saved = Dup(StandardError);
        var nowhere = Open("/dev/null", WriteOnly);
        if (saved < 0 || nowhere < 0 || Dup2(nowhere, StandardError) < 0)
        {
            if (saved >= 0) Close(saved);
            if (nowhere >= 0) Close(nowhere);
            call();
            return;
        }
        try
        {
            call();
        }
        finally
        {
            Dup2(saved, StandardError);
            Close(saved);
            Close(nowhere);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
