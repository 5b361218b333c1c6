namespace Harven.Game.Tests.Fixtures;

/// <summary>The repository's README.md, with "\n" line ends, for the tests that hold it to the code.</summary>
internal static class Readme
{
    public static string Text()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "HarvenArena.slnx"))) folder = folder.Parent;
        var root = folder?.FullName ?? throw new DirectoryNotFoundException("repository root not found");
        return File.ReadAllText(Path.Combine(root, "README.md")).ReplaceLineEndings("\n");
    }
}
