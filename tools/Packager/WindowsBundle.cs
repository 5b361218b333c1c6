/*
 * Zips the published Windows files under the folder name shared with the Linux bundle, adding no
 * icon entry because Publisher passes the icon to the Windows build.
 */
namespace Harven.Packager;

/// <summary>HarvenArena-VERSION-win-x64.zip: a HarvenArena\ folder with HarvenArena.exe, whose icon is inside it.</summary>
internal static class WindowsBundle
{
    public static string Pack(BundleInput input)
    {
        var entries = new List<ArchiveFiles.Entry>();
        foreach (var file in input.Files())
            entries.Add(ArchiveFiles.Entry.FromFile($"{LinuxBundle.Folder}/{input.Relative(file)}", file, executable: file.EndsWith(".exe", StringComparison.Ordinal)));
        var archive = input.ArchivePath(".zip");
        ArchiveFiles.WriteZip(archive, entries);
        return archive;
    }
}
