using System.Diagnostics;

namespace Harven.Runtime.Tests.Services;

/// <summary>Starts the Harven.StoreWriter helper, built beside this test project with the same configuration.</summary>
internal static class StoreWriterProcess
{
    public static Process Start(string profilePath)
    {
        var dll = Locate();
        Assert.True(File.Exists(dll), "the store writer was not built at " + dll);
        // The SDK names its own host here when it runs the tests; fall back to the one on PATH.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } set ? set : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(dll);
        start.ArgumentList.Add(profilePath);
        return Process.Start(start)!;
    }

    // tests/Runtime.Tests/bin/CONFIGURATION/FRAMEWORK/ mirrors tests/StoreWriter/bin/CONFIGURATION/FRAMEWORK/.
    private static string Locate()
    {
        var output = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var configuration = output.Parent!;
        var tests = configuration.Parent!.Parent!.Parent!;
        return Path.Combine(tests.FullName, "StoreWriter", "bin", configuration.Name, output.Name, "Harven.StoreWriter.dll");
    }
}
