using System.Globalization;

namespace Harven.Bench.Memory;

/// <summary>
/// What the resident memory is made of, from the process's own map: the C allocator's heap (the
/// GL driver's textures and buffers live there under a software renderer), the other anonymous
/// memory (the managed heap, thread stacks, the driver's own mappings) and mapped files (libraries).
/// </summary>
public readonly record struct MemoryMap(double CHeap, double OtherAnonymous, double Files)
{
    public static MemoryMap OfThisProcess()
    {
        if (!OperatingSystem.IsLinux()) return default;
        double heap = 0, anonymous = 0, files = 0;
        var mapping = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (IsMappingLine(line))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                mapping = fields.Length == 6 ? fields[5].Trim() : "";
                continue;
            }
            if (!line.StartsWith("Rss:", StringComparison.Ordinal)) continue;
            var kb = double.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) / 1024.0;
            if (mapping == "[heap]") heap += kb;
            else if (mapping.StartsWith('/')) files += kb;
            else anonymous += kb;
        }
        return new MemoryMap(heap, anonymous, files);
    }

    public override string ToString() => FormattableString.Invariant($"C heap {CHeap:F0}, other anonymous {OtherAnonymous:F0}, files {Files:F0}");

    // "start-end perms offset dev inode [path]": the address range opens the line.
    private static bool IsMappingLine(string line)
    {
        var dash = line.IndexOf('-');
        var space = line.IndexOf(' ');
        return dash > 0 && space > dash && Uri.IsHexDigit(line[0]);
    }
}
