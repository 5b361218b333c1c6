/*
 * Reads the command line, then publishes and packs each requested platform in turn. The icons are
 * written once before the loop, because the Windows publish builds one in and the other bundles
 * ship theirs as files. Each publish result travels in a BundleInput to the packer chosen by
 * platform, which returns the path of its archive.
 */
namespace Harven.Packager;

/// <summary>
/// Makes what players download: <c>dotnet run --project tools/Packager -- [--out DIR] [RID...]</c>
/// publishes the game for each platform (all four when none is named) and packs it.
/// </summary>
public static class Program
{
    /// <summary>
    /// The keys are also the platform names the command line accepts, the default list and the
    /// usage text, so a new platform needs only an entry here.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Func<BundleInput, string>> Packers = new Dictionary<string, Func<BundleInput, string>>
    {
        ["linux-x64"] = LinuxBundle.Pack,
        ["win-x64"] = WindowsBundle.Pack,
        ["osx-arm64"] = MacBundle.Pack,
        ["osx-x64"] = MacBundle.Pack,
    };

    public static int Main(string[] args)
    {
        var repo = RepoFolder.Find();
        var output = Path.Combine(repo, "artifacts", "bundles");
        var rids = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            // Takes the folder as well, by advancing i. A last "--out" with no folder falls
            // through to the usage message.
            if (args[i] == "--out" && i + 1 < args.Length) output = Path.GetFullPath(args[++i]);
            else if (Packers.ContainsKey(args[i])) rids.Add(args[i]);
            else
            {
                Console.Error.WriteLine($"usage: dotnet run --project tools/Packager -- [--out DIR] [{string.Join(" | ", Packers.Keys)}]...");
                return 2;
            }
        }
        if (rids.Count == 0) rids.AddRange(Packers.Keys);
        var work = Path.Combine(repo, "artifacts", "packaging");
        var icons = IconFiles.WriteAll(Path.Combine(work, "icons"));
        Directory.CreateDirectory(output);
        foreach (var rid in rids)
        {
            var published = Publisher.Publish(repo, rid, Path.Combine(work, rid), icons.Ico);
            // The first failure ends the run; archives already packed stay in the output folder.
            if (published == null) return 1;
            var archive = Packers[rid](new BundleInput(rid, published, icons, output, Publisher.Version(repo)));
            Console.WriteLine($"{rid}: {archive} ({new FileInfo(archive).Length / 1048576.0:F1} MB)");
        }
        return 0;
    }
}

/// <summary>One published build on its way into an archive.</summary>
public sealed record BundleInput(string Rid, string PublishFolder, IconSet Icons, string OutputFolder, string Version)
{
    /// <summary>The published files, less the debugging symbols players have no use for.</summary>
    public IEnumerable<string> Files()
    {
        foreach (var file in Directory.EnumerateFiles(PublishFolder, "*", SearchOption.AllDirectories))
        {
            var extension = Path.GetExtension(file);
            if (extension is ".pdb" or ".dbg" or ".dwarf") continue;
            yield return file;
        }
    }

    /// <summary>
    /// Archive names use forward slashes, whichever system the packager runs on.
    /// </summary>
    public string Relative(string file) => Path.GetRelativePath(PublishFolder, file).Replace('\\', '/');

    /// <summary>
    /// Version 1.2.0 for linux-x64 with ".tar.gz" gives HarvenArena-1.2.0-linux-x64.tar.gz.
    /// </summary>
    public string ArchivePath(string extension) => Path.Combine(OutputFolder, $"HarvenArena-{Version}-{Rid}{extension}");
}
