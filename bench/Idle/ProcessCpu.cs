using System.Globalization;

namespace Harven.Bench.Idle;

/// <summary>CPU seconds a process has used, every thread counted (the GL driver's too), read from /proc.</summary>
public static class ProcessCpu
{
    private static readonly double TicksPerSecond = 100.0;

    public static double Seconds(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        // After the name in brackets: state is the 3rd field of the line, utime the 14th and stime the 15th.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond;
    }
}
