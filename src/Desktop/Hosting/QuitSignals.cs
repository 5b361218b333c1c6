using System.Runtime.InteropServices;

namespace Harven.Desktop.Hosting;

/// <summary>
/// SIGTERM and SIGINT (Ctrl+C) ask the game to quit as the window's close button does: the signal
/// only raises a flag, and the frame loop ends at the close of its frame, so no write is cut short and
/// the scene, the profile and the window are closed in order.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();
    private volatile bool requested;

    private QuitSignals()
    {
    }

    /// <summary>True once a quit signal has come; read by the owner thread once a frame.</summary>
    public bool Requested => requested;

    /// <summary>Catches the quit signals from now on; where the system has none, the game runs without.</summary>
    public static QuitSignals Catch(TextWriter log)
    {
        var signals = new QuitSignals();
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT])
        {
            try
            {
                signals.registrations.Add(PosixSignalRegistration.Create(signal, signals.OnSignal));
            }
            catch (Exception error) when (error is PlatformNotSupportedException or IOException)
            {
                log.WriteLine($"{signal} is not caught here, so it ends the game at once: {error.Message}");
            }
        }
        return signals;
    }

    // On the runtime's signal thread: it hands over one flag and keeps the process alive for the loop to end.
    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
        registrations.Clear();
    }
}
