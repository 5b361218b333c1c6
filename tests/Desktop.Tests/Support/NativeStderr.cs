using System.Runtime.InteropServices;

namespace Harven.Desktop.Tests.Support;

/// <summary>
/// What native code writes to the process's standard error (descriptor 2) while a test looks: the
/// descriptor is pointed at a file for the while and put back after. Managed Console.Error writes
/// through a copy of the descriptor made when it first wrote, so it is not caught here.
/// </summary>
internal sealed class NativeStderr : IDisposable
{
    private const int StandardError = 2;

    private readonly string file;
    private readonly FileStream sink;
    private int saved;

    private NativeStderr(string file)
    {
        this.file = file;
        sink = new FileStream(file, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite);
        saved = Dup(StandardError);
        if (saved < 0 || Dup2((int)sink.SafeFileHandle.DangerousGetHandle(), StandardError) < 0)
            throw new InvalidOperationException("standard error could not be pointed at " + file);
    }

    public static NativeStderr Catch(string file) => new(file);

    /// <summary>Puts standard error back and returns what was written to it meanwhile.</summary>
    public string Stop()
    {
        Restore();
        sink.Flush();
        return File.ReadAllText(file);
    }

    /// <summary>Writes a line straight to descriptor 2, as native code on any thread does.</summary>
    public static void WriteLine(string text)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text + "\n");
        _ = Write(StandardError, bytes, bytes.Length);
    }

    public void Dispose()
    {
        Restore();
        sink.Dispose();
    }

    private void Restore()
    {
        if (saved < 0) return;
        Dup2(saved, StandardError);
        Close(saved);
        saved = -1;
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Dup(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Dup2(int descriptor, int target);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);

    [DllImport("libc", EntryPoint = "write")]
    private static extern nint Write(int descriptor, byte[] bytes, nint count);
}
