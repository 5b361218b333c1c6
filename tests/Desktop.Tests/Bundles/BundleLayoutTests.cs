/*
 * Opens the finished archives and checks what a player would unpack. Each test gets an archive
 * path from Bundles, loads it through ArchiveListing and looks entries up by full path. One test
 * covers the layout shared by all platforms; the others check the desktop entry, the Windows icon
 * and the Mac app's description and icon file. The binary formats are read by hand at fixed
 * offsets, with PngSize shared by the Linux and Windows tests.
 */
using System.Buffers.Binary;

namespace Harven.Desktop.Tests.Bundles;

/// <summary>What each platform's download holds: the program, its libraries and runtime, the content, the assets and the icon.</summary>
public sealed class BundleLayoutTests
{
    private const UnixFileMode RunBits = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>
    /// Paths are relative to the program's folder, so on a Mac these files are expected under
    /// Contents/MacOS beside the program.
    /// </summary>
    private static readonly string[] ContentAndAssets =
        ["content/heroes.json", "content/bosses.json", "content/levels.json", "assets/fonts/Fredoka-SemiBold.ttf", "assets/fonts/OFL.txt"];

    // For each platform: the archive, the folder the program lives in, the program, and the native
    // libraries (raylib, SQLite and, where it is not compiled in, the .NET runtime) beside it.
    public static TheoryData<string, string, string, string, string[]> Platforms => new()
    {
        { "linux-x64", ".tar.gz", "HarvenArena/", "HarvenArena", ["libraylib.so", "libe_sqlite3.so"] },
        { "win-x64", ".zip", "HarvenArena/", "HarvenArena.exe", ["raylib.dll", "e_sqlite3.dll", "coreclr.dll", "HarvenArena.dll"] },
        { "osx-arm64", ".zip", "Harven Arena.app/Contents/MacOS/", "HarvenArena", ["libraylib.dylib", "libe_sqlite3.dylib", "libcoreclr.dylib", "HarvenArena.dll"] },
        { "osx-x64", ".zip", "Harven Arena.app/Contents/MacOS/", "HarvenArena", ["libraylib.dylib", "libe_sqlite3.dylib", "libcoreclr.dylib", "HarvenArena.dll"] },
    };

    [BundleTheory]
    [MemberData(nameof(Platforms))]
    public void EachArchiveHoldsTheProgramItsLibrariesTheContentAndTheAssets(string rid, string extension, string folder, string program, string[] libraries)
    {
        var archive = ArchiveListing.Read(Bundles.Archive(rid, extension));

        foreach (var name in (string[])[program, .. libraries, .. ContentAndAssets])
            Assert.True(archive.Has(folder + name), $"{rid}: {folder + name} is missing");
        // All three run bits must be set, not just the owner's. Windows is left out because it
        // does not use Unix modes to decide what can run.
        if (!rid.StartsWith("win-", StringComparison.Ordinal))
            Assert.True((archive.Mode(folder + program) & RunBits) == RunBits, $"{rid}: {program} cannot be run ({archive.Mode(folder + program)})");
        Assert.DoesNotContain(archive.Names, n => n.EndsWith(".pdb", StringComparison.Ordinal) || n.EndsWith(".dbg", StringComparison.Ordinal));
        // Everything must sit under a single top folder, so unpacking does not scatter files.
        Assert.All(archive.Names, n => Assert.StartsWith(rid.StartsWith("osx-", StringComparison.Ordinal) ? "Harven Arena.app/" : "HarvenArena/", n));
    }

    [BundleTheory]
    [InlineData("linux-x64")]
    public void TheLinuxArchiveHasADesktopEntryAndItsIcon(string rid)
    {
        var archive = ArchiveListing.Read(Bundles.Archive(rid, ".tar.gz"));

        var entry = archive.Text("HarvenArena/harven-arena.desktop");
        Assert.StartsWith("[Desktop Entry]\n", entry);
        // The added line break pins the end of each line: an Exec line with extra arguments would
        // fail.
        foreach (var line in new[] { "Type=Application", "Name=Harven Arena", "Exec=./HarvenArena", "Icon=./harven-arena.png", "Categories=Game;ActionGame;" })
            Assert.Contains(line + "\n", entry);
        Assert.Equal((256, 256), PngSize(archive.Bytes("HarvenArena/harven-arena.png"), 0));
    }

    [BundleTheory]
    [InlineData("win-x64")]
    public void TheWindowsProgramCarriesItsIconInside(string rid)
    {
        var exe = ArchiveListing.Read(Bundles.Archive(rid, ".zip")).Bytes("HarvenArena/HarvenArena.exe");

        // The icon's images are stored as PNG; the largest is the one Explorer shows big.
        var sizes = new List<(int, int)>();
        // Scans the whole program for PNG signatures instead of parsing its resource table, so any
        // embedded PNG is counted; the checks below therefore ask only that the two sizes occur.
        for (var at = exe.AsSpan().IndexOf(PngSignature); at >= 0;)
        {
            sizes.Add(PngSize(exe, at));
            // The search resumes past the 8-byte signature and its result is relative to that
            // slice. With at = 1000 and next = 500, the following image starts at 1508.
            var next = exe.AsSpan(at + 8).IndexOf(PngSignature);
            at = next < 0 ? -1 : at + 8 + next;
        }
        Assert.Contains((256, 256), sizes);
        Assert.Contains((32, 32), sizes);
    }

    [BundleTheory]
    [InlineData("osx-arm64")]
    [InlineData("osx-x64")]
    public void TheMacAppIsDescribedByItsInfoPlistAndHasItsIcns(string rid)
    {
        var archive = ArchiveListing.Read(Bundles.Archive(rid, ".zip"));

        var plist = archive.Text("Harven Arena.app/Contents/Info.plist");
        Assert.Contains("<key>CFBundleExecutable</key><string>HarvenArena</string>", plist);
        Assert.Contains("<key>CFBundleIconFile</key><string>HarvenArena</string>", plist);
        Assert.Contains("<key>CFBundlePackageType</key><string>APPL</string>", plist);
        var icns = archive.Bytes("Harven Arena.app/Contents/Resources/HarvenArena.icns");
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        // The header is four letters and a big-endian length covering the whole file, so a
        // truncated or padded icon fails here.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        // Blocks start after the 8-byte header, each with a 4-letter type and a length that
        // includes its own 8 bytes. A first block of length 100 puts the next at 108. The
        // comparison below pins the order of the types as well as their presence.
        for (var at = 8; at + 8 <= icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
            types.Add(System.Text.Encoding.ASCII.GetString(icns, at, 4));
        Assert.Equal(["ic07", "ic08", "ic09"], types);
    }

    private static ReadOnlySpan<byte> PngSignature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// After the 8-byte signature come the first chunk's length and type, 4 bytes each, so the
    /// width lies at offset 16 and the height at 20, both big-endian. The offsets count from at,
    /// which lets the image sit inside a larger file.
    /// </summary>
    private static (int Width, int Height) PngSize(byte[] bytes, int at)
    {
        Assert.True(bytes.AsSpan(at, 8).SequenceEqual(PngSignature), "not a PNG");
        return (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at + 16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at + 20)));
    }
}
