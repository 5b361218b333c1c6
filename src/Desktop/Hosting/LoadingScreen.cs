using Harven.Desktop.Rendering;
using Raylib_cs;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Keeps the window alive while the game starts on a worker: events are polled sixty times a
/// second, so closing works at once; the loading frame is drawn again now and then (and on
/// every resize) rather than every poll, leaving the cores to the work.
/// </summary>
internal static class LoadingScreen
{
    private const int PollMilliseconds = 16;
    private const int PollsPerRedraw = 6;

    /// <summary>Waits for <paramref name="work"/>; true when the window was closed meanwhile (the work is still awaited).</summary>
    public static bool ShowUntil(Task work, GameWindow window, Renderer renderer)
    {
        // Waiting on the handle rather than the task, so a failure is left for the caller to report.
        var done = ((IAsyncResult)work).AsyncWaitHandle;
        var polls = 0;
        while (!done.WaitOne(PollMilliseconds))
        {
            Raylib.PollInputEvents();
            window.HandleFullscreenKeys();
            if (window.CloseRequested)
            {
                done.WaitOne();
                return true;
            }
            if (++polls % PollsPerRedraw == 0 || Raylib.IsWindowResized()) renderer.DrawLoadingFrame(window.Letterbox);
            // The wait is the main thread's idle time: the driver compiles what the first screens will draw with.
            else renderer.WarmUp();
        }
        return false;
    }
}
