using Harven.Desktop.Hosting;
using Harven.Desktop.Tests.Support;
using Harven.Runtime.Services;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>
/// The real executable asked to stop by the system (SIGTERM) while it plays: it ends its loop in
/// order, keeps the window's place, and leaves only the profile beside it.
/// </summary>
[Collection(SerialRuns.Name)]
public sealed class TerminatedCleanlyTests
{
    [WindowFact]
    public void ASigtermMidGameLeavesTheProfileFolderClean()
    {
        using var folder = new TempFolder();
        var profile = folder.File("profile", "profile.db");

        var run = AppProcess.Run(["--profile", profile, "--frames", "6000"], underXvfb: !Display.HasOwn,
            player: "sleep 10; kill -TERM $game");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(["profile.db"], Directory.GetFiles(Path.GetDirectoryName(profile)!).Select(Path.GetFileName));
        using var reopened = SqliteSettingsStore.Open(profile, TextWriter.Null);
        Assert.True(reopened.HasKey(WindowPlacement.WidthKey), "the window's place was not kept");
    }
}
