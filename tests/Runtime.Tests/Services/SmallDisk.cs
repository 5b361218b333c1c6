using System.Diagnostics;

namespace Harven.Runtime.Tests.Services;

/// <summary>
/// A real disk that fills: a tmpfs of a few hundred KB mounted on a fresh folder (needs root), and
/// unmounted afterwards. <see cref="Fill"/> takes every free byte, as a full disk would.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    public const int DefaultKilobytes = 256;

    private SmallDisk(string root) => Root = root;

    public string Root { get; }

    public string ProfilePath => Path.Combine(Root, "profile.db");

    /// <summary>Why no small disk can be made here, or null when it can.</summary>
    public static string? WhyNot()
    {
        // CI makes the real faults: there a missing one is a failure, not a skip.
        if (Environment.GetEnvironmentVariable("HARVEN_REQUIRE_FAULTS") == "1") return null;
        if (!OperatingSystem.IsLinux()) return "a small tmpfs disk is made only on Linux";
        if (Environment.UserName != "root") return "mounting a small tmpfs disk needs root";
        return null;
    }

    public static SmallDisk Mount(int kilobytes = DefaultKilobytes)
    {
        var root = Path.Combine(Path.GetTempPath(), "harven-small-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        var (code, output) = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", root);
        if (code != 0)
        {
            Directory.Delete(root);
            throw new InvalidOperationException("could not mount a small tmpfs disk: " + output);
        }
        return new SmallDisk(root);
    }

    /// <summary>Writes a filler file until the disk has no byte left.</summary>
    public void Fill()
    {
        var block = new byte[4096];
        using var filler = new FileStream(Path.Combine(Root, "filler"), FileMode.Append, FileAccess.Write, FileShare.None, 1);
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // Full: what is left is smaller than a block; take that too.
        }
        try
        {
            while (true) filler.Write(block, 0, 1);
        }
        catch (IOException)
        {
            // Not one byte more.
        }
    }

    public void Dispose()
    {
        if (Run("umount", Root).Code != 0) Run("umount", "-l", Root);
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // Still mounted lazily: the folder goes once the last handle closes.
        }
    }

    private static (int Code, string Output) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }
}

/// <summary>A test that needs a real small disk; skipped, with the reason, where none can be made.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (SmallDisk.WhyNot() is { } reason) Skip = reason;
    }
}
