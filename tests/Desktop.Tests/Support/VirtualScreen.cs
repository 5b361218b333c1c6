using System.Diagnostics;
using System.Globalization;

namespace Harven.Desktop.Tests.Support;

/// <summary>
/// The X display a played window test runs on: the machine's own when DISPLAY is set, otherwise an
/// Xvfb server of the test's own on a free display number, stopped when the test is done.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process? server;

    private VirtualScreen(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    /// <summary>The display's name, ":412" say.</summary>
    public string Name { get; }

    public static VirtualScreen Open()
    {
        if (Display.HasOwn) return new VirtualScreen(Environment.GetEnvironmentVariable("DISPLAY")!, null);
        for (var attempt = 0; attempt < 5; attempt++)
        {
            var number = Random.Shared.Next(100, 900);
            if (File.Exists($"/tmp/.X{number}-lock")) continue;
            var start = new ProcessStartInfo("Xvfb") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var a in new[] { ":" + number.ToString(CultureInfo.InvariantCulture), "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
                start.ArgumentList.Add(a);
            var process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
            var socket = $"/tmp/.X11-unix/X{number}";
            var deadline = Stopwatch.StartNew();
            while (!process.HasExited && !File.Exists(socket) && deadline.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(50);
            if (File.Exists(socket) && !process.HasExited) return new VirtualScreen(":" + number.ToString(CultureInfo.InvariantCulture), process);
            // Another server took the number first: try another.
            if (!process.HasExited) process.Kill();
            process.Dispose();
        }
        throw new InvalidOperationException("no Xvfb display could be started");
    }

    /// <summary>Runs xdotool on this display with the arguments, waits for it and returns what it printed.</summary>
    public string XdoTool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.Environment["DISPLAY"] = Name;
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        if (server == null) return;
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
