namespace Harven.Packager;

internal static class RepoFolder
{
    /// <summary>The clone the packager runs in: the first folder up from here that holds the solution.</summary>
    public static string Find()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "HarvenArena.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("run the packager inside the Harven Arena repository");
    }
}
