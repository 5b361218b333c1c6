/*
 * Lays the published files out as a macOS application bundle and zips it. Pack places each file by
 * its path relative to the publish folder, then adds the icon and a property list generated from
 * the version. Names in that list must agree with the entries Pack adds, or macOS cannot find the
 * program or its icon.
 */
namespace Harven.Packager;

/// <summary>
/// HarvenArena-VERSION-osx-*.zip: "Harven Arena.app", the program and its files in Contents/MacOS,
/// the icon in Contents/Resources, described by Contents/Info.plist.
/// </summary>
internal static class MacBundle
{
    public const string App = "Harven Arena.app";

    public static string Pack(BundleInput input)
    {
        var entries = new List<ArchiveFiles.Entry>();
        foreach (var file in input.Files())
        {
            var name = input.Relative(file);
            // The first two names match only at the top of the publish folder, since name is a
            // relative path; libraries match at any depth.
            var executable = name is "HarvenArena" or "createdump" || name.EndsWith(".dylib", StringComparison.Ordinal);
            entries.Add(ArchiveFiles.Entry.FromFile($"{App}/Contents/MacOS/{name}", file, executable));
        }
        entries.Add(ArchiveFiles.Entry.FromFile($"{App}/Contents/Resources/HarvenArena.icns", input.Icons.Icns));
        entries.Add(ArchiveFiles.Entry.FromText($"{App}/Contents/Info.plist", InfoPlist(input.Version)));
        var archive = input.ArchivePath(".zip");
        ArchiveFiles.WriteZip(archive, entries);
        return archive;
    }

    /// <summary>
    /// CFBundleExecutable names the file in Contents/MacOS, and CFBundleIconFile the .icns in
    /// Contents/Resources without its extension. Publisher.Version gives only digits and dots, so
    /// the version needs no XML escaping.
    /// </summary>
    private static string InfoPlist(string version) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>Harven Arena</string>
          <key>CFBundleDisplayName</key><string>Harven Arena</string>
          <key>CFBundleIdentifier</key><string>games.harven.arena</string>
          <key>CFBundleExecutable</key><string>HarvenArena</string>
          <key>CFBundleIconFile</key><string>HarvenArena</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleShortVersionString</key><string>{version}</string>
          <key>CFBundleVersion</key><string>{version}</string>
          <key>LSMinimumSystemVersion</key><string>12.0</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.action-games</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;
}
