using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Harven.Packager;

/// <summary>Runs <c>dotnet publish</c> of the desktop project for one platform.</summary>
internal static partial class Publisher
{
    /// <summary>The folder published to, or null after printing why the publish failed.</summary>
    public static string? Publish(string repo, string rid, string work, string icon)
    {
        var folder = Path.Combine(work, "publish");
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, WorkingDirectory = repo };
        foreach (var a in new[] { "publish", Path.Combine("src", "Desktop", "Desktop.csproj"), "-c", "Release", "-r", rid, "-o", folder, "-nologo", "-v", "quiet",
                     "-warnaserror" })
            start.ArgumentList.Add(a);
        // Only the Windows executable carries its icon inside; the others ship it beside the program.
        if (rid.StartsWith("win-", StringComparison.Ordinal)) start.ArgumentList.Add($"-p:HarvenIcon={icon}");
        Console.WriteLine($"{rid}: publishing");
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started");
        process.WaitForExit();
        if (process.ExitCode == 0) return folder;
        Console.Error.WriteLine($"{rid}: dotnet publish failed with exit code {process.ExitCode}");
        return null;
    }

    /// <summary>The game's version, as the desktop project states it.</summary>
    public static string Version(string repo)
    {
        var project = File.ReadAllText(Path.Combine(repo, "src", "Desktop", "Desktop.csproj"));
        var match = VersionElement().Match(project);
        return match.Success ? match.Groups[1].Value : "0.0.0";
    }

    [GeneratedRegex(@"<Version>([0-9.]+)</Version>")]
    private static partial Regex VersionElement();
}
