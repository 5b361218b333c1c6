using System.Diagnostics;

namespace Harven.Bench.Startup;

/// <summary>A program the start-up benchmark starts: an executable, or a .dll run by dotnet; with where it lives on disk.</summary>
public sealed record ProgramToStart(string Name, string FileName, string? Dll, string Folder)
{
    public static ProgramToStart Native(string name, string executable) => new(name, executable, null, Path.GetDirectoryName(executable)!);

    public static ProgramToStart ThroughDotnet(string name, string dll) => new(name, "dotnet", dll, Path.GetDirectoryName(dll)!);

    /// <summary>Bytes of every file in the program's folder, less debugging symbols (a bundle ships without them).</summary>
    public double FolderMegabytes()
    {
        long bytes = 0;
        foreach (var file in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
            if (Path.GetExtension(file) is not (".pdb" or ".dbg")) bytes += new FileInfo(file).Length;
        return bytes / 1048576.0;
    }

    public ProcessStartInfo StartInfo(IReadOnlyList<string> args)
    {
        var info = new ProcessStartInfo(FileName) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Dll != null) info.ArgumentList.Add(Dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        return info;
    }
}

/// <summary>Publishes what the benchmark compares: the Linux bundle and the bare raylib window, both compiled to native code.</summary>
public static class Publisher
{
    public static ProgramToStart? Publish(string name, string project, string executable, string folder)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, WorkingDirectory = RepoRoot() };
        foreach (var a in new[] { "publish", project, "-c", "Release", "-r", "linux-x64", "-o", folder, "-nologo", "-v", "quiet" }) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode == 0) return ProgramToStart.Native(name, Path.Combine(folder, executable));
        Console.WriteLine($"startup: publishing {project} failed:\n{output}");
        return null;
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "HarvenArena.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the benchmark runs inside the repository");
    }
}
