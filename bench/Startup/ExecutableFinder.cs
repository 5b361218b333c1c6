namespace Harven.Bench.Startup;

/// <summary>Where the built game is: beside the bench (the project reference copies it), else the desktop project's own output.</summary>
public static class ExecutableFinder
{
    public const string DllName = "HarvenArena.dll";

    public static string Find()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, DllName);
        if (File.Exists(beside) && File.Exists(Path.ChangeExtension(beside, ".runtimeconfig.json"))) return beside;
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent?.Name ?? "Release";
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var dll = Path.Combine(dir.FullName, "src", "Desktop", "bin", configuration, "net10.0", DllName);
            if (File.Exists(Path.Combine(dir.FullName, "HarvenArena.slnx")) && File.Exists(dll)) return dll;
        }
        throw new FileNotFoundException($"{DllName} was not found; build src/Desktop first");
    }
}
