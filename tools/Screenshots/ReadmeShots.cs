namespace Harven.Screenshots;

/// <summary>One README picture: the file's name and the options that open its screen.</summary>
/// <param name="Frames">Logic frames before the picture is taken: past the boot and the screen's opening, with the screen at rest.</param>
public sealed record ReadmeShot(string Name, string[] Options, int Frames);

/// <summary>
/// The README's pictures and how each is taken, shared by the command that makes them and the
/// test that compares a fresh run with them: a fixed seed and fixed frames on a fresh seasoned
/// profile, so the same build draws the same picture.
/// </summary>
public static class ReadmeShots
{
    public const string Seed = "7";

    public static readonly ReadmeShot[] All =
    [
        new("home", [], 780),
        new("map", ["--scene", "4"], 780),
        new("battle", ["--scene", "5", "--level", "11"], 640),
        new("roster", ["--scene", "3"], 780),
    ];

    /// <summary>The folder of the committed pictures, under the repository's root.</summary>
    public static string Folder(string repo) => Path.Combine(repo, "docs", "screenshots");

    /// <summary>The game's options for one picture, on a profile <see cref="SeasonedProfile"/> wrote.</summary>
    public static string[] Arguments(ReadmeShot shot, string profile, string picture) =>
        ["--profile", profile, "--seed", Seed, "--frames", shot.Frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--screenshot", picture, .. shot.Options];
}
