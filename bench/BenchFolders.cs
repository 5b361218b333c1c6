namespace Harven.Bench;

/// <summary>Folders of the benchmarks' own, never the player's profile or cache.</summary>
public static class BenchFolders
{
    /// <summary>
    /// The cache the benchmarks read the art and the clips from: kept under the temp folder from one run to
    /// the next, so only a first run paints, as a player's first start does.
    /// </summary>
    public static string Cache { get; } = Path.Combine(Path.GetTempPath(), "harven-bench", "cache");
}
