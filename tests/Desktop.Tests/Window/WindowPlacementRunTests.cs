using Harven.Desktop.Hosting;
using Harven.Desktop.Tests.Robustness;
using Harven.Desktop.Tests.Support;
using Harven.Runtime.Services;

namespace Harven.Desktop.Tests.Window;

/// <summary>The real window on a 1280 x 720 virtual screen comes back as the profile remembers it.</summary>
public sealed class WindowPlacementRunTests
{
    [WindowTheory]
    [InlineData(100, 80, 100, 80)]
    // Off the only monitor: centred on it.
    [InlineData(3000, 2500, 190, 110)]
    public void TheWindowComesBackWhereItWasOrCentredWhenThatIsOffScreen(int x, int y, int expectedX, int expectedY)
    {
        using var folder = new TempFolder();
        var profile = folder.File("profile.db");
        using (var store = SqliteSettingsStore.Open(profile, TextWriter.Null)) new WindowPlacement(false, 900, 500, x, y).Save(store);

        var run = AppProcess.Run(["--profile", profile, "--frames", "20"], underXvfb: !Display.HasOwn);

        Assert.True(run.ExitCode == 0, run.ToString());
        using var reopened = SqliteSettingsStore.Open(profile, TextWriter.Null);
        Assert.Equal(new WindowPlacement(false, 900, 500, expectedX, expectedY), WindowPlacement.Load(reopened));
    }
}
