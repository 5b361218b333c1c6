namespace Harven.Packager;

/// <summary>
/// HarvenArena-VERSION-linux-x64.tar.gz: a HarvenArena/ folder that runs where it is unpacked, with a
/// .desktop file and the icon for adding it to the desktop's menu.
/// </summary>
internal static class LinuxBundle
{
    public const string Folder = "HarvenArena";

    public static string Pack(BundleInput input)
    {
        var entries = new List<ArchiveFiles.Entry>();
        foreach (var file in input.Files())
        {
            var name = input.Relative(file);
            entries.Add(ArchiveFiles.Entry.FromFile($"{Folder}/{name}", file, executable: name == "HarvenArena" || name.EndsWith(".so", StringComparison.Ordinal)));
        }
        entries.Add(ArchiveFiles.Entry.FromFile($"{Folder}/harven-arena.png", input.Icons.Png));
        entries.Add(ArchiveFiles.Entry.FromText($"{Folder}/harven-arena.desktop", DesktopEntry(input.Version)));
        var archive = input.ArchivePath(".tar.gz");
        ArchiveFiles.WriteTarGz(archive, entries);
        return archive;
    }

    // Exec and Icon are relative to the folder; the README says how to point them at where it was unpacked.
    private static string DesktopEntry(string version) =>
        "[Desktop Entry]\n"
        + "Type=Application\n"
        + "Name=Harven Arena\n"
        + "Comment=Fight waves of bosses with twenty-one heroes\n"
        + $"X-Harven-Version={version}\n"
        + "Exec=./HarvenArena\n"
        + "Path=.\n"
        + "Icon=./harven-arena.png\n"
        + "Terminal=false\n"
        + "Categories=Game;ActionGame;\n";
}
