using System.Globalization;
using System.Text;
using Harven.Desktop.Tests.Support;
using Harven.Screenshots;
using Xunit.Abstractions;

namespace Harven.Desktop.Tests.Window;

/// <summary>
/// The look of the game against the README's pictures: each is taken again the way the screenshots
/// command takes it (same profile, seed and frames, a virtual screen of its own, caches of its own)
/// and compared with the committed one pixel by pixel.
/// </summary>
[Collection(SerialRuns.Name)]
public sealed class ReadmeScreenshotTests(ITestOutputHelper output)
{
    // Run after run the same build moves up to about 200 pixels of a picture, by 1 of 255; these leave that a wide margin.
    private const double BeyondNoiseLimit = 0.0001;
    private const double DifferingLimit = 0.01;

    [XvfbFact]
    public void EveryReadmePictureLooksAsCommitted()
    {
        var folder = Directory.CreateTempSubdirectory("harven-readme-look-").FullName;
        var keep = false;
        try
        {
            var committed = ReadmeShots.Folder(RepoRoot());
            var pictures = new string[ReadmeShots.All.Length];
            // Side by side, each on a screen of its own, as many as there are cores: one core draws one game in time.
            var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount, 1, pictures.Length) };
            Parallel.For(0, pictures.Length, sideBySide, i => pictures[i] = Take(ReadmeShots.All[i], folder));

            var failures = new StringBuilder();
            foreach (var (shot, picture) in ReadmeShots.All.Zip(pictures))
            {
                var expected = PngImage.Read(Path.Combine(committed, shot.Name + ".png"));
                var actual = PngImage.Read(picture);
                var difference = PictureDifference.Between(expected, actual);
                output.WriteLine($"{shot.Name}: {difference}");
                if (difference.BeyondNoiseShare <= BeyondNoiseLimit && difference.DifferingShare <= DifferingLimit) continue;
                var image = Path.Combine(folder, shot.Name + ".diff.png");
                PictureDifference.WriteImage(expected, actual, image);
                failures.AppendLine(CultureInfo.InvariantCulture, $"{shot.Name}.png: {difference}; the difference is drawn in {image}, today's picture is {picture}");
            }
            // The pictures and their differences stay for a person to look at.
            keep = failures.Length > 0;
            var allowed = string.Create(CultureInfo.InvariantCulture,
                $"allowed: {BeyondNoiseLimit:P3} of the pixels beyond {PictureDifference.Noise} of 255, {DifferingLimit:P1} differing at all");
            Assert.True(!keep, $"the look moved ({allowed})\n{failures}"
                + "If the change of look is meant, make the pictures again with `dotnet run --project tools/Screenshots` and commit them.");
        }
        finally
        {
            if (!keep) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// One picture, on a fresh profile and caches of its own, removed once it is taken; taken again
    /// when the day turned under it, as the profile holds today's daily reward.
    /// </summary>
    private static string Take(ReadmeShot shot, string folder)
    {
        var picture = Path.Combine(folder, shot.Name + ".png");
        for (var attempt = 0; ; attempt++)
        {
            var day = DateTime.Now.Date;
            var own = Directory.CreateDirectory(Path.Combine(folder, $"{shot.Name}-{attempt}")).FullName;
            try
            {
                var profile = Path.Combine(own, "profile.db");
                SeasonedProfile.Write(profile);
                var run = AppProcess.Run(ReadmeShots.Arguments(shot, profile, picture), underXvfb: true, timeoutSeconds: 300,
                    environment: new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = Path.Combine(own, "cache"), ["XDG_DATA_HOME"] = Path.Combine(own, "data") });
                Assert.True(run.ExitCode == 0, $"{shot.Name}: {run}");
            }
            finally
            {
                Directory.Delete(own, recursive: true);
            }
            if (DateTime.Now.Date == day || attempt == 1) return picture;
        }
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "HarvenArena.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the tests run outside the Harven Arena repository");
    }
}
