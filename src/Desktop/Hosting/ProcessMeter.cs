using System.Diagnostics;

namespace Harven.Desktop.Hosting;

/// <summary>
/// The game's own CPU time and memory. On Linux the GL driver's worker threads (a software
/// renderer's in particular) are left out of the CPU time: they draw, they do not run the game.
/// </summary>
internal static class ProcessMeter
{
    // Mesa's workers: the software renderer's own threads, and those it names after the process
    // ("HarvenA:disk$0", ":gdrv0", ":cs0", ":sh0") for its shader cache, driver queue and compilers.
    private static readonly string[] DriverThreadPrefixes = ["llvmpipe", "gallium", "si_shader", "radeonsi"];
    private static readonly string[] DriverThreadMarks = [":disk$", ":gdrv", ":cs", ":sh", ":gl"];

    /// <summary>CPU seconds the process has used, less its GL driver's threads where they can be told apart.</summary>
    public static double GameCpuSeconds()
    {
        using var self = Process.GetCurrentProcess();
        var total = self.TotalProcessorTime.TotalSeconds;
        if (!OperatingSystem.IsLinux()) return total;
        var driver = 0.0;
        try
        {
            foreach (var task in Directory.GetDirectories("/proc/self/task"))
            {
                var stat = File.ReadAllText(Path.Combine(task, "stat"));
                var open = stat.IndexOf('(');
                var close = stat.LastIndexOf(')');
                if (open < 0 || close < open) continue;
                var name = stat[(open + 1)..close];
                if (!IsDriver(name)) continue;
                // Fields after the name: state is the 3rd, utime the 14th and stime the 15th of the whole line.
                var fields = stat[(close + 2)..].Split(' ');
                driver += (long.Parse(fields[11]) + long.Parse(fields[12])) / 100.0;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            Console.Error.WriteLine($"stats: the driver's threads could not be told apart ({error.Message.TrimEnd('.')})");
        }
        return total - driver;
    }

    /// <summary>CPU seconds the whole process has used, the GL driver's threads included.</summary>
    public static double AllCpuSeconds()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime.TotalSeconds;
    }

    /// <summary>Resident memory of the whole process, in MB.</summary>
    public static double ResidentMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1048576.0;
    }

    /// <summary>The managed heap (what the game's objects hold), in MB.</summary>
    public static double ManagedHeapMegabytes() => GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0;

    private static bool IsDriver(string thread)
    {
        foreach (var prefix in DriverThreadPrefixes)
            if (thread.StartsWith(prefix, StringComparison.Ordinal)) return true;
        foreach (var mark in DriverThreadMarks)
            if (thread.Contains(mark, StringComparison.Ordinal)) return true;
        return false;
    }
}
