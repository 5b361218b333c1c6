using System.Diagnostics;

namespace Harven.Desktop.Tests.Support;

/// <summary>
/// The home, data and cache folders that every game a test starts sees in place of the player's: one set
/// per test run under the temp folder (the pictures the first start paints serve the later starts),
/// removed when the run ends, or by the next run when this one was stopped short. So nothing a test
/// starts writes under the real ~/.cache or ~/.local/share.
/// </summary>
public static class TestHome
{
    private const string Prefix = "harven-test-home-";

    private static readonly Lazy<string> RootFolder = new(Make);

    public static string Root => RootFolder.Value;

    public static string Home => Path.Combine(Root, "home");

    /// <summary>The per-user data folder: the default profile and its crash logs land here.</summary>
    public static string Data => Path.Combine(Root, "data");

    /// <summary>The user cache folder: the painted pictures and rendered clips land here.</summary>
    public static string Cache => Path.Combine(Root, "cache");

    /// <summary>Points the process's per-user folders at the test run's own; a test may still set its own after.</summary>
    public static void Apply(ProcessStartInfo start)
    {
        start.Environment["HOME"] = Home;
        start.Environment["XDG_DATA_HOME"] = Data;
        start.Environment["XDG_CACHE_HOME"] = Cache;
    }

    private static string Make()
    {
        RemoveLeftBehind();
        // The test process's id in the name tells a later run whether the folder's run is over.
        var root = Path.Combine(Path.GetTempPath(), $"{Prefix}{Environment.ProcessId}-{Guid.NewGuid():N}");
        foreach (var folder in new[] { "home", "data", "cache" }) Directory.CreateDirectory(Path.Combine(root, folder));
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(root);
        return root;
    }

    // The test host is not always let run its exit handlers: what an ended run left is cleared here.
    private static void RemoveLeftBehind()
    {
        foreach (var folder in Directory.EnumerateDirectories(Path.GetTempPath(), Prefix + "*"))
        {
            var name = Path.GetFileName(folder)[Prefix.Length..];
            var dash = name.IndexOf('-');
            if (dash > 0 && int.TryParse(name[..dash], out var process) && !IsRunning(process)) Remove(folder);
        }
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var found = Process.GetProcessById(process);
            return !found.HasExited;
        }
        catch (ArgumentException)
        {
            // No process has that id any more.
            return false;
        }
    }

    private static void Remove(string root)
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"tests: the test home {root} could not be removed ({error.Message})");
        }
    }
}
